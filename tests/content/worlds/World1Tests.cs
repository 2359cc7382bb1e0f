/*
 * Plays a song in the first world and watches sky, light and scenery as the zones go by. The
 * predicate given to PlayUntil does the checking on each call and also gathers the skies, which
 * are compared with the zones at the end.
 */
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
            // Records a sky only when it differs from the last one, so the list holds the changes
            // in order.
            if (fog.CubemapB != skies.LastOrDefault())
                skies.Add(fog.CubemapB);
            // Arguments are evaluated from left to right, so the old edge is compared with the new
            // one while edge is updated for the next call.
            Assert.InRange(Vector4.Distance(edge, edge = Level.sky.directionalLightFill.Color), 0, 0.02f);
            if (Time.FrameCount % 30 == 0)
                Assert.DoesNotContain(scenery, piece => !camera.Sees(piece.Node.Layer) && IsInView(piece.Bounds.Center));
            // Stops at the fifth sky, by which time the first four have been recorded.
            return skies.Count > 4;
        });
        Assert.Equal(game.Session.World.Zones.Select(zone => zone.lights!.cubemap), skies.Take(4));

        // Beyond this distance the haze hides nine tenths of anything.
        bool IsInView(Vector3 point) => Vector3.Distance(point, camera.Node.Position) < 1500 && camera.Frustum.Touches(point, 0);
    });
}
