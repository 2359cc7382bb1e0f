namespace Corvane.Engine.Audio;

/// <summary>A named setting of all of a mixer's faders.</summary>
public sealed class AudioMixerSnapshot : Asset
{
    private readonly Dictionary<AudioMixerGroup, float> _volumes;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, Dictionary<AudioMixerGroup, float> volumes) =>
        (Mixer, Name, _volumes) = (mixer, name, volumes);

    public AudioMixer Mixer { get; }

    /// <summary>Moves the faders here from wherever they are, in seconds of the audio clock.</summary>
    public void TransitionTo(float seconds)
    {
        // By index: the groups are a read-only list, whose enumerator would be boxed.
        for (int i = 0; i < Mixer.Groups.Count; i++)
            Mixer.Groups[i].MoveTo(_volumes.GetValueOrDefault(Mixer.Groups[i]), seconds);
    }
}
