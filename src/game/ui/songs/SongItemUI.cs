/*
 * Draws a catalogue song and keeps it current while it is on screen. ConfigureCell stores the song
 * and calls Refresh, which also runs whenever the cell is enabled again. Between those, the star
 * and heart events update single parts, and each handler ignores songs with another id. Previews
 * are handled by SongCell, which compares PreviewKey with the song being played.
 */
namespace Corvane.UI;

/// <summary>A catalogue song in a list: it can be previewed, hearted and played.</summary>
public sealed class SongItemUI : SongCell
{
    /// <summary>
    /// Indexed by the tag's number minus one, like the tags sprites, so both must keep the same
    /// order.
    /// </summary>
    private static readonly string[] _strings = ["song.tag.New", "song.tag.Hot", "song.tag.Sale"];

    public required Label txtAuthor;
    public required Image imgTag;
    public required Label txtTag;

    /// <summary>Shown before the text of the Hot tag only.</summary>
    public required Node hotFlame;

    /// <summary>In the order of <see cref="SongTagType"/>, without None.</summary>
    public required Sprite[] tags;

    /// <summary>In the order of <see cref="SongDegreeType"/>.</summary>
    public required Node[] hardTags;

    public required Sprite oriCover;
    public required Toggle ToggleHeart;

    private SongDataDef? _songDataDef;
    private string? _previewKey;
    private string _location = "";

    public int CellIndex { get; private set; }

    protected override string? PreviewKey => _previewKey;

    protected override float Turn => -360;

    /// <summary>The location is where analytics say the song was chosen: "home", "search", "favorite" or "result".</summary>
    public void ConfigureCell(SongDataDef def, int cellIndex, string location)
    {
        (_songDataDef, CellIndex, _location, _previewKey) = (def, cellIndex, location, HomeMusicManager.KeyOf(def));
        // The fields are set before this call, because the star and preview updates within it
        // compare against _songDataDef and PreviewKey.
        Refresh(def);
    }

    public SongDataDef? GetSongDataDef() => _songDataDef;

    protected override void OnCreated()
    {
        // The base connects the play and preview buttons, so leaving this out would disable both.
        base.OnCreated();
        ToggleHeart.Changed += OnHeart;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UserData.OnSongStarsChange += OnSongStarsChange;
        UserData.OnFavSongChange += OnFavSongChange;
        // Star and heart events are missed while the cell is disabled, so everything is read
        // again.
        if (_songDataDef is not null)
            Refresh(_songDataDef);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UserData.OnSongStarsChange -= OnSongStarsChange;
        UserData.OnFavSongChange -= OnFavSongChange;
    }

    protected override void Play()
    {
        if (_songDataDef is not { } song)
            return;

        // Logged before the check below, so a click counts even when no game starts.
        Analytics.LogEvent("p_song_click", "location", _location);
        // Play needs a running state, and a result screen must have become interactable first.
        if (StateModuleBase.Running is not { } menu || menu is GameResultState { IsInteractable: false })
            return;

        UIManager.instance.CloseAllUI();
        menu.GotoGame(song);
    }

    protected override void Preview()
    {
        if (_songDataDef is not null)
            HomeMusicManager.Instance.PlaySong(_songDataDef);
    }

    private void Refresh(SongDataDef song)
    {
        (face.txtSongName.Text, txtAuthor.Text) = (song.Name, song.Author);
        ShowTag(song.Tag);
        // A difficulty of 2 shows only hardTags[1], and a value of 0 shows none.
        for (int i = 0; i < hardTags.Length; i++)
            hardTags[i].Active = i + 1 == (int)song.Hard;

        // A cover missing from the atlas falls back to the default one.
        face.imgSongCover.sprite = ModuleManager.Instance.uiModule.coverAtlas.Find(song.Cover) ?? oriCover;
        ToggleHeart.IsOn = UserData.IsFavSongByDef(song);
        OnSongStarsChange(song.Id);
        ShowPreviewState();
    }

    private void ShowTag(SongTagType tag)
    {
        imgTag.Node.Active = tag != SongTagType.None;
        hotFlame.Active = tag == SongTagType.Hot;
        // None is excluded because it would give the index -1. A tag numbered 2 takes the second
        // sprite and the second text.
        if (tag != SongTagType.None)
            (imgTag.Sprite, txtTag.Text) = (tags[(int)tag - 1], ApplicationSession.current.GetString(_strings[(int)tag - 1]));
    }

    private void OnHeart(bool isHeart)
    {
        // The message appears only if ChangeFavSongState returns true, so a toggle change that it
        // answers with false passes silently.
        if (_songDataDef is { } song && UserData.ChangeFavSongState(song, isHeart))
        {
            UIManager.instance.ShowFloat(
                isHeart ? "float.text.heartSongOk" : "float.text.cancelHeartSong", isLocal: true, song.Name);
        }
    }

    // The search shows a song beside its own suggestion, and over the list that also holds it.
    private void OnFavSongChange(SongDataDef song, bool isHeart)
    {
        if (song.Id == _songDataDef?.Id)
            ToggleHeart.IsOn = isHeart;
    }

    private void OnSongStarsChange(int songId)
    {
        // Refresh calls this directly too, so the first drawing and later changes share one path.
        if (songId == _songDataDef?.Id)
            face.ShowStars(UserData.GetSongItemDataById(songId).Star);
    }
}
