namespace Corvane.Music;

/// <summary>A game mode as a run plays it.</summary>
public struct ModeSet
{
    public ModeType modeType;

    public readonly string name => modeType.ToString();
}
