namespace Corvane.Engine.Rendering;

/// <summary>Where the ambient light comes from.</summary>
public enum AmbientMode
{
    Flat,
    Sky,
}
