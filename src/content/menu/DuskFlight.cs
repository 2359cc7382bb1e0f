namespace Corvane.Content;

/// <summary>Behind the song list: the player's ship on a winding road at dusk.</summary>
internal static class DuskFlight
{
    public static Node Create()
    {
        var skyline = new Gradient((0, Color.Hex(0xFFB063)), (0.2f, Color.Hex(0xB0307F)), (0.6f, Color.Hex(0x1E0F52)));
        var cruise = new Cruise
        {
            Land = Land(),
            Ship = new Node("Ship", new PreviewScene { rotationY = 0, enterPos = new(0, 0, -20), exitPos = new(0, 6, 60) }),
            Eye = MenuCamera.Create(share: 0.4f, fieldOfView: 44, fade: 0.3f),
        };
        return new Node(
            "Songs",
            new BackgroundScene { sky = Materials.Sky(Cubemap.Paint(64, way => skyline.Evaluate(way.Y))), fogDensity = 0.002f },
            cruise,
            cruise.Land,
            cruise.Ship,
            cruise.Eye,
            new Node("Light", new Light()) { LocalEulerAngles = new(50, -30, 0) });
    }

    private static Node Land()
    {
        Node lap = new(
            "Lap",
            new MeshRenderer { Mesh = WindingRoad.Surface(), Material = Materials.Unlit() },
            new MeshRenderer { Mesh = WindingRoad.EdgeGlow(), Material = Materials.Beam() });
        return new Node("Land", Enumerable.Range(-1, 4).Select(number =>
        {
            Node copy = lap.CloneDormant();
            copy.LocalPosition = new Vector3(0, 0, number * WindingRoad.Period);
            return copy;
        }));
    }
}
