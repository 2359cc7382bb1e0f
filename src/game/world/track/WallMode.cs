namespace Corvane.World;

/// <summary>The cross-section of a track's tunnel.</summary>
public enum WallMode
{
    Flat,
    Triangle,
    Quad,
}
