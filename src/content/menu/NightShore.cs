namespace Corvane.Content;

/// <summary>The shore at night, seen three ways: behind the shop, the settings and the results.</summary>
internal sealed class NightShore
{
    private readonly Material _sky = Materials.Sky(Cubemap.Paint(64, way =>
        new Gradient((0, Color.Hex(0x4A5CF0)), (0.2f, Color.Hex(0x17126B)), (0.6f, Color.Hex(0x05041C))).Evaluate(way.Y)));

    public Node Shop() => View("Shop", MenuCamera.Create(0.46f, 36, fade: 0.3f), from: new(0, 7.5f, -16), at: new(0, 1.9f, 0), Plinth.Create(-145));

    public Node Settings() => View("Settings", MenuCamera.Create(0.4f, 36, fade: 0.6f), from: new(0, 6, -16), at: new(0, 10, 0));

    public Node Results() => View("Results", MenuCamera.Create(0.64f, 50, fade: 0.16f), from: new(0, 7, -17), at: new(0, 6.2f, 0), Plinth.Create(140));

    private Node View(string name, Node camera, Vector3 from, Vector3 at, params Node[] subjects)
    {
        (camera.LocalPosition, camera.LocalRotation) = (from, Quaternion.Looking(at - from));
        Node light = new("Light", new Light()) { LocalEulerAngles = new(50, -30, 0) };
        return new Node(name, [new BackgroundScene { sky = _sky, fogDensity = 0.002f }, camera, light, .. subjects]);
    }
}
