namespace Corvane.Content;

/// <summary>A design as nodes: the body, with a wing on either side that effects can be hung on.</summary>
internal sealed class ShipModel
{
    private readonly ShipDesign _design;
    private readonly Node[] _wings;

    public ShipModel(ShipDesign design)
    {
        _design = design;
        Mesh wing = new MeshBuilder().Append(design.Wing, -design.Shoulder).ToMesh($"{design.Name} wing");
        _wings = [new("Wing", Painted(wing)), new("Wing", Painted(wing))];
        Shoulders = [Side("Right", 1, _wings[0]), Side("Left", -1, _wings[1])];
        Hull = Painted(design.Body().ToMesh(design.Name));
        Body = new Node("Body", Hull, Shoulders[0], Shoulders[1]);
    }

    public Node Body { get; }

    public MeshRenderer Hull { get; }

    /// <summary>The right and the left. The left is mirrored, so that the same turn raises the wing on either.</summary>
    public Node[] Shoulders { get; }

    public Color Light => _design.Light;

    public Node OnBody(Node effect) => Body.With(effect).Children[^1];

    public Node[] OnWingTips(Func<Component> effect) => Array.ConvertAll(_wings, wing =>
        wing.With(new Node("Tip", effect()) { LocalPosition = _design.WingTip - _design.Shoulder }).Children[^1]);

    /// <summary>A flame and its glow at every engine.</summary>
    public Node Flames(float length, float girth = 1, Color? color = null)
    {
        float radius = _design.NozzleRadius * girth;
        return OnBody(new Node("Flames", _design.Nozzles.SelectMany(nozzle => new[]
        {
            new Node("Flame", new MeshRenderer { Mesh = Meshes.Quad, Material = ShipLooks.Fire, Tint = color ?? Light })
            {
                LocalPosition = nozzle,
                LocalScale = new Vector3(radius * 1.7f, 1, length),
            },
            ShipLooks.Glow((color ?? Light).WithAlpha(0.6f), radius * 8, nozzle - Vector3.Forward * 0.35f),
        })));
    }

    private static MeshRenderer Painted(Mesh mesh) => new() { Mesh = mesh, Material = ShipLooks.Paint };

    private Node Side(string name, float sign, Node wing) => new(name, wing)
    {
        LocalPosition = _design.Shoulder with { X = _design.Shoulder.X * sign },
        LocalScale = new Vector3(sign, 1, 1),
    };
}
