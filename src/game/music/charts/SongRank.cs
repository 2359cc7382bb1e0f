namespace Corvane.Music;

/// <summary>How strictly a chart's header asks to be judged.</summary>
public enum SongRank
{
    VeryHard = 0,
    Hard = 1,
    Normal = 2,
    Easy = 3,
    VeryEasy = 4,
}
