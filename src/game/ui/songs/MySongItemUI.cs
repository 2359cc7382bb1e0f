/*
 * Shows an imported song with its stars and its state of preparation, on top of the preview
 * handling in SongCell. ConfigureCell stores the song and draws it, while two events, subscribed
 * only while the cell is enabled, update the stars and the waiting state. Both handlers first
 * check that the event concerns this cell's song.
 */
namespace Corvane.UI;

/// <summary>An imported song in the player's list.</summary>
public sealed class MySongItemUI : SongCell
{
    public const string Byline = "song.imported";
    private const string WaitingByline = "song.preparing";

    /// <summary>Says whose song it is, or that it is being made ready.</summary>
    public required UILocalizationLabel byline;

    private MySongItem? _curSongItem;

    protected override string? PreviewKey => _curSongItem is { } song ? HomeMusicManager.KeyOf(song) : null;

    protected override float Turn => 360;

    public void ConfigureCell(MySongItem? song)
    {
        // OnEnabled passes null here when the cell has not been given a song yet.
        if (song is null)
            return;

        // The field must be set before the calls below, because OnMySongStarsChange compares the
        // file name with it.
        _curSongItem = song;
        face.txtSongName.Text = song.FileName;
        OnMySongStarsChange(song.FileName);
        ShowWaitingFor(song);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UserData.OnMySongStarsChange += OnMySongStarsChange;
        MySongLoad.WaitChanged += OnWaitChanged;
        // Redraws the same song, to pick up stars or waiting changes that came while the cell was
        // disabled.
        ConfigureCell(_curSongItem);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UserData.OnMySongStarsChange -= OnMySongStarsChange;
        MySongLoad.WaitChanged -= OnWaitChanged;
    }

    protected override void Play()
    {
        if (_curSongItem is not null)
            StateModuleBase.Running?.GotoGame(_curSongItem);
    }

    protected override void Preview()
    {
        if (_curSongItem is not null)
            HomeMusicManager.Instance.PlaySong(_curSongItem);
    }

    private void OnWaitChanged(MySongItem song)
    {
        if (song == _curSongItem)
            ShowWaitingFor(song);
    }

    private void ShowWaitingFor(MySongItem song)
    {
        bool isWaiting = MySongLoad.IsWaiting(song);
        // This also reapplies the preview state, so a cell given another song stops or starts its
        // spinning cover.
        ShowWaiting(isWaiting);
        byline.StringID = isWaiting ? WaitingByline : Byline;
        byline.ApplyStrings();
    }

    private void OnMySongStarsChange(string fileName)
    {
        if (fileName == _curSongItem?.FileName)
            face.ShowStars(UserData.GetMySongDataByName(fileName).Star);
    }
}
