namespace Corvane.Music;

/// <summary>The ways in which a stretch of a song is played.</summary>
public enum ModeType
{
    Line = 0,
    Road = 1,
    Bounce = 2,
    Fly = 3,
}
