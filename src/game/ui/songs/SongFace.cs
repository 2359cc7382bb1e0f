namespace Corvane.UI;

/// <summary>The pieces that every song's cell has, and the two looks between which its preview switches them.</summary>
public sealed class SongFace
{
    public required Label txtSongName;
    public required Button btnPlay;

    /// <summary>Plays and pauses the preview.</summary>
    public required Button btnPlaySong;

    public required CircleImage imgSongCover;
    public required Image[] imgStars;
    public required Sprite lightStar, grayStar;
    public required Image imgSongState;
    public required Sprite IconPlay, IconPause, IconWait;
    public required Image imgAlbumCircle;
    public required Sprite lightCircle, normalCircle;
    public required Image imgBg;
    public required Sprite lightBg, normalBg;

    public void ShowStars(int count)
    {
        for (int i = 0; i < imgStars.Length; i++)
            imgStars[i].Sprite = i < count ? lightStar : grayStar;
    }

    public void Light(bool isLit) => (imgAlbumCircle.Sprite, imgSongState.Sprite, imgBg.Sprite) =
        isLit ? (lightCircle, IconPause, lightBg) : (normalCircle, IconPlay, normalBg);
}
