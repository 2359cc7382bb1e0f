namespace Corvane.Content;

/// <summary>The sea at night, seen three ways: behind the shop, the settings and the results.</summary>
internal sealed class NightShore
{
    /// <summary>The top of the plinth, round which the cameras are placed.</summary>
    private static readonly Vector3 Stand = new(0, 14, 0);

    private readonly MenuLandscape _night = new(World1.Plan.Zones[0]);
    private readonly Mesh[] _needles = Rocks.Several(3, Rocks.Needles);

    public Node Shop() =>
        View("Shop", heading: -8, Camera(share: 0.46f, fieldOfView: 40, fade: 0.3f, new(0, 5.6f, -15), pitch: 11.5f), Plinth.Create(-152));

    /// <summary>The camera is canted, which lays the planet's rings across the corner that the title leaves free.</summary>
    public Node Settings() =>
        View("Settings", heading: -5, Camera(share: 0.4f, fieldOfView: 36, fade: 0.55f, new(0, 6, -16), pitch: -6.5f, roll: -14));

    public Node Results() => View(
        "Results", heading: -42, Camera(share: 0.64f, fieldOfView: 52, fade: 0.16f, new(0, 6.2f, -17), pitch: 2.6f), Plinth.Create(148));

    private static Node Camera(float share, float fieldOfView, float fade, Vector3 place, float pitch, float roll = 0)
    {
        Node camera = MenuCamera.Create(share, fieldOfView, fade);
        (camera.LocalPosition, camera.LocalEulerAngles) = (place, new Vector3(pitch, 0, roll));
        return camera;
    }

    private Node View(string name, float heading, Node camera, params Node[] subjects)
    {
        Clip drift = new Clip("Drift").Looping().Turn("", Vector3.Up, (0, -2.5f), (9, 2.5f, Ease.InOutSine), (18, -2.5f, Ease.InOutSine));
        var stand = new Node("Stand", [new Node("Boom", camera, new ClipPlayer(drift)), .. subjects]) { LocalPosition = Stand };
        return _night.Scene(name, new Node("Shore", stand, Needles(), Feathers()) { LocalEulerAngles = Vector3.Up * heading });
    }

    /// <summary>They stand in two wings, which leave the middle of the picture to the ship.</summary>
    private Node Needles() => new(
        "Needles",
        _night.Rocks(_needles, 14, (10, 24), (i, dice) => Wing(i, dice.Range(13f, 30), 50 + 12 * i)),
        _night.Rocks(_needles, 26, (35, 85), (i, dice) => Wing(i, dice.Range(3f, 34), 430 + 22 * i)));

    private Node Feathers() =>
        new("Feathers", _night.Feather(Wing(0, 25, 210), 105, lean: 5), _night.Feather(Wing(1, 27, 260), 115, lean: -6));

    private static Vector3 Wing(int number, float degrees, float distance) =>
        Quaternion.Around(Vector3.Up, (number % 2 * 2 - 1) * degrees) * Vector3.Forward * distance;
}
