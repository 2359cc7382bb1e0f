/*
 * Loads the sound effects by label and registers them with the manager in two steps. When the load
 * completes, the items are bound to live mixer groups and collected in a list under a lock;
 * FinalizeLoad then hands the list over. InitAudioMixer forgets the definitions, so it has to run
 * before FinalizeLoad.
 */
namespace Corvane.Audio;

public sealed partial class AudioModule
{
    public const string SfxLabel = "SFX";

    private static readonly List<SongItem> audioItems = [];
    private static readonly Lock myLock = new();

    /// <summary>Whether the effects have been loaded and registered.</summary>
    public static bool IsLoaded { get; private set; }

    private static long MillisecondsSinceStart => (long)(Time.Real * 1000);

    /// <summary>The caller calls <see cref="FinalizeLoad"/> when the load has completed.</summary>
    public static AssetHandle<IReadOnlyList<SongItem>> LoadSfxAsync(AudioMixerDatabase mixerDatabase)
    {
        Log.Info($"SFX Load Start:{MillisecondsSinceStart}");
        // Otherwise a second load would add to the items of the first.
        lock (myLock)
            audioItems.Clear();
        return LoadAudioItemLabelAsync(SfxLabel, mixerDatabase);
    }

    public static AssetHandle<IReadOnlyList<SongItem>> LoadAudioItemLabelAsync(string label, AudioMixerDatabase mixerDatabase)
    {
        AssetHandle<IReadOnlyList<SongItem>> handle = Assets.LoadLabelled<SongItem>(label);
        handle.Completed += loaded =>
        {
            // One by one, so that an effect which cannot be bound does not cost the others.
            foreach (SongItem item in loaded.Result ?? [])
                Guard.Run(() => Adopt(item, mixerDatabase));
        };
        return handle;
    }

    public static void AddAudioItemFromLoad(SongItem item)
    {
        lock (myLock)
            audioItems.Add(item);
    }

    public static void FinalizeLoad()
    {
        IsLoaded = true;
        // Definitions already known by hash are kept, so a repeated call adds nothing twice.
        lock (myLock)
            audioManager.InitSFX(audioItems);
        Log.Info($"SFX Loaded:{MillisecondsSinceStart}");
    }

    private static void Adopt(SongItem item, AudioMixerDatabase mixerDatabase)
    {
        // Throws if no live mixer has a matching group, and the item is then not collected.
        if (item.mixerGroup is { } group)
            item.mixerGroup = mixerDatabase.GetOriginalAudioMixerGroup(group);
        AddAudioItemFromLoad(item);
    }
}
