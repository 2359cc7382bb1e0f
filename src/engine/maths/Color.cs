/*
 * Holds a colour as four floats and does its sums, products and blends by way of Vector4, so alpha
 * takes part like the other channels. Results are not clamped: Lerp limits its factor and nothing
 * else. TryParse reads text and leaves the unpacking of the channels to Hex.
 */
using System.Globalization;

namespace Corvane.Engine;

/// <summary>A colour with straight alpha. Channels above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Eight digits fill all 32 bits, hence the uint. AllowHexSpecifier refuses signs and
        // spaces, so the length check counts digits alone.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        // With eight digits the alpha is the lowest byte: "#FF000080" gives 0xFF0000 after the
        // shift and an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => (Color)Vector4.Lerp(from, to, t);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator Color(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator +(Color a, Color b) => (Color)((Vector4)a + (Vector4)b);

    /// <summary>
    /// Alphas multiply too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);

    public static Color operator *(Color color, float factor) => (Color)((Vector4)color * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales the light and leaves the alpha alone.</summary>
    public Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);
}
