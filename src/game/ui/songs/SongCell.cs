namespace Corvane.UI;

/// <summary>What the cells of catalogue and imported songs share: a name, stars, and a cover that spins in a preview.</summary>
public abstract class SongCell : Behaviour
{
    private const float TurnTime = 3, WaitTurnTime = 1;

    public required SongFace face;

    private Motion? rotationTween;
    private Motion? _waitTween;
    private bool _isWaiting;

    protected static UserData UserData => ApplicationSession.UserData;

    /// <summary>What the preview player calls the song. Null until the cell has one.</summary>
    protected abstract string? PreviewKey { get; }

    /// <summary>One turn of the disc, in degrees.</summary>
    protected abstract float Turn { get; }

    protected abstract void Play();

    protected abstract void Preview();

    protected override void OnCreated()
    {
        face.btnPlay.Clicked += Play;
        face.btnPlaySong.Clicked += Preview;
    }

    protected override void OnEnabled() => HomeMusicManager.Instance.OnPlaySongChange += OnPlaySongChange;

    protected override void OnDisabled()
    {
        HomeMusicManager.Instance.OnPlaySongChange -= OnPlaySongChange;
        Spin(false);
    }

    protected void ShowPreviewState() => OnPlaySongChange(HomeMusicManager.Instance.songKey, HomeMusicManager.Instance.isPlaying);

    /// <summary>A song that takes a while to make ready turns a wait mark in place of its play key.</summary>
    protected void ShowWaiting(bool isWaiting)
    {
        _isWaiting = isWaiting;
        _waitTween?.Stop();
        face.imgSongState.Node.LocalRotation = Quaternion.Identity;
        if (isWaiting)
            _waitTween = face.imgSongState.Node.TurnTo(new Vector3(0, 0, -360), WaitTurnTime).Eased(Ease.Linear).Looping();
        ShowPreviewState();
    }

    private void OnPlaySongChange(string key, bool isPlaying) => Spin(isPlaying && key == PreviewKey);

    private void Spin(bool spins)
    {
        rotationTween?.Stop();
        Node disc = face.imgSongCover.Node;
        disc.LocalRotation = Quaternion.Identity;
        if (spins)
            rotationTween = disc.TurnTo(new Vector3(0, 0, Turn), TurnTime).Eased(Ease.Linear).Looping();
        face.Light(spins);
        if (_isWaiting)
            face.imgSongState.Sprite = face.IconWait;
    }
}
