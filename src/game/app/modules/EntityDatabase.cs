namespace Corvane.Modules;

/// <summary>The templates of everything that a chart puts on the track.</summary>
public sealed class EntityDatabase : PRDataAsset
{
    public Pickup[] Pickups = [];

    /// <summary>In the order of <see cref="GateType"/>.</summary>
    public Gate[] ModeGates = [];
}
