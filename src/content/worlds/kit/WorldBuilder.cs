namespace Corvane.Content;

/// <summary>A level scene in the making. It starts with the track, the sky and the zones; scenery is added to it.</summary>
public sealed class WorldBuilder
{
    private const float BlendLength = 170;

    /// <summary>The light grows a little, and the rock's rim widens, as the player's level rises.</summary>
    private static readonly SkyLightIntensity[] LevelLight =
        [new(0.5f, 0.12f, 5), new(0.54f, 0.14f, 4.4f), new(0.58f, 0.16f, 3.8f), new(0.62f, 0.18f, 3.2f)];

    private readonly MusicSyncHandler _sync;

    internal WorldBuilder(LevelSceneDefinition definition, Track track, Zone[] zones)
    {
        (Track, Route, Looks) = (track, new Route(track.Spline), new SceneryLooks(zones[0]));
        Scenery = new Scenery(Route, Looks.Rock);
        Sky = Lights().With(LampOfNotes());
        track.Glow.Lamp = Sky.Find("Directional Light Fill")?.Get<Light>();
        Triggers = [.. zones.Select(zone => Trigger(zone, isFirst: zone == zones[0]))];
        _sync = new MusicSyncHandler { signals = [Notes], materialSyncs = [GlowWithNotes()] };
        Level = new LevelSceneRoot
        {
            spline = track.Spline,
            splineGeometry = track.Geometry,
            levelSceneDefinition = definition,
            fallbackSkyMaterial = Content.Sky.MaterialOf(definition.Zones[0].lights?.cubemap ?? zones[0].Sky.Load()),
            FreeflyObjects = Mines.Along(track.Spline),
            useAmbientLight = true,
            ambientLight = new Color(0.36f, 0.35f, 0.42f),
            fog = true,
            fogMode = FogMode.Exponential,
            fogDensity = 0.0011f,
        };

        var hub = new TransitionHub { GroundMaterial = Looks.Rock, LevelLight = LevelLight };
        Root = new Node(definition.Name, Level, _sync, new ShaderBeat(), track.Root, Sky, Level.FreeflyObjects)
            .With(new Node("Zones", [hub, .. Triggers.Select(trigger => trigger.Node)]));
    }

    public Node Root { get; }

    public LevelSceneRoot Level { get; }

    public Track Track { get; }

    public Route Route { get; }

    public SceneryLooks Looks { get; }

    public Scenery Scenery { get; }

    /// <summary>The node of the lights, whose +z is the way that the skies face.</summary>
    public Node Sky { get; }

    /// <summary>One for each zone.</summary>
    public TransitionTrigger[] Triggers { get; }

    /// <summary>Swells with every note of the chart.</summary>
    public StrumEventSignal Notes { get; } = new() { fadeInterval = 0.16f, Offset = 0.08 };

    /// <summary>The song's output, for displays of fourteen bars.</summary>
    public SpectogramSignal Spectrum => field ??=
        Root.Add(new SpectogramSignal { sampleCount = 16, AddToLog = 0, ScaleLog = 2, Sink = true, SinkSpeed = 2.2f });

    /// <summary>Adds nodes that are seen from everywhere.</summary>
    public void Add(params IEnumerable<Node> nodes) => Root.With(nodes);

    /// <summary>Has a material follow the music.</summary>
    public void Add(MaterialSyncSetting sync) => _sync.materialSyncs = [.. _sync.materialSyncs, sync];

    internal Node Finish() => Root.With(Scenery.Finish(), SkySamples());

    /// <summary>
    /// Never shown. Being warmed with the scene, they spare each zone the stall of uploading its sky, and of compiling the
    /// blend, in mid-flight.
    /// </summary>
    private Node SkySamples() => new(
        "Sky samples",
        Level.levelSceneDefinition.Zones
            .Select(zone => zone.lights?.cubemap)
            .OfType<Cubemap>()
            .Select(cubemap => new Material(Content.Sky.MaterialOf(cubemap)) { WritesDepth = false })
            .Select(sky => new Node("Sample", new MeshRenderer { Mesh = Meshes.Quad, Material = sky })))
    {
        Active = false,
    };

    private TransitionTrigger Trigger(Zone zone, bool isFirst) => Route
        .Gateway(zone.Name, zone.Start * Route.Length - BlendLength)
        .Add(new TransitionTrigger { zoneId = zone.Name, zoneFog = zone.Fog(), distance = BlendLength, IsStartingZone = isFirst });

    private MaterialSyncSetting GlowWithNotes() => new()
    {
        Signal = Notes,
        OutMaterial = Looks.Rock,
        UseGameEmissionGain = true,
        FromEmissionGain = 1,
        ToEmissionGain = 1.15f,
    };

    /// <summary>Faint, because notes come faster than anything large may flash.</summary>
    private Node LampOfNotes() => Lamp("Light of the notes", 50, 0)
        .With(new LightSyncComponent
        {
            Signal = Notes,
            FromIntensity = 0,
            ToIntensity = 0.08f,
            FromColor = Color.White,
            ToColor = Color.White,
        });

    private static Node Lights() => new(
        "Sky",
        new MusicSky(),
        Lamp("Light Up", 90, 0),
        Lamp("Light North", 0, 180),
        Lamp("Light East", 0, -90),
        Lamp("Light South", 0, 0),
        Lamp("Light West", 0, 90),
        Lamp("Light Down", -90, 0),
        Lamp("Directional Light Main", 24, 112, LightKind.Directional, LevelLight[0].Main),
        Lamp("Directional Light Fill", 20, -60, LightKind.Directional, LevelLight[0].Fill));

    private static Node Lamp(string name, float pitch, float yaw, LightKind kind = LightKind.Sky, float intensity = 1) =>
        new(name, new Light { Kind = kind, Intensity = intensity }) { LocalEulerAngles = new Vector3(pitch, yaw, 0) };
}
