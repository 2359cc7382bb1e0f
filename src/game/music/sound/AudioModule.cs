/*
 * Forwards static calls to one manager, which is made at first use. Calls that play do no more
 * than queue a request, and OnLateFrame drains the queue. Sounds go by hash, which must have been
 * registered through AddSongItem, SetMusic or FinalizeLoad before it can play. InitAudioMixer
 * drops those registrations, so it comes first.
 */
namespace Corvane.Audio;

/// <summary>The one door to the sound system. Requests made during a frame start at its end.</summary>
public sealed partial class AudioModule : Behaviour
{
    private const int PrewarmedObjects = 10;

    private static AudioModule? _instance;
    private static AudioManager? _audioManager;

    public static AudioModule Instance => _instance ??= Node.Spawn("AudioModule").Add<AudioModule>();

    /// <summary>
    /// The pooled objects are cloned under the module's node, so asking for the manager spawns the
    /// module too.
    /// </summary>
    internal static AudioManager audioManager => _audioManager ??= new AudioManager(Instance.Node, PrewarmedObjects);

    // Last, since pickups are judged in the late phase too and their sounds must not wait a frame.
    protected override int Order => int.MaxValue;

    /// <summary>
    /// False if the hash is not registered. The action receives the instance when it starts, not
    /// during this call.
    /// </summary>
    public static bool Play(
        int nameHash, float fadeInTime = 0, float startTime = 0, float volume = 1,
        Action<AudioObject>? additionalAction = null) =>
        audioManager.Play(nameHash, fadeInTime, startTime, volume, additionalAction);

    /// <summary>
    /// Without interrupt, also false while an instance is live, even a paused one.
    /// </summary>
    public static bool PlaySingleInstance(
        int nameHash, bool interrupt, float fadeInTime = 0, float startTime = 0, float volume = 1) =>
        audioManager.PlaySingleInstance(nameHash, interrupt, fadeInTime, startTime, volume);

    /// <summary>Starts at a time on <see cref="AudioSystem.Clock"/>.</summary>
    public static bool PlayScheduled(int nameHash, double time, float fadeInTime = 0, float startAudioAt = 0, float volume = 1) =>
        audioManager.PlayScheduled(nameHash, time, fadeInTime, startAudioAt, volume);

    /// <summary>
    /// True if live instances were told to fade. If the sound was merely queued, its requests are
    /// dropped and the result is false.
    /// </summary>
    public static bool Stop(int nameHash, float fadeOutTime = 0) => audioManager.Stop(nameHash, fadeOutTime, stopQueued: true);

    public static void StopAll(float fadeOutTime = 0) => audioManager.StopAll(fadeOutTime, stopQueued: true);

    /// <summary>
    /// Reaches live instances alone: false if there are none, and a request still in the queue
    /// starts as usual.
    /// </summary>
    public static bool Pause(int nameHash) => audioManager.Pause(nameHash);

    public static bool Resume(int nameHash) => audioManager.Resume(nameHash);

    public static void PauseAll() => audioManager.PauseAll();

    public static void ResumeAll() => audioManager.ResumeAll();

    public static bool IsPlayingInstance(int nameHash) => audioManager.IsPlayingInstance(nameHash);

    public static bool IsPausedInstance(int nameHash) => audioManager.IsPausedInstance(nameHash);

    /// <summary>
    /// Taken from the oldest live instance, or 0 if there is none.
    /// </summary>
    public static double GetSingleInstanceTime(int nameHash) => audioManager.GetSingleInstanceTime(nameHash);

    public static void SetAudioListener(AudioListener listener) => audioManager.SetAudioListener(listener);

    /// <summary>
    /// Does nothing if the hash is taken, whereas SetMusic replaces the entry.
    /// </summary>
    public static void AddSongItem(SongItem item) => audioManager.AddSongItem(item);

    public static void SetMusic(SongItem song) => audioManager.SetMusic(song);

    public static void SetSnapshot(string mixerName, string snapshotName, float fadeTime) =>
        audioManager.SetSnapshot(mixerName, snapshotName, fadeTime);

    public static void SetVolume(string mixerName, string audioMixerGroupName, float volume, float fadeTime = 0) =>
        audioManager.SetVolume(mixerName, audioMixerGroupName, volume, fadeTime);

    /// <summary>
    /// The level counts for PickupDefault alone: 1 gives GOOD2, 2 gives GOOD3, 3 and above give
    /// GOOD4, and 0 or less gives GOOD. Kinds not listed fall back to GOOD as well.
    /// </summary>
    public static int GetSfxNameHash(Pickup pickup, int level) => GetSfxNameHash(pickup.entityType, level);

    /// <summary>The sound of collecting an item of this kind at a player level.</summary>
    public static int GetSfxNameHash(EntityType entityType, int level) => (entityType, level) switch
    {
        (EntityType.PickupStrum or EntityType.PickupStrumHold, _) => AudioSFXHash.SFX_STRUM,
        (EntityType.Star, _) => AudioSFXHash.SFX_STAR,
        (EntityType.PickupAir, _) => AudioSFXHash.SFX_CrossAir,
        (EntityType.Obstacle, _) => AudioSFXHash.SFX_PICKUP_BLOCK,
        (EntityType.PickupDefault, 1) => AudioSFXHash.SFX_PICKUP_GOOD2,
        (EntityType.PickupDefault, 2) => AudioSFXHash.SFX_PICKUP_GOOD3,
        (EntityType.PickupDefault, >= 3) => AudioSFXHash.SFX_PICKUP_GOOD4,
        _ => AudioSFXHash.SFX_PICKUP_GOOD,
    };

    public void InitAudioMixer(AudioMixerDatabase mixerDatabase) => audioManager.InitAudioMixer(mixerDatabase);

    protected override void OnLateFrame() => audioManager.RunQueue();
}
