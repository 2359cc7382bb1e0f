namespace Corvane.Engine.UI;

/// <summary>A graphic as it appears in one frame. While a frame's items equal the last one's, the batches are kept.</summary>
/// <param name="Area">The part of the screen that it covers, after clipping.</param>
internal readonly record struct DrawItem(
    Graphic Graphic, int MeshVersion, Matrix3x2 ToScreen, Color Tint, Rect Area, bool IsClipped, Finish Finish);
