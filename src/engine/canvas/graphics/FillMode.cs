namespace Corvane.Engine.UI;

/// <summary>How an image grows as its <see cref="Image.FillAmount"/> goes from 0 to 1.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
