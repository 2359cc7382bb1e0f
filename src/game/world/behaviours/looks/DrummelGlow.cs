namespace Corvane.World;

/// <summary>The glow under a ship, which fades and stays behind as the ship rises.</summary>
public sealed class DrummelGlow : Behaviour
{
    /// <summary>The height at which the glow is gone.</summary>
    public float fadeRatio = 10;

    private ShipHolder? _shipHolder;
    private Color _color;
    private float _restHeight;

    private Material Material => field ??= Node.Require<MeshRenderer>().OwnMaterial;

    protected override void OnStarted()
    {
        _shipHolder = Node.GetInParents<ShipHolder>();
        _color = Material.GetColor(ShaderId.COLOR_TintColor);
        _restHeight = Node.LocalPosition.Y;
    }

    protected override void OnFrame()
    {
        if (_shipHolder is null)
            return;

        float height = _shipHolder.Node.LocalPosition.Y;
        Material[ShaderId.COLOR_TintColor] = Color.Lerp(_color, _color.WithAlpha(0), height / fadeRatio);
        Node.LocalPosition = Node.LocalPosition with { Y = _restHeight - height / 2 };
    }
}
