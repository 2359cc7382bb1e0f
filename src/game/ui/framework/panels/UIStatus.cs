namespace UIFramework;

/// <summary>Whether a panel is on the screen, covered by a full panel, or back in the pool.</summary>
public enum UIStatus
{
    Showing = 0,
    Hide = 1,
    Despawn = 2,
}
