namespace Corvane.UI;

/// <summary>A tab of the song page. Analytics carry the name.</summary>
public enum SongListType
{
    All = 1,
    Hot = 2,
    Self = 3,
}
