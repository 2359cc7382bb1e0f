namespace Corvane.UI;

/// <summary>The hand-over between the song page and the list of the player's own songs.</summary>
public sealed class MySongListScroller : SongListScroller;
