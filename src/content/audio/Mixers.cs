namespace Corvane.Content;

/// <summary>The game's mixers. Songs pass through the preview mixer into the master's music fader; effects go straight to theirs.</summary>
public static class Mixers
{
    // Leaves room for the stars' chimes over the song on the results screen.
    private const float SongUnderResults = -7;

    static Mixers()
    {
        AudioMixerGroup all = Master.AddGroup("Master");
        AudioMixerGroup music = Master.AddGroup("Music", all, AudioManager.MusicVolumeGroup);
        Effects = Master.AddGroup("SFX", all, AudioManager.SFXVolumeGroup);
        BoostDefault = Master.AddSnapshot("Default");

        // A run and a preview play the same definition, and a run may begin in either full-volume snapshot.
        var preview = new AudioMixer { Name = "PreviewMusicMixer" };
        Songs = preview.AddGroup("Song", music);
        preview.AddSnapshot("Default");
        preview.AddSnapshot("LoadingState");
        preview.AddSnapshot("ResultState", (Songs, SongUnderResults));

        Database = new AudioMixerDatabase { Name = "AudioMixerDatabase", Mixers = [Master, preview] };
    }

    public static AudioMixer Master { get; } = new() { Name = AudioManager.MasterMixer };

    public static AudioMixerGroup Songs { get; }

    public static AudioMixerGroup Effects { get; }

    /// <summary>The snapshot that the end of a boost returns to.</summary>
    public static AudioMixerSnapshot BoostDefault { get; }

    public static AudioMixerDatabase Database { get; }

    public static void AddTo(AssetCatalog catalog) => catalog.Add("AudioMixer/MasterMixer", () => Master);
}
