using Corvane.Baker;

namespace Corvane.Tests;

/// <summary>A transform of the sound: its length in frames, and the frames from one to the next.</summary>
public readonly record struct Transform(int Size, int Hop)
{
    /// <summary>Two settings, so that no measure passes only because of the one it was tuned at.</summary>
    public static readonly Transform[] Both = [new(2048, 512), new(4096, 1024)];

    public override string ToString() => $"{Size} points, hop {Hop}";
}

/// <summary>Parts of the spectrum that a listener follows on their own.</summary>
public enum Band { Full, Low, High }

/// <summary>
/// Where a loudness envelope stops falling: 20 LU under the song, as the meter's relative gate does, so that the breath
/// before a drop weighs as a dip and not as a chasm; or at −70 LUFS, where the meter hears nothing, so that it does.
/// </summary>
public enum Floor { Gate, Silence }

/// <summary>
/// What a peak of onset strength must stand out of: the median of the 0.2 s around it, which a loud drum beside it does
/// not lift, or their mean, which it does.
/// </summary>
public enum Picker { Median, Mean }

/// <summary>
/// One baked song as a listener meets it: where it is loudest, what its drums do there, how its loudness rises and
/// falls, and whether its lead line and its chart can be heard.
/// </summary>
public sealed class Listener
{
    public const int ClimaxBars = 8;

    /// <summary>Transforms, zero-padded, in which a lead note's harmonics are sought: two, so that a pass rests on neither.</summary>
    public static readonly int[] NotePoints = [8192, 16384];

    /// <summary>Points to a bar at which the drums are compared, so that songs of different tempi line up.</summary>
    public const int PointsPerBar = 32;

    /// <summary>Points over the song's length at which loudness envelopes are compared.</summary>
    public const int EnvelopePoints = 120;

    private const double LowEdge = 150, HighEdge = 5000;
    private const double NoteSeconds = 0.085, Rise = 3;
    private const double OnsetReach = 0.02;
    private const double Gate = 20, Silence = -70;

    private readonly float[] _mono;
    private readonly Vector2[] _sound;
    private readonly Dictionary<Transform, double[][]> _flux = [];

    public Listener(string song)
    {
        Song = song;
        Score = Soundtrack.ScoreOf(song);
        Chart = Songs.ChartOf(song);
        _sound = Soundtrack.SongOf(song);
        _mono = [.. _sound.Select(frame => (frame.X + frame.Y) / 2)];
        Climax = LoudestBars();
    }

    public string Song { get; }
    public Score Score { get; }
    public ModesData Chart { get; }
    public Vector2[] Sound => _sound;
    public double BarSeconds => Score.TimeOf(Score.StepsPerBar);

    /// <summary>The first bar of the loudest eight, and their loudness.</summary>
    public (int Bar, double Loudness) Climax { get; }

    /// <summary>The section at the middle of the loudest eight bars.</summary>
    public Section ClimaxSection => SectionAt((Climax.Bar + ClimaxBars / 2.0) * Score.StepsPerBar - 1);

    /// <summary>Loudness of a stretch of sound as the mastering meters it, in LUFS.</summary>
    public static double LoudnessOf(ReadOnlySpan<Vector2> sound) => -14 - 20 * double.Log10(Loudness.GainTo(-14, sound));

    public Section SectionAt(double step)
    {
        int start = 0;
        foreach (Section section in Score.Sections)
        {
            if (step < start + section.Steps)
                return section;
            start += section.Steps;
        }

        return Score.Sections[^1];
    }

    /// <summary>The onset strength of a band folded onto one bar, less its mean, over bars starting at one.</summary>
    public double[] Fold(Transform transform, Band band, int firstBar, int bars)
    {
        double[] flux = FluxOf(transform)[(int)band];
        double[] sums = new double[PointsPerBar];
        int[] counts = new int[PointsPerBar];
        double from = Score.TimeOf(firstBar * Score.StepsPerBar), to = from + bars * BarSeconds;
        for (int frame = 0; frame < flux.Length; frame++)
        {
            double time = TimeOfFrame(transform, frame);
            if (time < from || time >= to)
                continue;
            double phase = (time - from) / BarSeconds % 1;
            int point = int.Min(PointsPerBar - 1, (int)(phase * PointsPerBar));
            sums[point] += flux[frame];
            counts[point]++;
        }

        double[] folded = [.. sums.Select((sum, point) => counts[point] > 0 ? sum / counts[point] : 0)];
        double mean = folded.Average();
        return [.. folded.Select(value => value - mean)];
    }

    public double[] ClimaxFold(Transform transform, Band band) => Fold(transform, band, Climax.Bar, ClimaxBars);

