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
        foreach (AudioMixerGroup group in Mixer.Groups)
            group.MoveTo(_volumes.GetValueOrDefault(group), seconds);
    }
}
