namespace Corvane.Engine;

/// <summary>Fills a buffer with the next frames of the mix: left and right alternate.</summary>
public delegate void AudioCallback(Span<float> samples);

/// <summary>Where the mix goes: a sound card, or whatever stands in for one.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>The frames heard so far: smooth between buffers, never stepping back, never more than were pulled.</summary>
    double PlayedFrames { get; }

    /// <summary>Whether the callback has a deadline. Without one, streams are decoded when pulled and never starve.</summary>
    bool IsRealTime { get; }

    /// <summary>Starts pulling the mix, from one thread at a time.</summary>
    void Start(AudioCallback pull);
}
