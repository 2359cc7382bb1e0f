/*
 * One table of levels feeds both kinds of bloom, and the quality decides which of them runs: high
 * uses post-processing and HDR, low uses the mobile bloom if the user's settings allow it.
 * Components that the node lacks are skipped.
 */
namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    private static readonly (float Intensity, float Dirt, float MobileAmount)[] BloomByLevel =
        [(0.1f, 12.5f, 0.4f), (0.15f, 15, 0.6f), (0.2f, 20, 0.8f), (0.3f, 25, 1)];

    public static void SetBloomByLevel(BloomSettings bloom, int level)
    {
        (bloom.Intensity, bloom.DirtIntensity, _) = BloomAt(level);
        (bloom.Threshold, bloom.Diffusion) = (0, 6);
    }

    public void SetMobileBloomByLevel(int level)
    {
        if (Node.Get<MobileBloom>() is { } bloom)
            (bloom.BloomAmount, bloom.BloomDiffusion, bloom.BloomThreshold) = (BloomAt(level).MobileAmount, 1, 0);
    }

    public void OnQualityChange(bool high)
    {
        if (Node.Get<PostProcessVolume>() is { } volume)
            volume.Enabled = volume.Bloom.Active = high;
        Node.Get<PostProcessLayer>()?.Enabled = high;
        Node.Get<MobileBloom>()?.Enabled = !high && ApplicationSession.UserData.settings.MobileBloom;
        Camera.AllowsHdr = high;
    }

    /// <summary>
    /// Levels count from 0, and one outside the table takes the nearest row: 7 is treated as 3, -1
    /// as 0.
    /// </summary>
    private static (float Intensity, float Dirt, float MobileAmount) BloomAt(int level) =>
        BloomByLevel[int.Clamp(level, 0, BloomByLevel.Length - 1)];
}
