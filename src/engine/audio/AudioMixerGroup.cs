/*
 * Works out its volume from the audio clock whenever asked, so a move between snapshots needs no
 * update each frame.
 */
namespace Corvane.Engine.Audio;

/// <summary>A fader that sources, and other groups, play through.</summary>
public sealed class AudioMixerGroup : Asset
{
    /// <summary>
    /// At or below this the factor is 0, not the 0.0001 that the formula would give.
    /// </summary>
    private const float Silence = -80;

    private readonly AudioMixerGroup? _output;
    /// <summary>
    /// Once set, it hides every move.
    /// </summary>
    private float? _fixedVolume;
    private float _from;
    private float _to;
    private double _moveStart;
    private float _moveDuration;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? output, string? volumeParameter) =>
        (Mixer, Name, _output, VolumeParameter) = (mixer, name, output, volumeParameter);

    public AudioMixer Mixer { get; }

    /// <summary>In decibels.</summary>
    public float Volume => _fixedVolume ?? float.Lerp(_from, _to, MoveProgress);

    internal string? VolumeParameter { get; }

    /// <summary>The factor of this fader and all that follow it.</summary>
    internal float Gain => (Volume > Silence ? float.Pow(10, Volume / 20) : 0) * (_output?.Gain ?? 1);

    /// <summary>
    /// Without a duration the move is over at once.
    /// </summary>
    private float MoveProgress => _moveDuration > 0 ? (float)double.Min(1, (AudioSystem.Clock - _moveStart) / _moveDuration) : 1;

    internal void Fix(float decibels) => _fixedVolume = decibels;

    /// <summary>
    /// The right side is read first, so a move broken off halfway from 0 to -20 starts again from
    /// -10.
    /// </summary>
    internal void MoveTo(float decibels, float seconds) =>
        (_from, _to, _moveStart, _moveDuration) = (Volume, decibels, AudioSystem.Clock, seconds);
}
