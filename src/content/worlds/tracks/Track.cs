/*
 * Assembles a track's whole node tree in its constructor, from the meshes of a TrackShape and the
 * materials of a TrackLooks. Renderer pairs the two for the road, the tunnel and the hold lanes,
 * and cuts each into stretches along the spline. The road and the hold lanes start inactive, while
 * the tunnel starts with its resting material.
 */
namespace Corvane.Content;

/// <summary>The nodes of one track, ready to go under the root of a level scene.</summary>
public sealed class Track
{
    private readonly TrackShape _shape;
    private readonly TrackLooks _looks;

    /// <summary>
    /// The order matters: the spline, the lanes and the tunnel are read through _shape and _looks,
    /// and Root takes its wall nodes from the list in Geometry.
    /// </summary>
    internal Track(TrackShape shape, Color edge)
    {
        (_shape, _looks) = (shape, new TrackLooks(shape.Spline));
        Glow = new TrackGlow { ColorWithoutLamp = edge };
        Geometry = new SplineGeometry { WallsList = [.. shape.HoldLanes.Select(HoldLane)], WallsListFailedMaterial = _looks.FailedHold() };

        var road = new SplineMesh();
        Root = new Node(
            "GamePlay",
            new Node("Spline", Spline, new SplineEditor { FlyAreas = [.. shape.FlyAreas] }),
            new Node(
                "SplineGeometry",
                Geometry,
                Glow,
                new Node("Tunnels", [Tunnel(), .. Geometry.WallsList.Select(wall => wall.Node)]),
                new Node("RoadTransition", new RoadTransition { road = road, fadeFar = TrackSizes.Sight, duration = 1.5f }),
                new Node("Road", road, Renderer(shape.Road, _looks.Road(), (shape.RoadLines, _looks.RoadLines()))) { Active = false }));
    }

    public Node Root { get; }

    public Spline Spline => _shape.Spline;

    public SplineGeometry Geometry { get; }

    public TrackGlow Glow { get; }

    private Node Tunnel()
    {
        const float Sight = TrackSizes.Sight;
        // The tunnel shows between near and far, so both gone (near = far = Sight) and begun (far
        // = 0) are empty. Showing moves the far edge outwards from the ship, and hiding sends the
        // near edge after it. Each call makes a new material, so rest is kept to be the same
        // object everywhere.
        Material rest = _looks.Tunnel(), gone = _looks.Tunnel(near: Sight), begun = _looks.Tunnel(far: 0);
        MaterialTransitionData[] ripple = [new(_looks.Tunnel(ripple: 0), 0.5f), new(_looks.Tunnel(ripple: 600), 0)];
        var rippler = new RoadTunnelRippleAnimator
        {
            NoEffect = rest,
            Hidden = gone,
            Effects = ripple,
            FailedEffects = ripple,

            // Near things fill most of the picture, so an edge that runs away from the ship starts slowly.
            ShowEffects = [new(begun, 0.45f), new(_looks.Tunnel(far: 260), 0.6f), new(rest, 0)],
            HideEffects = [new(rest, 0.7f), new(rest, 0.5f), new(_looks.Tunnel(near: 200), 0.6f), new(gone, 0)],
            EndEffects =
            [
                new(_looks.Tunnel(ripple: 0), 1.4f), new(_looks.Tunnel(ripple: 300), 0.6f), new(_looks.Tunnel(near: Sight, ripple: Sight), 0),
            ],
        };
        return new Node(
            "RoadTunnel",
            new RoadTunnel { material = rest },
            Renderer(_shape.TunnelLines, rest, (_shape.TunnelFloor, _looks.TunnelFloor())),
            rippler);
    }

    /// <summary>
    /// The range equals the distance at which the strip's material ends its fade.
    /// </summary>
    private RoadTunnelWalls HoldLane(Mesh strip, int lane) =>
        new Node($"Wall {lane}", Renderer(strip, _looks.Hold(), range: TrackLooks.HoldSight)) { Active = false }.Add<RoadTunnelWalls>();

    /// <summary>
    /// Takes the submeshes to be equal lengths of track in order from the start. With 40 of them on
    /// 6000 units a stretch is 150, the first centre lies at 75, and the radius is 75 plus the
    /// inradius. The companion gets no stretches of its own.
    /// </summary>
    private TrackRenderer Renderer(Mesh mesh, Material material, (Mesh, Material)? companion = null, float range = TrackSizes.Sight)
    {
        float stretch = Spline.totalLength / mesh.SubmeshCount;
        return new TrackRenderer
        {
            Mesh = mesh,
            Material = material,
            Companion = companion,
            Range = range,
            Stretches = [.. Enumerable.Range(0, mesh.SubmeshCount).Select(i => Spline.GetPosition((i + 0.5f) * stretch))],
            StretchRadius = stretch / 2 + TrackSizes.Inradius,
        };
    }
}
