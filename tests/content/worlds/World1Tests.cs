namespace Corvane.Tests;

public sealed class World1Tests
{
    private static LevelSceneRoot Level => LevelSceneRoot.Instance!;

    [Fact]
    public void A_song_passes_through_every_zone_and_nothing_pops() => Scenario.Play(game =>
    {
        game.BootReturning();
        game.Swipe();
        (Camera camera, MusicFog fog) = (game.Ship.gameCamera.Camera, game.Ship.gameCamera.musicFog!);
        List<MeshRenderer> scenery = Level.Node.Find("Scenery")!.GetAllInChildren<MeshRenderer>();
        List<Cubemap?> skies = [];
        Color edge = Level.sky.directionalLightFill!.Color;

        game.PlayUntil(() =>
        {
            if (fog.CubemapB != skies.LastOrDefault())
                skies.Add(fog.CubemapB);
            Assert.InRange(Vector4.Distance(edge, edge = Level.sky.directionalLightFill.Color), 0, 0.02f);
            if (Time.FrameCount % 30 == 0)
                Assert.DoesNotContain(scenery, piece => !camera.Sees(piece.Node.Layer) && IsInView(piece.Bounds.Center));
            return skies.Count > 4;
        });
        Assert.Equal(game.Session.World.Zones.Select(zone => zone.lights!.cubemap), skies.Take(4));

        // Beyond this distance the haze hides nine tenths of anything.
        bool IsInView(Vector3 point) => Vector3.Distance(point, camera.Node.Position) < 1500 && camera.Frustum.Touches(point, 0);
    });

    [Fact]
    public void No_rock_stands_in_the_way_of_the_ship_and_no_mine_in_the_way_of_the_rings() => Stage.Run(stage =>
    {
        Assets.OpenScene(Assets.Get<LevelSceneDefinition>("World1").sceneName);
        stage.Step();
        Spline spline = Level.spline;
        Vector3[] axis = [.. Enumerable.Range(0, (int)spline.totalLength / 4).Select(i => spline.GetPosition(i * 4))];

        foreach (MeshRenderer piece in Level.Node.Find("Scenery")!.GetAllInChildren<MeshRenderer>().Where(piece => piece.Material.Blend == BlendMode.Opaque))
        {
            Vector3[] near = [.. axis.Where(point => Vector3.Distance(point, piece.Bounds.Center) < piece.Bounds.Extents.Length() + 20)];
            foreach (Vector3 corner in near.Length > 0 ? piece.Mesh!.Positions : [])
            {
                Vector3 place = piece.Node.ToWorldPoint(corner);
                Assert.True(near.All(point => Vector3.Distance(point, place) > 20), $"{piece.Name} at {place} is too near the track.");
            }
        }

        Vector3[] rings = [.. Enumerable.Range(0, axis.Length).Select(i => spline.GetTransformWithXYOffset(spline.GetFlyArea(i * 4).position).position)];
        Assert.All(Level.FreeflyObjects!.Children, mine => Assert.True(rings.Min(ring => Vector3.Distance(ring, mine.Position)) > 10));
    });
}
