/*
 * Turns a spectrum into one level per stripe and hands the levels to the sprite. OnValidation
 * gives the arrays their common length, splitCount, and has to run first: until then they are
 * empty and no level is computed.
 */
namespace Corvane.UI;

/// <summary>Feeds a <see cref="StripedSprite"/> with levels that leap to each peak and sink slowly.</summary>
public sealed class HUDSpectrum : ValidateBehaviour
{
    private const float Idle = 2, Playing = 0;

    public int splitCount = StripedSprite.STRIPES;
    public StripedSprite? spectrumSprite;
    public float size = 2;
    public float baseScale = 0.3f;

    /// <summary>For each update, not for each second.</summary>
    public float falloffSpeed = 0.016f;

    private float[] _spectogramValues = [];

    public float[] state { get; private set; } = [];

    public float[] amount { get; private set; } = [];

    public void UpdateBeat(ReadOnlySpan<float> spectogram)
    {
        Array.Fill(state, Playing);
        SpectrumUtil.GetAverageInBuckets(spectogram, _spectogramValues);
        // By default a bucket of 0.2 asks for 0.3 + 0.4 = 0.7. A level of 1 first sinks to 0.984
        // and reaches 0.7 after 19 updates.
        for (int i = 0; i < amount.Length; i++)
            amount[i] = float.Max(amount[i] - falloffSpeed, baseScale + float.Abs(_spectogramValues[i] * size));
        spectrumSprite?.SetShaderData(state, amount);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        (state, amount, _spectogramValues) = (new float[splitCount], new float[splitCount], new float[splitCount]);
        // The stripes stay idle until the first UpdateBeat.
        Array.Fill(state, Idle);
    }
}
