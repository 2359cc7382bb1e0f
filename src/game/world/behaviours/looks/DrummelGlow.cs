namespace Corvane.World;

/// <summary>The pool of light under a ship, which fades and stays behind as the ship rises.</summary>
public sealed class DrummelGlow : Behaviour
{
    private ShipHolder? _shipHolder;
    private float y;
    private Color color;

    /// <summary>The height at which the glow is gone.</summary>
    public float fadeRatio { get; set; } = 10;

    private Material material => Node.Require<MeshRenderer>().OwnMaterial;

    protected override void OnStarted()
    {
        _shipHolder = Node.GetInParents<ShipHolder>();
        (color, y) = (material.GetColor(ShaderId.COLOR_TintColor), Node.LocalPosition.Y);
    }

    protected override void OnFrame()
    {
        if (_shipHolder?.Node.LocalPosition.Y is not { } height)
            return;

        material[ShaderId.COLOR_TintColor] = Color.Lerp(color, color.WithAlpha(0), height / fadeRatio);
        Node.LocalPosition = Node.LocalPosition with { Y = y - 0.5f * height };
    }
}
