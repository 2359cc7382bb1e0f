namespace Corvane.Engine.Rendering;

/// <summary>Which side of a triangle is not drawn.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}
