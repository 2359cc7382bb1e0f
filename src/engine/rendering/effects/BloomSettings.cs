namespace Corvane.Engine.Rendering;

/// <summary>How light spills from the brightest parts of a picture.</summary>
public sealed class BloomSettings
{
    public bool Active { get; set; } = true;

    public float Intensity { get; set; } = 0.2f;

    /// <summary>The brightness at which a colour begins to spill.</summary>
    public float Threshold { get; set; } = 1;

    /// <summary>How far above the threshold a colour must be to spill in full.</summary>
    public float Softness { get; set; } = 0.6f;

    /// <summary>The number of blurs, each twice as wide as the last.</summary>
    public float Diffusion { get; set; } = 6;

    /// <summary>Smudges on the lens, which the spilt light shows up.</summary>
    public Texture? Dirt { get; set; }

    public float DirtIntensity { get; set; }

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.2f;
}
