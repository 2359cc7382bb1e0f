namespace Corvane.World;

/// <summary>What the graphics device can do, as far as the quality settings care.</summary>
public static class GraphicsUtil
{
    public static bool isSupportRGB111110F => Graphics.Supports(RenderFormat.PackedFloat);

    public static bool isSupportARGBHalf => Graphics.Supports(RenderFormat.RgbaHalf);

    public static bool isSupportHdr => true;
}
