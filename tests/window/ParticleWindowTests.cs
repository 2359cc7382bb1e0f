namespace Corvane.Tests;

public sealed class ParticleWindowTests
{
    [Fact]
    public void Every_look_shows_and_none_reveals_the_corners_of_its_quad() => WindowStage.Run(stage =>
    {
        var camera = new Camera();
        Node.Spawn("Camera", camera).Position = Vector3.Forward * -10;
        foreach (ParticleLook look in Enum.GetValues<ParticleLook>())
        {
            Node node = Node.Spawn("Sample", new ParticleEmitter { Look = look, Burst = 1, Size = 4, Lifetime = 1000 });
            Texture shot = stage.Screenshot();

            Assert.InRange(RedAt(shot, camera, look == ParticleLook.Ring ? 1.76f : 0, 0), 128, 255);
            Assert.InRange(RedAt(shot, camera, 1.9f, 1.9f), 0, 2);
            node.DestroyNow();
        }
    });

    private static int RedAt(Texture shot, Camera camera, float x, float y)
    {
        Vector3 point = camera.WorldToViewport(new Vector3(x, y, 0));
        return shot.Pixels[4 * ((int)(point.Y * shot.Height) * shot.Width + (int)(point.X * shot.Width))];
    }
}
