/*
 * Pins down how components and data assets look up their parts and report the outcome, and how
 * PRDatabase searches its attributes. Lookups run against the small node tree built by Ship, and
 * their messages are collected through the handler passed to Validate. Binder and Tune are minimal
 * subclasses whose OnValidation supplies the cases; Binder also records whether binding came
 * before waking.
 */
namespace Corvane.Tests;

public sealed class ValidationTests
{
    [Theory]
    [InlineData("", "Ship")]
    [InlineData("//", "Ship")]
    [InlineData("Wing", "Ship/Wing")]
    [InlineData("/Hull//Bay/", "Ship/Hull/Bay")]
    [InlineData("*/Wing", "Ship/Hull/Bay/Wing")]
    [InlineData("Hull/*", "Ship/Hull")]
    [InlineData("*/Hull/Wing", null)]
    [InlineData("*/Ship", null)]
    [InlineData("hull", null)]
    public void Paths_lead_through_children_and_stars(string path, string? expected) =>
        Assert.Equal(expected, Ship().FindTransformWithoutResultHandling(path)?.FullName());

    [Fact]
    public void Each_lookup_and_assertion_reports_what_it_found()
    {
        const string lost = "component Ship (Corvane.Tests.ValidationTests+Binder) does not contain path Keel/Fin";
        const string noPart = "Ship not found\ntype Part";
        Binder ship = Ship();

        Check(() => ship.GetElement<Part>("*/{0}", "Bay"), "Part - */Bay");
        Check(() => ship.GetElement<Part>("Hull"), "Ship/Hull not found\ntype Part");
        Check(() => ship.GetElement<Part>("Keel/Fin"), lost);
        // A wrong path is reported twice here: once for the path, once for the part that was
        // therefore not found.
        Check(() => Assert.Null(ship.GetElements<Part>("Keel/Fin")), lost, noPart);
        Check(() => Assert.Empty(ship.GetElements<Part>("Wing")!), noPart);
        Check(() => Assert.Single(ship.GetElements<Part>("Hull")!), "Part - Hull");
        // An optional lookup stays silent even though Keel does not exist.
        Check(() => ship.GetOptionalElement<Part>("Keel"));
        Check(() => ship.AssertNotNull((Part?)null, "fin"), "field fin (Part) is null");
        Check(() => ship.AssertCount(2, 3, "wings"), "wings is not equals to 2");
        // Equality is enough for this assertion, so no report is expected.
        Check(() => ship.AssertEqualsOrMore(2, 2, "wings"));

        void Check(Action lookup, params string[] expected)
        {
            List<string> reports = [];
            // Validate installs the collector but also runs Binder's own lookup, whose report has
            // to be cleared before the lookup under test.
            ship.Validate(result => reports.Add(result.message));
            reports.Clear();
            lookup();
            Assert.Equal(expected, reports);
        }
    }

    [Fact]
    public void Creation_binds_before_it_wakes_and_warns_only_of_failures() => Stage.Run(stage =>
    {
        Assert.True(Node.Spawn("Whole", new Part()).Add<Binder>().WokeBound);
        stage.Log.AssertClean();

        Node.Spawn("Bare", new Binder());
        stage.Log.Expect("Bare not found");
    });

    [Fact]
    public void A_data_asset_keeps_the_failures_of_its_last_validation_and_forwards_everything()
    {
        var tune = new Tune();
        int reports = 0;

        // Two of the three assertions reach the handler although only the empty title is a
        // failure; the null artist adds no error. The second run, without a handler, must replace
        // the stored error and not add to it, which leaves exactly one.
        tune.Validate(_ => reports++);
        tune.Validate(null);

        Assert.Equal(2, reports);
        Assert.Equal("string title is empty", Assert.Single(tune.validationErrors).message);
    }

    [Fact]
    public void A_database_finds_the_first_match_and_sees_what_is_appended_meanwhile()
    {
        Tune first = new() { Name = "x" }, second = new() { Name = "x" };
        // The SignalObject shares the name "x" and comes first, so a search by name alone would
        // stop at the wrong type.
        var database = new PRDatabase(new SignalObject { Name = "x" }, first);
        using IEnumerator<Tune> tunes = database.GetAll<Tune>().GetEnumerator();

        tunes.MoveNext();
        // Appending during the enumeration would make a plain List enumerator throw on its next
        // MoveNext; GetAll has to carry on and reach the new entry.
        database.attributes.Add(second);

        Assert.True(tunes.MoveNext());
        Assert.Same(first, database.GetFirstAttribute<Tune>("x"));
        Assert.Null(database.GetFirstAttribute<Tune>("X"));
    }

    /// <summary>
    /// Two nodes are called Wing, at different depths, to show which one a star prefers. Only Bay
    /// carries a Part.
    /// </summary>
    private static Binder Ship() =>
        new Node("Ship", new Node("Hull", new Node("Bay", new Part(), new Node("Wing"))), new Node("Wing")).Add<Binder>();

    private sealed class Part : Component;

    private sealed class Binder : ValidateBehaviour
    {
        private Part? _part;

        public bool WokeBound { get; private set; }

        protected override void OnValidation(OperationResultHandler handler) => _part = GetElement<Part>();

        /// <summary>
        /// True only if OnValidation has already filled _part, which makes the order of the two
        /// calls visible.
        /// </summary>
        protected override void OnAwake() => WokeBound = _part is not null;
    }

    private sealed class Tune : PRDataAsset
    {
        protected override void OnValidation(OperationResultHandler handler)
        {
            AssertTrue(true, "tempo");
            AssertNotEmpty("", "title");
            AssertNotEmpty(null, "artist");
        }
    }
}
