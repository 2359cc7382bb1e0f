namespace Corvane.Content;

/// <summary>Gathers what stands along a track. The same calls in the same order always give the same landscape.</summary>
public sealed class Scenery(Route route, Material rock)
{
    private const float Shortest = 6;

    private readonly TemplateOptimizer _copies = new Node("Scattered").Add<TemplateOptimizer>();
    private readonly Node _pieces = new("Set pieces");

    public Dice Dice { get; } = new(7);

    /// <summary>The same place under a sea at a height of 0, upside down.</summary>
    public static Node Reflection(params IEnumerable<EngineObject> parts) =>
        new("Reflection", parts) { LocalScale = new Vector3(1, -1, 1) };

    /// <summary>A node that shows a model in the zones' rock.</summary>
    public Node Model(Mesh mesh) => new(mesh.Name, new MeshRenderer { Mesh = mesh, Material = rock });

    /// <summary>
    /// Scatters models that are one unit high. All the copies of a model share a draw call, and their reflections another.
    /// </summary>
    public void Scatter(Mesh[] models, Belt belt)
    {
        TemplateList[] lists = [.. models.Select(mesh => new TemplateList(Template(mesh, belt), []))];
        (float from, float to) = (belt.Lap.From * route.Length, belt.Lap.To * route.Length);
        for (float depth = from; depth < to; depth += belt.Spacing * Dice.Range(0.5f, 1.5f))
        {
            int pick = Dice.Range(0, models.Length);
            if (Place(models[pick], belt, depth) is { } place)
                lists[pick].Places.Add(place);
        }

        _copies.templates.AddRange(lists);
    }

    /// <summary>Adds a piece that has its place already, and may have behaviours.</summary>
    public void Add(Node piece) => _pieces.With(piece);

    /// <summary>Adds a piece and its reflection, which is a copy and so moves as it does.</summary>
    public void AddMirrored(Node piece) => _pieces.With(piece, Reflection(piece.CloneDormant()));

    /// <summary>Merges the models below a node, which must not move, into one mesh for each material.</summary>
    public static Node Combined(Node group)
    {
        var holder = new Node(group.Name, group);
        group.Add(new CombineChildrenExtended { destroyAfterOptimized = true }).CombineAndSave();
        group.DestroyNow();
        return holder;
    }

    // The copies are made here, on the loader's thread, so that they can be sorted and cost the first frame nothing.
    internal Node Finish()
    {
        _copies.Place(_copies.Node);
        var scenery = new Node("Scenery", _copies.Node, _pieces);
        return scenery.With(VisibilityLayers.For(scenery, route));
    }

    private Node Template(Mesh mesh, Belt belt) =>
        belt is { IsMirrored: true, Afloat: null } ? Model(mesh).With(Reflection(Model(mesh))) : Model(mesh);

    private TemplatePlace? Place(Mesh model, Belt belt, float depth)
    {
        float side = Dice.Chance(belt.Left) ? -1 : 1;
        if (Noise.Perlin(depth / 330, side * 3.4f + belt.Aside.Min) < 0.3f + 0.4f * belt.Bays && belt.Bays > 0)
            return null;

        Vector3 foot = route.Beside(depth, side * Roll(belt.Aside));
        float height = Roll(belt.Height) + belt.Climb * foot.Y * Dice.Range(0.5f, 1);
        float width = height * Roll(belt.Width);
        foot.Y = belt.Afloat is { } above ? foot.Y + Roll(above) : 0;

        float reach = (Vector3.Max(model.Bounds.Max, -model.Bounds.Min) with { Y = 0 }).Longest;
        float room = (route.Ceiling(foot, width * reach) - foot.Y) / model.Bounds.Max.Y;
        if (room < height && (belt.Afloat is not null || room < MathF.Max(Shortest, height / 3)))
            return null;

        float fit = MathF.Min(room * Dice.Range(0.75f, 1) / height, 1);
        return new TemplatePlace(foot, Quaternion.Around(Vector3.Up, Dice.Range(0, 360f)), new Vector3(width, height, width) * fit);
    }

    private float Roll((float Min, float Max) range) => Dice.Range(range.Min, range.Max);
}
