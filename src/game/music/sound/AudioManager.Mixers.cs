/*
 * Keeps the mixers by name and passes volumes and snapshots on to them. InitAudioMixer empties the
 * sound definitions as well, so they have to be added after it. A mixer name that is not known is
 * ignored, while an unknown snapshot of a known mixer throws.
 */
namespace Corvane.Audio;

public sealed partial class AudioManager
{
    public const string MasterMixer = "MasterMixer";
    public const string MusicVolumeGroup = "MusicVolume";
    public const string SFXVolumeGroup = "SFXVolume";

    // Half volume, until the saved settings have been read.
    private static readonly float FirstVolume = 20 * float.Log10(0.5f);

    private readonly Dictionary<string, AudioMixer> _audioMixerCollection = [];
    private bool _isFirst = true;

    /// <summary>Also forgets every sound definition.</summary>
    public void InitAudioMixer(AudioMixerDatabase mixerDatabase)
    {
        _audioItemCollection.Clear();
        _audioMixerCollection.Clear();
        // Empty slots are skipped; two mixers of one name throw, since lookups go by name alone.
        foreach (AudioMixer mixer in mixerDatabase.Mixers.OfType<AudioMixer>())
        {
            if (!_audioMixerCollection.TryAdd(mixer.Name, mixer))
                throw new InvalidOperationException($"Duplicate instance of \"{mixer.Name}\" in AudioMixerDatabase collection");
        }

        // A later call swaps the mixers but sets no volumes, so that it does not undo settings
        // applied since the first.
        if (!_isFirst)
            return;

        _isFirst = false;
        // 20 * log10(0.5) is about -6 decibels.
        SetVolume(MasterMixer, SFXVolumeGroup, FirstVolume, 0);
        SetVolume(MasterMixer, MusicVolumeGroup, FirstVolume, 0);
    }

    public AudioMixer? GetMixer(string mixerName) => _audioMixerCollection.GetValueOrDefault(mixerName);

    /// <summary>Sets an exposed volume, in decibels, at once: the fade time has no effect.</summary>
    public void SetVolume(string mixerName, string audioMixerGroupName, float volume, float fadeTime) =>
        GetMixer(mixerName)?.SetVolume(audioMixerGroupName, volume);

    public void SetSnapshot(string mixerName, string snapshotName, float fadeTime)
    {
        if (GetMixer(mixerName) is not { } mixer)
            return;

        AudioMixerSnapshot snapshot = mixer.FindSnapshot(snapshotName)
            ?? throw new ArgumentException($"{mixerName} has no snapshot \"{snapshotName}\".", nameof(snapshotName));
        snapshot.TransitionTo(fadeTime);
    }
}
