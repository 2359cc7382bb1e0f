namespace Corvane.Engine.Rendering;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, for colours already multiplied by their alpha.</summary>
    Premultiplied,

    /// <summary>Adds its colour times its alpha.</summary>
    Additive,
}
