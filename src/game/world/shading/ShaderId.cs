/*
 * Holds each id in a static field, made once from the shader's own spelling of the name. A field's
 * prefix tells the kind of value to write, and the string, not the field name, has to match the
 * shader.
 */
namespace Corvane.World;

/// <summary>The ids of the shader properties that the game writes, so that nothing is looked up by name in a frame.</summary>
public static class ShaderId
{
    public static readonly PropertyId FLOAT_STime = "_STime";
    public static readonly PropertyId COLOR_TintColor = "_TintColor";
    public static readonly PropertyId FLOAT_Game_RimPower = "_Game_RimPower";
    public static readonly PropertyId FLOAT_FadeEnd = "_FadeEnd";
    public static readonly PropertyId FLOAT_FadeStart = "_FadeStart";
    public static readonly PropertyId ARRAY_Holes = "_Holes";
    public static readonly PropertyId ARRAY_segments = "segments";
    /// <summary>
    /// SplineGeometry sets this to 0 on the copied walls, so that they start with no segments.
    /// </summary>
    public static readonly PropertyId INT_SegmentCount = "segmentCount";
    public static readonly PropertyId FLOAT_Rotation = "_Rotation";
    public static readonly PropertyId FLOAT_FadeValue = "_FadeValue";
    public static readonly PropertyId COLOR_Game_MainColor = "_Game_MainColor";
    public static readonly PropertyId COLOR_Game_RimColor = "_Game_RimColor";
    public static readonly PropertyId FLOAT_Game_Smoothness = "_Game_Smoothness";
    public static readonly PropertyId FLOAT_Game_Metallic = "_Game_Metallic";
    /// <summary>
    /// The string is shorter than the field name, so search the shaders for the string.
    /// </summary>
    public static readonly PropertyId FLOAT_Game_SelfColor = "_GameSelfCol";
    public static readonly PropertyId COLOR_EmissionColor = "_EmissionColor";
    public static readonly PropertyId FLOAT_EmissionGain = "_EmissionGain";
    public static readonly PropertyId FLOAT_Size = "_Size";
    public static readonly PropertyId FLOAT_Game_EmissionGain = "_Game_EmissionGain";
    public static readonly PropertyId COLOR_rippleColor = "_rippleColor";
    public static readonly PropertyId COLOR_color = "_Color";
    public static readonly PropertyId FLOAT_State = "_State";
    public static readonly PropertyId FLOAT_Amount = "_Amount";
    /// <summary>
    /// MusicFog writes this with the next two as a set: a CubemapT of 0 stands for A and 1 for B.
    /// </summary>
    public static readonly PropertyId TEX_CubemapA = "CubemapA";
    public static readonly PropertyId TEX_CubemapB = "CubemapB";
    public static readonly PropertyId FLOAT_CubemapT = "CubemapT";
}
