/*
 * Turns a strength into material properties. UpdateValues reads it from the signal and passes it
 * to Set, which can also be called directly with a value. Set applies the effects that are
 * switched on, and their order matters only for the last two: the texture offset may snap the
 * value, and the standard emission then works with the result.
 */
namespace Corvane.Audio;

/// <summary>Writes a signal's strength into a material. Each switch turns on one effect, blended between two values.</summary>
public sealed class MaterialSyncSetting : PRDataAsset, ISyncComponent
{
    private static readonly PropertyId GameMainColor = "_Game_MainColor";
    private static readonly PropertyId TintColor = "_TintColor";
    private static readonly PropertyId EmissionGain = "_EmissionGain";
    private static readonly PropertyId Size = "_Size";
    private static readonly PropertyId GameEmissionGain = "_Game_EmissionGain";
    private static readonly PropertyId EmissionColor = "_EmissionColor";

    public MusicSyncSignal? Signal;
    public Material? OutMaterial;

    public bool UseGameMainColor;
    public Color FromColor, ToColor;

    public bool UseSize;
    public float FromSize, ToSize;

    /// <summary>
    /// These gains go to _Game_EmissionGain; _EmissionGain takes the particle gains below.
    /// </summary>
    public bool UseGameEmissionGain;
    public float FromEmissionGain, ToEmissionGain;

    public bool UseTextureOffset;
    public Vector2 FromTextureOffset, ToTextureOffset;
    public Curve? TextureOffsetCurve;
    public string textureName = "_MainTex";

    public bool UseStandardEmission;
    public Color FromEmissionColor, ToEmissionColor;
    public float FromEmissionScale, ToEmissionScale;

    public bool UseParticleTintColor;
    public Color FromTintColor, ToTintColor;

    public bool UseParticleEmissiveGain;
    public float FromParticleEmissionGain, ToParticleEmissionGain;

    public void UpdateValues()
    {
        // Without a signal the material keeps the values it was last given.
        if (Signal is not null)
            Set(Signal.SignalStrength);
    }

    /// <summary>Beyond 1, colours and offsets stop at their end while numbers go on.</summary>
    public void Set(float value)
    {
        if (OutMaterial is not { } material)
            return;

        if (UseGameMainColor)
            material.Set(GameMainColor, Color.Lerp(FromColor, ToColor, value));
        if (UseParticleTintColor)
            material.Set(TintColor, Color.Lerp(FromTintColor, ToTintColor, value));
        // The blend is not limited to its two ends, so it could go negative: from 1 to 0 at a
        // strength of 1.5 gives -0.5, which is written as 0.
        if (UseParticleEmissiveGain)
            material.Set(EmissionGain, float.Max(0, float.Lerp(FromParticleEmissionGain, ToParticleEmissionGain, value)));
        if (UseSize)
            material.Set(Size, float.Lerp(FromSize, ToSize, value));
        if (UseGameEmissionGain)
            material.Set(GameEmissionGain, float.Lerp(FromEmissionGain, ToEmissionGain, value));

        if (UseTextureOffset)
        {
            // The emission below takes the snapped value too, so that the two come to rest together.
            value = value > 0.99f ? 1 : value < 0.01f ? 0 : value;
            // The curve sees the snapped value, so 0.995 is evaluated at 1. Without a curve the
            // value itself is the blend.
            SetTextureOffset(material, TextureOffsetCurve?.Evaluate(value) ?? value);
        }

        if (UseStandardEmission)
        {
            // The colour stops at its end but the scale does not: with scales 1 and 3, a value of
            // 0.5 doubles the blended colour, and 1.5 multiplies the end colour by 4.
            float scale = float.Lerp(FromEmissionScale, ToEmissionScale, value);
            material.Set(EmissionColor, Color.Lerp(FromEmissionColor, ToEmissionColor, value) * scale);
        }
    }

    private void SetTextureOffset(Material material, float blend)
    {
        PropertyId texture = textureName;
        // A material without this texture property is left alone. The clamp keeps the offset
        // between its two ends even where the curve overshoots.
        if (material.Has(texture))
            material.SetTextureOffset(texture, Vector2.Lerp(FromTextureOffset, ToTextureOffset, Scalar.Clamp01(blend)));
    }
}
