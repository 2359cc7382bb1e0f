namespace Corvane.Engine.Rendering;

/// <summary>The haze that distant things fade into.</summary>
public static class Fog
{
    private static readonly PropertyId ColorId = "FogColor";
    private static readonly PropertyId FalloffId = "FogFalloff";

    public static bool Enabled { get; set; }

    public static FogMode Mode { get; set; } = FogMode.Exponential;

    public static Color Color { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>How much of its colour is that of the sky behind, from 0 to 1, so that it follows a changing sky.</summary>
    public static float SkyShare { get; set; } = 0.5f;

    public static float Density { get; set; } = 0.01f;

    public static float Start { get; set; }

    public static float End { get; set; } = 300;

    // One formula serves every mode, so that none needs a shader variant: the terms of the other modes are zero.
    private static Vector4 Falloff => Mode switch
    {
        _ when !Enabled => Vector4.Zero,
        FogMode.Linear => new Vector4(1, -Start, 0, 0) / float.Max(End - Start, 0.001f),
        FogMode.Exponential => new Vector4(0, 0, Density, 0),
        _ => new Vector4(0, 0, 0, Density * Density),
    };

    internal static void Publish(bool hasSky)
    {
        ShaderGlobals.Set(ColorId, Color with { A = hasSky ? SkyShare : 0 });
        ShaderGlobals.Set(FalloffId, Falloff);
    }
}
