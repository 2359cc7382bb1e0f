namespace Corvane.Music;

/// <summary>An onset on its way to becoming a beat.</summary>
public sealed class NoteInfo
{
    public const int StartsGroup = -1;

    /// <summary>The frame of the analysis.</summary>
    public int Index;

    public float Time;
    public float Energy;

    /// <summary>Seconds since the onset before.</summary>
    public float LastElapsed;

    /// <summary><see cref="StartsGroup"/>, or 0 to continue a group.</summary>
    public int Flag;

    public EntityType Color;

    internal bool IsPlain => Color == EntityType.PickupDefault;
    internal bool IsStar => Color == EntityType.Star;

    /// <summary>Jumps and boosts always lie in the middle of the road.</summary>
    internal bool IsCentered => Color is EntityType.Jump or EntityType.BoostStart or EntityType.BoostEnd;
}
