/*
 * Shrinks the source into a borrowed texture, then hands both pictures and the settings to the
 * material, whose pass draws the destination.
 */
namespace Corvane.World;

/// <summary>Smears the edges of a camera's picture outwards, working from a much smaller copy of it.</summary>
public sealed class RadialBlurScript : ImageEffect
{
    private static readonly PropertyId IntensityId = "_Intensity";
    private static readonly PropertyId FadeRadiusId = "_FadeRadius";
    private static readonly PropertyId SampleDistanceId = "_SampleDistance";
    private static readonly PropertyId SourceId = "_SrcTex";
    private static readonly PropertyId DownSampleId = "_DownSampleRT";

    public Material? mat { get; set; }

    public float intensity { get; set; } = 1;

    public float fadeRadius { get; set; } = 0.38f;

    public float sampleDistance { get; set; } = 0.25f;

    /// <summary>
    /// At least 1, since the screen's size is divided by it; at 20, a 1920 by 1080 screen gives a
    /// copy of 96 by 54.
    /// </summary>
    public int blurDownSample { get; set => field = int.Max(value, 1); } = 20;

    protected override void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        // Without a material the picture is passed on unchanged, so the destination is still
        // filled.
        if (mat is null)
        {
            Graphics.Blit(source, destination);
            return;
        }

        RenderTexture small = RenderTexture.Borrow(Screen.Width / blurDownSample, Screen.Height / blurDownSample);
        // Must come before the final pass, which is given this copy through the material.
        Graphics.Blit(source, small);
        mat[IntensityId] = intensity;
        mat[FadeRadiusId] = fadeRadius;
        mat[SampleDistanceId] = sampleDistance;
        mat[DownSampleId] = small;
        mat[SourceId] = source;
        Graphics.Blit(source, destination, mat);
        // Given back only after the last pass that uses it; each borrowed texture needs its
        // release.
        small.Release();
    }
}
