namespace Corvane.Tests;

/// <summary>What the <see cref="Pilot"/> is trying to do.</summary>
internal enum Flying
{
    /// <summary>Takes everything and hits nothing.</summary>
    Clean,

    /// <summary>Keeps away from the items, and still hits nothing.</summary>
    Missing,

    /// <summary>Takes what it can on the way into every obstacle.</summary>
    Crashing,
}