    /// <summary>Momentary loudness over the song, held above a floor and averaged onto a fixed number of points over its length.</summary>
    public double[] Envelope(Floor floor)
    {
        int block = Stereo.FramesIn(0.4), hop = Stereo.FramesIn(0.1);
        double quiet = floor == Floor.Gate ? LoudnessOf(_sound) - Gate : Silence;
        double[] momentary = [.. Enumerable.Range(0, (_sound.Length - block) / hop + 1).Select(i =>
        {
            ReadOnlySpan<Vector2> part = _sound.AsSpan(i * hop, block);
            double power = 0;
            foreach (Vector2 frame in part)
                power += frame.LengthSquared();
            return power / block < 1e-9 ? quiet : double.Max(quiet, LoudnessOf(part));
        })];

        double[] envelope = new double[EnvelopePoints];
        for (int point = 0; point < EnvelopePoints; point++)
        {
            int first = point * momentary.Length / EnvelopePoints, end = (point + 1) * momentary.Length / EnvelopePoints;
            envelope[point] = momentary[first..int.Max(end, first + 1)].Average();
        }

        double mean = envelope.Average();
        return [.. envelope.Select(value => value - mean)];
    }

    /// <summary>The voice that the drop charts: the line that a player follows and a listener hums.</summary>
    public string Lead => Score.Sections.Single(section => section.Name == "drop").Chart!.Voice;

    /// <summary>
    /// Each distinct onset of the lead, with its top pitch and whether it is heard: the power within half a semitone of
    /// its first three harmonics rises by more than 3 dB from the 85 ms before it to the 85 ms after.
    /// </summary>
    public IEnumerable<(double Time, int Pitch, bool Heard)> LeadNotes(int points)
    {
        var fourier = new Fourier(points);
        return Score.Sections
            .SelectMany(section => Score.NotesOf(section, Lead))
            .GroupBy(note => note.Step)
            .Select(struck => (Score.TimeOf(struck.Key), struck.Max(note => note.Pitch)))
            .Select(note => (note.Item1, note.Item2, Rises(fourier, note.Item1, note.Item2)))
            .ToList();
    }

    /// <summary>The share of the chart's moments that lie within 20 ms of an onset that the transform hears.</summary>
    public double ChartHeard(Transform transform, Picker picker)
    {
        double[] onsets = Onsets(transform, picker);
        return Chart.beats.Select(beat => (double)beat.time).Distinct()
            .Average(time => NearestOnset(onsets, time) <= OnsetReach ? 1.0 : 0);
    }

    /// <summary>Onsets heard a second, beside which the share of the chart that meets one can be judged.</summary>
    public double OnsetsASecond(Transform transform, Picker picker) => Onsets(transform, picker).Length * (double)Stereo.Rate / _sound.Length;

    /// <summary>The chart's moments that no onset meets, with the distance to the nearest one.</summary>
    public IEnumerable<(double Time, double Distance)> UnheardItems(Transform transform, Picker picker)
    {
        double[] onsets = Onsets(transform, picker);
        return Chart.beats.Select(beat => (double)beat.time).Distinct()
            .Select(time => (time, NearestOnset(onsets, time)))
            .Where(item => item.Item2 > OnsetReach);
    }

    /// <summary>Points of the transform over which <see cref="Spectrum"/> is averaged.</summary>
    public const int SpectrumPoints = 8192;

    /// <summary>The power in each bin of the transform, summed over the whole song.</summary>
    public double[] Spectrum()
    {
        var fourier = new Fourier(SpectrumPoints);
        double[] values = new double[2 * SpectrumPoints], power = new double[SpectrumPoints / 2];
        for (int start = 0; start + SpectrumPoints <= _mono.Length; start += SpectrumPoints)
        {
            Array.Clear(values);
            for (int i = 0; i < SpectrumPoints; i++)
                values[2 * i] = _mono[start + i] * Hann(i, SpectrumPoints);
            fourier.Transform(values, -1);
            for (int bin = 0; bin < power.Length; bin++)
                power[bin] += PowerOf(values, bin);
        }

        return power;
    }

    /// <summary>The share of the power that lies above 5 kHz.</summary>
    public double HighShare()
    {
        double[] power = Spectrum();
        double binHertz = (double)Stereo.Rate / SpectrumPoints;
        return power.Where((_, bin) => bin * binHertz > HighEdge).Sum() / power.Skip(1).Sum();
    }

