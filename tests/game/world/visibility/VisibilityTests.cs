/*
 * Covers two ways of deciding what is seen: trigger volumes that change a camera's culling mask or
 * open a portal, and a sorter that gives scenery the layer of the box it stands in. The trigger
 * test sends in tagged visitors one after another, and the earlier ones stay inside while the
 * later ones enter.
 */
namespace Corvane.Tests;

public sealed class VisibilityTests
{
    [Fact]
    public void Triggers_answer_only_to_the_tags_that_they_know() => Stage.Run(stage =>
    {
        var portal = new OcclusionPortal { IsOpen = false };
        Node.Spawn(
            "Trigger",
            new BoxCollider(),
            new LayerOcclusionTrigger { Vis0 = true, Vis3 = true },
            new OccluderTrigger { Portals = [portal] });
        int others = Layers.Mask("Default", "Player0");
        var camera = new Camera { CullingMask = others | Layers.Mask("Vis1", "Vis3") };

        Enter("Pickup");
        Assert.Equal((others | Layers.Mask("Vis1", "Vis3"), false), (camera.CullingMask, portal.IsOpen));

        Enter(WorldTags.OccludeCamera, camera);
        // The trigger's own choice of Vis0 and Vis3 replaces the camera's Vis1 and Vis3, while the
        // bits outside the Vis layers stay. The portal is still shut, as this visitor is no
        // player.
        Assert.Equal((others | Layers.Mask("Vis0", "Vis3"), false), (camera.CullingMask, portal.IsOpen));

        Node ship = Enter(WorldTags.Player);
        Assert.True(portal.IsOpen);
        ship.Position = new Vector3(0, 0, 10);
        stage.Step();
        Assert.False(portal.IsOpen);

        Node Enter(string tag, params Component[] parts)
        {
            Node visitor = Node.Spawn("Visitor", [new SphereCollider(), new KinematicBody(), .. parts]);
            // The tag is set before the step, so it is already in place when the trigger first
            // meets the visitor.
            visitor.Tag = tag;
            stage.Step();
            return visitor;
        }
    });

    [Fact]
    public void Scenery_takes_the_layer_of_the_first_box_that_holds_its_centre() => Stage.Run(_ =>
    {
        var scenery = new Node("Scenery", ((float[])[0, 8, 30]).Select(x =>
            new Node("Rock", new MeshRenderer { Mesh = Meshes.Cube }) { LocalPosition = new Vector3(x, 0, 0), Layer = 9 }));
        // The box is 20 long in z, and the quarter turn lays that along x, from -10 to 10. The
        // rock at 8 is inside only if the turn is taken into account.
        var turned = new Node("Wide", new BoxCollider { Size = new Vector3(2, 2, 20) })
        {
            Layer = 6,
            LocalEulerAngles = new Vector3(0, 90, 0),
        };
        var sorter = new LayerOcclusion { parentsOfOccludees = [scenery] };
        Assert.NotNull(new Node("Volumes", sorter, new Node("Small", new BoxCollider()) { Layer = 5 }, turned));

        sorter.Sort();
        // The rock at 0 lies in both boxes and takes 5 from the first. The one at 30 lies in
        // neither and ends on layer 0, losing the 9 it had.
        Assert.Equal([5, 6, 0], scenery.Children.Select(rock => rock.Layer));
    });
}
