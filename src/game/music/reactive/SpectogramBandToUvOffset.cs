/*
 * Reads the band each frame and writes to one axis of the material's texture offset; the other
 * axis keeps what the field holds.
 */
namespace Corvane.Audio;

/// <summary>Scrolls a texture by the value of a band.</summary>
public sealed class SpectogramBandToUvOffset : Behaviour
{
    public SpectogramBand? band;
    public Curve curve = Curve.Linear((0, 0), (1, -1));
    public Material? material;
    public string offsetName = "_Illum";
    public bool horizontal;
    public Vector2 offset;

    private PropertyId? _texture;

    protected override void OnFrame()
    {
        if (!band.IsAlive() || material is null)
            return;

        offset[horizontal ? 0 : 1] = Scalar.Clamp01(curve.Evaluate(band.value));
        // The id is made once, so a later change of the name has no effect.
        material.SetTextureOffset(_texture ??= new PropertyId(offsetName), offset);
    }
}