    /// <summary>Pearson's correlation of two curves whose means have been removed.</summary>
    public static double Correlation(double[] a, double[] b) =>
        a.Zip(b, (x, y) => x * y).Sum() / double.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y));

    public static double Hann(int i, int length) => 0.5 - 0.5 * double.CosPi(2.0 * i / length);

    public static double PowerOf(double[] values, int bin) =>
        values[2 * bin] * values[2 * bin] + values[2 * bin + 1] * values[2 * bin + 1];

    private (int, double) LoudestBars()
    {
        int bars = Score.Sections.Sum(section => section.Steps) / Score.StepsPerBar;
        return Enumerable.Range(0, bars - ClimaxBars + 1)
            .Select(bar =>
            {
                int from = Stereo.FramesIn(Score.TimeOf(bar * Score.StepsPerBar));
                int length = int.Min(_sound.Length - from, Stereo.FramesIn(ClimaxBars * BarSeconds));
                return (bar, LoudnessOf(_sound.AsSpan(from, length)));
            })
            .MaxBy(pair => pair.Item2);
    }

    private bool Rises(Fourier fourier, double time, int pitch)
    {
        int at = Stereo.FramesIn(time), span = Stereo.FramesIn(NoteSeconds);
        double after = HarmonicPower(fourier, at, span, pitch), before = HarmonicPower(fourier, at - span, span, pitch);
        return 10 * double.Log10(after / double.Max(before, 1e-20)) > Rise;
    }

    private double HarmonicPower(Fourier fourier, int start, int frames, int pitch)
    {
        int points = fourier.Points;
        double[] values = new double[2 * points];
        for (int i = 0; i < frames; i++)
        {
            int frame = start + i;
            values[2 * i] = frame >= 0 && frame < _mono.Length ? _mono[frame] * Hann(i, frames) : 0;
        }

        fourier.Transform(values, -1);
        double power = 0, binHertz = (double)Stereo.Rate / points;
        for (int harmonic = 1; harmonic <= 3; harmonic++)
        {
            double hertz = harmonic * Note.HertzOf(pitch);
            int low = (int)double.Ceiling(hertz * double.Pow(2, -1 / 24.0) / binHertz);
            int high = int.Max(low, (int)double.Floor(hertz * double.Pow(2, 1 / 24.0) / binHertz));
            for (int bin = low; bin <= high && bin < points / 2; bin++)
                power += PowerOf(values, bin);
        }

        return power;
    }

    /// <summary>
    /// Peaks of the full band's onset strength that stand a quarter above the 0.2 s around them, placed between frames by
    /// the parabola through their neighbours.
    /// </summary>
    private double[] Onsets(Transform transform, Picker picker)
    {
        double[] flux = FluxOf(transform)[(int)Band.Full];
        int around = int.Max(2, (int)(0.1 * Stereo.Rate / transform.Hop));
        List<double> onsets = [];
        for (int i = 1; i + 1 < flux.Length; i++)
        {
            if (flux[i] < flux[i - 1] || flux[i] <= flux[i + 1])
                continue;
            int first = int.Max(0, i - around), end = int.Min(flux.Length, i + around + 1);
            double[] near = flux[first..end];
            if (flux[i] <= 1.25 * (picker == Picker.Mean ? near.Average() : MedianOf(near)))
                continue;
            double bend = flux[i - 1] - 2 * flux[i] + flux[i + 1];
            double shift = bend < 0 ? 0.5 * (flux[i - 1] - flux[i + 1]) / bend : 0;
            onsets.Add(TimeOfFrame(transform, i + shift));
        }

        return [.. onsets];
    }

    private static double MedianOf(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    private static double NearestOnset(double[] onsets, double time)
    {
        int index = Array.BinarySearch(onsets, time);
        if (index < 0)
            index = ~index;
        double nearest = double.PositiveInfinity;
        for (int i = int.Max(0, index - 1); i <= int.Min(onsets.Length - 1, index); i++)
            nearest = double.Min(nearest, double.Abs(onsets[i] - time));
        return nearest;
    }

    /// <summary>A frame's moment: the middle of its window.</summary>
    private static double TimeOfFrame(Transform transform, double frame) => (frame * transform.Hop + transform.Size / 2.0) / Stereo.Rate;

    /// <summary>The rise of the log spectrum from one frame to the next, summed over the bins that grow, in each band.</summary>
    private double[][] FluxOf(Transform transform)
    {
        if (_flux.TryGetValue(transform, out double[][]? known))
            return known;

        (int size, int hop) = transform;
        var fourier = new Fourier(size);
        int frames = (_mono.Length - size) / hop;
        double[] values = new double[2 * size], last = new double[size / 2];
        double[][] flux = [new double[frames], new double[frames], new double[frames]];
        double binHertz = (double)Stereo.Rate / size, scale = 100.0 * 1024 / size;
        for (int frame = 0; frame < frames; frame++)
        {
            for (int i = 0; i < size; i++)
            {
                values[2 * i] = _mono[frame * hop + i] * Hann(i, size);
                values[2 * i + 1] = 0;
            }

            fourier.Transform(values, -1);
            for (int bin = 1; bin < size / 2; bin++)
            {
                double level = double.Log(1 + scale * double.Sqrt(PowerOf(values, bin)));
                double rise = frame > 0 ? double.Max(0, level - last[bin]) : 0;
                last[bin] = level;
                flux[(int)Band.Full][frame] += rise;
                if (bin * binHertz < LowEdge)
                    flux[(int)Band.Low][frame] += rise;
                else if (bin * binHertz > HighEdge)
                    flux[(int)Band.High][frame] += rise;
            }
        }

        _flux[transform] = flux;
        return flux;
    }
}
