namespace Corvane.UI;

/// <summary>What the cells of catalogue and imported songs share: a name, stars, and a cover that spins during the preview.</summary>
public abstract class SongCell : Behaviour
{
    private const float TurnTime = 3;

    public required Label txtSongName;
    public required Button btnPlay;

    /// <summary>Plays and pauses the preview.</summary>
    public required Button btnPlaySong;

    public required Image[] imgStars;
    public required Sprite lightStar, grayStar;
    public required Image imgSongState;
    public required Sprite IconPlay, IconPause;
    public required Image imgAlbumCircle;
    public required Sprite lightCircle, normalCircle;
    public required Image imgBg;
    public required Sprite lightBg, normalBg;

    private Motion? rotationTween;

    protected static UserData UserData => ApplicationSession.UserData;

    /// <summary>What the preview player calls the song. Null until the cell has one.</summary>
    protected abstract string? PreviewKey { get; }

    protected abstract Node Disc { get; }

    /// <summary>One turn of the disc, in degrees.</summary>
    protected abstract float Turn { get; }

    protected abstract void Play();

    protected abstract void Preview();

    protected override void OnCreated()
    {
        btnPlay.Clicked += Play;
        btnPlaySong.Clicked += Preview;
    }

    protected override void OnEnabled() => HomeMusicManager.Instance.OnPlaySongChange += OnPlaySongChange;

    protected override void OnDisabled()
    {
        HomeMusicManager.Instance.OnPlaySongChange -= OnPlaySongChange;
        Spin(false);
    }

    protected void ShowStars(int count)
    {
        for (int i = 0; i < imgStars.Length; i++)
            imgStars[i].Sprite = i < count ? lightStar : grayStar;
    }

    protected void ShowPreviewState() => OnPlaySongChange(HomeMusicManager.Instance.songKey, HomeMusicManager.Instance.isPlaying);

    private void OnPlaySongChange(string key, bool isPlaying) => Spin(isPlaying && key == PreviewKey);

    private void Spin(bool spins)
    {
        rotationTween?.Stop();
        Disc.LocalRotation = Quaternion.Identity;
        if (spins)
            rotationTween = Disc.TurnTo(new Vector3(0, 0, Turn), TurnTime).Eased(Ease.Linear).Looping();

        imgAlbumCircle.Sprite = spins ? lightCircle : normalCircle;
        imgSongState.Sprite = spins ? IconPause : IconPlay;
        imgBg.Sprite = spins ? lightBg : normalBg;
    }
}
