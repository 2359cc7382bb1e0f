namespace Corvane.Engine;

/// <summary>The window, in pixels from its lower left corner.</summary>
public static class Screen
{
    private static float _renderScale = 1;

    public static int Width => Platform.Host.ScreenSize.Width;

    public static int Height => Platform.Host.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => Platform.Host.SafeArea;

    /// <summary>Has the display pace the frames, in place of <see cref="Time.TargetFrameRate"/>.</summary>
    public static bool VerticalSync { get; set; }

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>The size at which the world is drawn before it is stretched over the screen.</summary>
    public static (int Width, int Height) RenderSize => (Scaled(Width), Scaled(Height));

    /// <summary>Draws the world at this size or the screen's, whichever is smaller; a resize keeps the proportion.</summary>
    public static void RequestResolution(int width, int height) =>
        _renderScale = Scalar.Clamp01(float.Max(width / (float)Width, height / (float)Height));

    private static int Scaled(int pixels) => int.Max(1, (int)float.Round(pixels * _renderScale));
}
