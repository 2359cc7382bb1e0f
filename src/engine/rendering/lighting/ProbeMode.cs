namespace Corvane.Engine.Rendering;

/// <summary>Where a reflection probe's cube map comes from.</summary>
public enum ProbeMode
{
    /// <summary>It is given one.</summary>
    Custom,

    /// <summary>It photographs its surroundings.</summary>
    Realtime,
}
