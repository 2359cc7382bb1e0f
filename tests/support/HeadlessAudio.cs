namespace Corvane.Tests;

/// <summary>A sound card without latency, which plays exactly as far as the manual clock has moved.</summary>
internal sealed class HeadlessAudio : IAudioOutput
{
    private readonly float[] _buffer = new float[4096];
    private AudioCallback? _pull;
    private List<float>? _recording;
    private long _pulledFrames;

    public int SampleRate => 48000;

    public bool IsRealTime => false;

    public double PlayedFrames { get; private set; }

    public void Start(AudioCallback pull) => _pull = pull;

    /// <summary>Everything that is played while <paramref name="play"/> runs.</summary>
    public Recording Record(Action play)
    {
        _recording = [];
        play();
        var recording = new Recording([.. _recording], SampleRate);
        _recording = null;
        return recording;
    }

    public void PlayUntil(double seconds)
    {
        PlayedFrames = seconds * SampleRate;
        while (_pulledFrames < PlayedFrames)
        {
            int frames = (int)double.Min(double.Ceiling(PlayedFrames - _pulledFrames), _buffer.Length / 2);
            Span<float> samples = _buffer.AsSpan(0, 2 * frames);
            _pull?.Invoke(samples);
            _recording?.AddRange(samples);
            _pulledFrames += frames;
        }
    }
}
