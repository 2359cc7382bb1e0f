namespace Corvane.Engine.Rendering;

/// <summary>The pixel of a render texture. The two floating-point formats hold values above 1.</summary>
public enum RenderFormat
{
    Rgba8,
    RgbaHalf,
    PackedFloat,
}
