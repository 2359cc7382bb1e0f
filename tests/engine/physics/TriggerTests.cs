/*
 * Checks which trigger contacts are reported, to whom and how often. Gate and Shape build
 * colliders, and a Witness beside a collider or body writes down each entry as "+name" and each
 * exit as "-name". Bodies are moved by setting their position between steps, so a contact on the
 * way is found only if the step covers the whole path from the last place to the new one.
 */
namespace Corvane.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void Thin_triggers_are_reported_in_order_to_a_body_passing_at_300_units_a_second() => Stage.Run(stage =>
    {
        // A disabled behaviour is still told of triggers, which the expected reports below rely
        // on.
        var ship = new Witness { Enabled = false };
        Node body = Node.Spawn("Ship", ship, new KinematicBody(), new Node("Hull", new SphereCollider { Radius = 0.1f }));
        Witness far = Gate("far", 13);
        Gate("near", 11);
        stage.Step();
        // Each frame covers 5 units, so both gates, at 11 and 13, lie between the stops at 10 and
        // 15 and are crossed in one step.
        for (int frame = 0; frame < 6; frame++)
        {
            body.Position += Vector3.Forward * 300 * Stage.FrameTime;
            stage.Step();
        }

        // Entries must come in the order of the path. The order of exits is left open, so they are
        // sorted first.
        Assert.Equal(["+near", "+far", "-far", "-near"], [.. ship.Seen.Take(2), .. ship.Seen.Skip(2).Order()]);
        // A report names the collider that touched, here the child Hull, and not the body's own
        // node.
        Assert.Equal(["+Hull", "-Hull"], far.Seen);

        // A move longer than LongestSweep counts as a jump, and what lies between its ends is not
        // reported.
        body.Position -= Vector3.Forward * (KinematicBody.LongestSweep + 1);
        stage.Step();
        Assert.Equal(2, far.Seen.Count);
    });

    [Fact]
    public void Shapes_touch_only_where_they_really_do() => Stage.Run(stage =>
    {
        // The mover flies along z past an obstacle at the origin. Both are two units across; a box is rolled by 45 degrees.
        (bool MoverIsBox, bool ObstacleIsBox, float X, float Y, bool Touches)[] cases =
        [
            (false, false, 1.9f, 0, true), (false, false, 1.5f, 1.5f, false),
            (false, true, 2.4f, 0, true), (false, true, 2.5f, 0, false), (false, true, 1.5f, 1.5f, false),
            (true, false, 1.7f, 1.7f, true), (true, false, 1.8f, 1.8f, false),
            (true, true, 2.4f, 0, true), (true, true, 1.8f, 1.8f, false),
        ];
        // The rolled box reaches 1.414 along x but only 1 along the diagonal. A sphere at x = 2.4
        // touches it, as 1 + 1.414 = 2.414, while one at (1.5, 1.5) is 2.12 away and misses,
        // though their bounds overlap.
        foreach (var test in cases)
        {
            var witness = new Witness();
            Node obstacle = Node.Spawn("Obstacle", Shape(test.ObstacleIsBox));
            Node mover = Node.Spawn("Mover", Shape(test.MoverIsBox), new KinematicBody(), witness);
            obstacle.LocalEulerAngles = new Vector3(0, 0, 45);
            mover.Position = new Vector3(test.X, test.Y, -10);
            // Lets the body be seen at z = -10 first, so that the next step has a path to sweep.
            stage.Step();
            mover.Position += Vector3.Forward * 25;
            stage.Step();

            // Compares whole cases, so that a failure shows which one it was.
            Assert.Equal(test, test with { Touches = witness.Seen.Count > 0 });
            obstacle.DestroyNow();
            mover.DestroyNow();
        }
    });

    [Fact]
    public void A_lasting_contact_is_reported_once_and_needs_a_body() => Stage.Run(stage =>
    {
        Witness gate = Gate("gate", 0);
        Node visitor = Node.Spawn("Visitor", new BoxCollider());
        stage.StepFrames(2);
        Assert.Empty(gate.Seen);

        visitor.Add<KinematicBody>();
        stage.StepFrames(3);
        visitor.Active = false;
        stage.Step();
        visitor.Active = true;
        stage.Step();
        // Three frames of contact give one entry. Deactivating the visitor ends the contact
        // without an exit report, so its return counts as a new entry.
        Assert.Equal(["+Visitor", "+Visitor"], gate.Seen);
    });

    private static Collider Shape(bool isBox) =>
        isBox ? new BoxCollider { Size = new Vector3(2) } : new SphereCollider { Radius = 1 };

    private static Witness Gate(string name, float z)
    {
        Node gate = Node.Spawn(name, new BoxCollider { Size = new Vector3(10, 10, 0.2f) });
        gate.Position = Vector3.Forward * z;
        return gate.Add<Witness>();
    }

    private sealed class Witness : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Seen.Add($"+{other.Name}");

        protected override void OnTriggerExited(Collider other) => Seen.Add($"-{other.Name}");
    }
}
