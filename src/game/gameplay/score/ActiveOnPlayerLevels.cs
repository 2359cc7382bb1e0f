namespace Corvane.Gameplay;

/// <summary>Shows a piece of the world only at some player levels.</summary>
public sealed class ActiveOnPlayerLevels : Component
{
    public bool ActiveOnLevel1 = true;
    public bool ActiveOnLevel2 = true;
    public bool ActiveOnLevel3 = true;
    public bool ActiveOnLevel4 = true;

    public void SetLevel(int level) => Node.Active = level switch
    {
        0 => ActiveOnLevel1,
        1 => ActiveOnLevel2,
        2 => ActiveOnLevel3,
        3 => ActiveOnLevel4,
        _ => Node.Active,
    };
}
