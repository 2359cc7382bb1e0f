namespace Corvane.Content;

/// <summary>
/// The colours of a zone: three of its sky, then those of its haze, its rock, the light on the rock, and the track's edge.
/// </summary>
public sealed record Palette(Color Top, Color Middle, Color Horizon, Color Fog, Color Ground, Color Rim, Color Edge)
{
    public static Palette DeepNight { get; } = Of(0x05041C, 0x17126B, 0x4A5CF0, 0x3439B8, 0x110E45, 0x7F9BFF, 0xB570FF);

    public static Palette EmberDusk { get; } = Of(0x1E0F52, 0xB0307F, 0xFFB063, 0xE8607A, 0x35124F, 0xFF9A62, 0xFFB063);

    public static Palette AuroraShelf { get; } = Of(0x020B20, 0x06344E, 0x35C9B0, 0x137F8C, 0x0A2848, 0x9CFFE6, 0x6FA8FF);

    public static Palette CloudDawn { get; } = Of(0x2A4BC4, 0x8C9BF2, 0xFFDDB8, 0xF2B5CE, 0x54459E, 0xFFD9B0, 0xFFFFFF);

    public static Palette Of(int top, int middle, int horizon, int fog, int ground, int rim, int edge) =>
        new(Color.Hex(top), Color.Hex(middle), Color.Hex(horizon), Color.Hex(fog), Color.Hex(ground), Color.Hex(rim), Color.Hex(edge));
}
