/*
 * Maps channels from 0 to 1 onto bytes in the order R, G, B, A.
 */
namespace Corvane.Engine.Rendering;

/// <summary>Converts between colours and four-byte pixels.</summary>
internal static class Rgba8
{
    public const int Size = 4;

    public static Color Read(ReadOnlySpan<byte> pixel) => new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);

    public static void Write(Color color, Span<byte> pixel) =>
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)(float.Clamp(value, 0, 1) * 255 + 0.5f);
}
