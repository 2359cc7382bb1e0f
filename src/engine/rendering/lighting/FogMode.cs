namespace Corvane.Engine.Rendering;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    /// <summary>Evenly, from its start to its end.</summary>
    Linear,
    Exponential,
    ExponentialSquared,
}
