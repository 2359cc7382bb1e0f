/*
 * Extracts the bright part of a picture, blurs it through a chain of ever smaller textures and
 * lays it back over the picture. OnRenderImage drives this: Shrink fills _levels from large to
 * small, the loop adds each level into the next larger one, and Combine reads the sum from level
 * 0. The list is filled and emptied within one call.
 */
namespace Corvane.Engine.Rendering;

/// <summary>Gives its camera the bloom of the <see cref="PostProcessVolume"/> that it is in.</summary>
public sealed class PostProcessLayer : ImageEffect
{
    private const int MostLevels = 8;
    private static readonly PropertyId Threshold = "_Threshold";
    private static readonly PropertyId Strength = "_Strength";
    private static readonly PropertyId BloomTex = "_BloomTex";
    private static readonly PropertyId DirtTex = "_DirtTex";

    private readonly List<RenderTexture> _levels = [];

    /// <summary>
    /// The values are passed to Blit as pass numbers, so their order must match the passes of the
    /// bloom shader.
    /// </summary>
    private enum Pass
    {
        Extract,
        Shrink,
        Grow,
        Combine,
    }

    /// <summary>One bit for each layer whose volumes count.</summary>
    public int VolumeMask { get; set; } = Layers.Everything;

    /// <summary>Whose position decides which volume applies; its own node's without one.</summary>
    public Node? VolumeTrigger { get; set; }

    private static Material Replacing => field ??= new Material(Shader.Load("bloom"));

    /// <summary>
    /// A material of its own, because growing must add to what shrinking left in a level instead of
    /// replacing it.
    /// </summary>
    private static Material Adding => field ??= new Material(Shader.Load("bloom")) { Blend = BlendMode.Additive };

    private BloomSettings? Bloom => PostProcessVolume.BloomAt((VolumeTrigger ?? Node).Position, VolumeMask);

    protected override void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (Bloom is not { } bloom)
        {
            // The destination becomes the picture, so it must be filled even when no volume
            // applies.
            Graphics.Blit(source, destination);
            return;
        }

        Shrink(source, bloom);
        for (int i = _levels.Count - 1; i > 0; i--)
            Graphics.Blit(_levels[i], _levels[i - 1], Adding, (int)Pass.Grow);
        Combine(source, destination, bloom);

        // Released only now, since Combine still samples level 0.
        foreach (RenderTexture level in _levels)
            level.Release();
        _levels.Clear();
    }

    private void Shrink(RenderTexture source, BloomSettings bloom)
    {
        // A threshold of 1 with a softness of 0.6 gives 1 and 1.6; the minimum keeps the two ends
        // apart when the softness is zero.
        Replacing[Threshold] = new Vector2(bloom.Threshold, bloom.Threshold + float.Max(bloom.Softness, 0.001f));
        for (int i = 0; i < int.Clamp((int)bloom.Diffusion, 1, MostLevels); i++)
        {
            // A picture of 1920 by 1080 gives levels of 480 by 270, 240 by 135, 120 by 67 and so
            // on.
            int step = i == 0 ? 4 : 2;
            RenderTexture level = RenderTexture.Borrow(source.Width / step, source.Height / step);
            Graphics.Blit(source, level, Replacing, (int)(i == 0 ? Pass.Extract : Pass.Shrink));
            _levels.Add(source = level);
        }
    }

    private void Combine(RenderTexture source, RenderTexture destination, BloomSettings bloom)
    {
        Replacing[BloomTex] = _levels[0];
        Replacing[DirtTex] = bloom.Dirt;
        Replacing[Strength] = new Vector3(bloom.Intensity, bloom.DirtIntensity, bloom.Vignette);
        Replacing.SetKeyword("LENS_DIRT", bloom.Dirt is not null);
        source.Filter = TextureFilter.Point;
        Graphics.Blit(source, destination, Replacing, (int)Pass.Combine);
    }
}
