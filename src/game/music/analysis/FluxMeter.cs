namespace Corvane.Music;

/// <summary>Measures stretches of an analysis's frames on a reader of its own, so that several threads can share a song.</summary>
internal sealed class FluxMeter(AudioFileReader pcm, int sampleWindow, int hopSize, bool hamming) : IDisposable
{
    private readonly FFT _fft = new();
    private readonly float[] _frame = new float[sampleWindow];
    private float[] _spectrum = new float[sampleWindow / 2 + 1], _previous = new float[sampleWindow / 2 + 1];

    private int _held = -1;

    private int Step => sampleWindow - hopSize;

    public bool MetDamage => pcm.MetDamage;

    /// <summary>The frames of a song of the given length: a first, and one more for each advance begun after it.</summary>
    public static int CountFrames(long samples, int sampleWindow, int hopSize)
    {
        int advance = sampleWindow - hopSize;
        return 1 + (int)((long.Max(0, samples - sampleWindow) + advance - 1) / advance);
    }

    /// <summary>The flux and the mean of each frame from first to just before end.</summary>
    /// <remarks>Each frame's flux compares its spectrum with the one before, so a stretch that does not go on from the last
    /// begins with that frame.</remarks>
    public void Measure(int first, int end, float[] fluxes, float[] means)
    {
        if (_held >= 0 && first == _held + 1)
            Advance();
        else
            Begin(first);

        for (int frame = first; ; frame++)
        {
            means[frame] = _frame.Average();
            fluxes[frame] = Transform();
            if (frame + 1 == end)
                break;
            Advance();
        }
        _held = end - 1;
    }

    public void Dispose() => pcm.Dispose();

    private void Begin(int frame)
    {
        Load(int.Max(0, frame - 1));
        if (frame == 0)
            return;
        Transform();
        Advance();
    }

    private void Load(int frame)
    {
        Array.Clear(_frame);
        Array.Clear(_previous);
        pcm.Position = (long)frame * Step * pcm.WaveFormat.BytesPerFrame;
        AudioFileReader.ReadMonoPCM(pcm, sampleWindow, _frame, 0);
    }

    private void Advance()
    {
        _frame.AsSpan(^hopSize).CopyTo(_frame);
        AudioFileReader.ReadMonoPCM(pcm, Step, _frame, hopSize);
    }

    /// <summary>Takes the spectrum of the frame in hand, and gives how much it rose from the one before.</summary>
    private float Transform()
    {
        _fft.RealFFT(_frame, hamming);
        _fft.GetPowerSpectrum(_spectrum);
        float flux = AnalyzerBase.CompareSpectrums(_spectrum, _previous);
        (_previous, _spectrum) = (_spectrum, _previous);
        return flux;
    }
}
