/*
 * Opens each world's scene and measures the distances from its track to the rocks and from its
 * flight rings to the mines. Points sampled along the spline stand for the track, and both checks
 * use the same sampling depths.
 */
namespace Corvane.Tests;

public sealed class SceneryTests
{
    private static LevelSceneRoot Level => LevelSceneRoot.Instance!;

    [Theory]
    [InlineData("World1")]
    [InlineData("World2")]
    [InlineData("World3")]
    public void No_rock_stands_in_the_way_of_the_ship_and_no_mine_in_the_way_of_the_rings(string world) => Stage.Run(stage =>
    {
        Assets.OpenScene(Assets.Get<LevelSceneDefinition>(world).sceneName);
        stage.Step();
        // In a scene with a BgNav, its end is set and its move is triggered by hand, so the
        // distances are measured after that move has been started.
        if (Scene.Find<BgNav>() is { } beyondPassage)
        {
            beyondPassage.EndTrans.Position = Vector3.Forward * 3000;
            beyondPassage.BgMove_Trigger();
        }

        Spline spline = Level.spline;
        // The length is cut to a whole number before the division: 1003.7 gives 250 points, the
        // last at depth 996.
        Vector3[] axis = [.. Enumerable.Range(0, (int)spline.totalLength / 4).Select(i => spline.GetPosition(i * 4))];

        // Rocks are recognised by sharing the ground material of the transition hub.
        Material? rock = Level.transitionHub.GroundMaterial;
        foreach (MeshRenderer piece in Level.Node.GetAllInChildren<MeshRenderer>().Where(piece => piece.Material == rock))
        {
            // Keeps only points that could lie within 20 of the piece, judged by its bounds.
            // Pieces with none skip the costly loop over their corners.
            Vector3[] near =
                [.. axis.Where(point => Vector3.Distance(point, piece.Bounds.Center) < piece.Bounds.Extents.Length() + 20)];
            foreach (Vector3 corner in near.Length > 0 ? piece.Mesh!.Positions : [])
            {
                Vector3 place = piece.Node.ToWorldPoint(corner);
                Assert.True(
                    near.All(point => Vector3.Distance(point, place) > 20), $"{piece.Name} at {place} is too near the track.");
            }
        }

        Vector3[] rings = [.. Enumerable.Range(0, axis.Length)
            .Select(i => spline.GetTransformWithXYOffset(spline.GetFlyArea(i * 4).position).position)];
        // Measures from the origin of each mine to the nearest ring.
        Assert.All(Level.FreeflyObjects!.Children, mine =>
            Assert.True(rings.Min(ring => Vector3.Distance(ring, mine.Position)) > 10));
    });
}
