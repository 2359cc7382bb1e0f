namespace Corvane;

/// <summary>How a definition sets up the source that plays it. The curves run over distance, up to the maximum at 1.</summary>
public sealed class SongItemSetting
{
    private static readonly Curve HalvingWithDistance = Smoothed(
        (0, 1), (0.004f, 0.5f), (0.008f, 0.25f), (0.016f, 0.125f), (0.032f, 0.063f),
        (0.064f, 0.031f), (0.128f, 0.016f), (0.256f, 0.008f), (0.5f, 0.004f), (1, 0));

    public float StereoPan;
    public float MinPitch = 1;
    public float MaxPitch = 1;
    public float DopplerLevel = 1;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public Curve Volume = HalvingWithDistance;
    public Curve Spatial = Curve.Linear((0, 0), (1, 0));

    // Kept with the definition only: sources have no spread, and worlds no reverb zones.
    public Curve Spread = Curve.Linear((0, 0), (1, 0));
    public Curve Reverb = Curve.Linear((0, 1), (1, 1));

    private static Curve Smoothed(params (float Time, float Value)[] points) =>
        new(Curve.Linear(points).Keys.ToArray().Select((key, i) =>
        {
            float slope = i == 0 || i == points.Length - 1 ? 0 : (key.SlopeIn + key.SlopeOut) / 2;
            return key with { SlopeIn = slope, SlopeOut = slope };
        }));
}
