namespace Corvane.Audio;

/// <summary>The mixers that the game drives.</summary>
public sealed class AudioMixerDatabase : PRDataAsset
{
    public AudioMixer?[] Mixers = [];

    /// <summary>The live group that stands for a group of a loaded copy of a mixer.</summary>
    public AudioMixerGroup GetOriginalAudioMixerGroup(AudioMixerGroup instance) =>
        Mixers.OfType<AudioMixer>()
            .Where(mixer => mixer.Name == instance.Mixer.Name)
            .Select(mixer => mixer.FindGroup(instance.Name))
            .FirstOrDefault(group => group is not null)
        ?? throw new InvalidOperationException($"Could not find AudioMixerGroup: {instance.Name}");

    protected override void OnValidation(OperationResultHandler handler)
    {
        AssertTrue(Mixers.Length > 0, "Snapshots does not contain any AudioMixerSnapshots");
        for (int i = 0; i < Mixers.Length; i++)
            AssertTrue(Mixers[i] is not null, $"Empty element at {i} in Snapshots");
    }
}
