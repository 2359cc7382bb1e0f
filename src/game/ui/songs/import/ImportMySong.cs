using System.Diagnostics;
using static System.FormattableString;

namespace Corvane.UI;

/// <summary>Takes the player from the import button, through a video and the file picker, to a song of their own.</summary>
public sealed class ImportMySong : Behaviour
{
    private const float PickerDelay = 0.13f;
    private const float FailureDelay = 0.5f;

    private static readonly string[] SONG_FORMATS = ["mp3", "wav"];

    /// <summary>Shown while the next import has to be earned.</summary>
    public required Node videoIcon;

    public required Button btnImport, btnGo;
    public required MySongPanel MySongPanel;

    private bool _isPicking;

    // The name of the song being imported. The back key closes the loading panel, so that cannot stand in for it.
    private string? _importing;

    // The picker and the worker answer when they like. A panel of theirs waits for this page rather than cover a run;
    // the import itself ends at once, wherever the player is.
    private Action? _nextStep;

    private static UserData UserData => ApplicationSession.UserData;

    protected override void OnCreated()
    {
        btnImport.Clicked += OnImport;
        btnGo.Clicked += OnImport;
    }

    protected override void OnEnabled()
    {
        ShowCredits(UserData.ImportSongCount);
        UserData.OnImportSongCountChange += ShowCredits;
    }

    protected override void OnDisabled() => UserData.OnImportSongCountChange -= ShowCredits;

    protected override void OnFrame()
    {
        if (StateModuleBase.Running is { IsLeaving: false })
            Interlocked.Exchange(ref _nextStep, null)?.Invoke();
    }

    private static void ShowLoading(string name) => UIManager.instance.ShowUI(UIPath.ImportLoadingPanel, null, name);

    private void ShowCredits(int count) => videoIcon.Active = count <= 0;

    private void OnImport()
    {
        if (_importing is not null)
            ShowLoading(_importing);
        else if (UserData.ImportSongCount > 0)
            PickFile();
        else
            VideoOffer.Show(VideoType.ImportMySong, GrantCredit);
    }

    private void GrantCredit()
    {
        UserData.AddImportSongCredits(1);
        DelayedAction.time.Delay(PickerDelay, PickFile);
    }

    private void PickFile()
    {
        if (_isPicking || _importing is not null)
            return;

        _isPicking = true;
        FileUtils.PickFile(SONG_FORMATS, path => _nextStep = () => Begin(path), () => _isPicking = false);
    }

    private void Begin(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        (_isPicking, _importing) = (false, name);
        ShowLoading(name);
        Analytics.LogEvent("p_song_import_start", "name", name);
        Loom.RunAsync(() => Import(path, name));
    }

    private void Import(string path, string name)
    {
        var stopwatch = Stopwatch.StartNew();
        try
        {
            MySongItem song = MySongsManager.Instance.ImportMySong(path);
            stopwatch.Stop();
            Loom.QueueOnMainThread(() => Succeed(song, stopwatch.ElapsedMilliseconds));
        }
        catch (Exception failure)
        {
            Log.Info($"\"{name}\" was not imported: {failure.Message}");
            string? reason = (failure as ImportMySongException)?.Description;
            Loom.QueueOnMainThread(() => Fail(name, reason), FailureDelay);
        }
    }

    private void Succeed(MySongItem song, long milliseconds)
    {
        UserData.ImportSongCount = 0;
        MySongPanel.InsertNewImportSong(song);
        End(UIPath.ImportSuccessPanel, song);
        var (seconds, cost) = (Invariant($"{song.TotalTime}"), Invariant($"{milliseconds}"));
        Analytics.LogEvent("p_song_import_success", ["name", song.FileName, "SongTime", seconds, "CostTime", cost]);
    }

    private void Fail(string name, string? reason)
    {
        End(UIPath.ImportFailPanel, name, reason ?? ImportMySongException.UnknownErrorKey);
        Analytics.LogEvent("p_song_import_fail", ["name", name, "reason", reason ?? "unknown"]);
    }

    private void End(UIInfo resultPanel, params object[] data)
    {
        _importing = null;
        UIManager.instance.CloseCurUI(UIPath.ImportLoadingPanel);
        _nextStep = () => UIManager.instance.ShowUI(resultPanel, null, data);
    }
}
