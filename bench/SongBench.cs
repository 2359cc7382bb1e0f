using Corvane.Baker;

namespace Corvane.Bench;

/// <summary>
/// Measures the baked catalogue as a listener and a player meet it: its mastering, its form and modes, how alike the
/// grooves of its drops are, whether the charted notes can be heard in the mix, and how the pickup sits in the loudest part.
/// </summary>
internal static class SongBench
{
    private const string Drop = "drop";
    private const int Window = 1024;
    private const int Hop = 48;
    private const int NoteWindow = 8192;
    private const double NoteSeconds = 0.085;
    private const double Rise = 3;
    private const double Reach = 0.05;

    /// <summary>Decibels under its strongest third of an octave at which a band still counts as part of the spectrum.</summary>
    private const double Floor = 30;

    public static IEnumerable<Measurement> Run()
    {
        Song[] songs = [.. Songs.Rows().OrderBy(row => row.Id).Select(row => new Song(row))];
        foreach (Song song in songs)
        {
            string name = $"{song.Row.Id} {song.Row.File}";
            yield return new($"{name}: loudness", song.Loudness, null, "LUFS");
            yield return new($"{name}: true peak", song.TruePeak, -1, "dB");
            yield return new(FormattableString.Invariant(
                $"{name}: spans {song.Span.Low:0} Hz to {song.Span.High / 1000:0.#} kHz, ends short of 40 Hz to 14 kHz"),
                (song.Span.Low > 40 ? 1 : 0) + (song.Span.High < 14000 ? 1 : 0), 0);
            yield return new($"{name}: sections {song.Form}, songs that share them", Sharing(song, songs, s => s.Form), 0);
            yield return new($"{name}: modes {song.Modes}, songs that share them", Sharing(song, songs, s => s.Modes), 0);
            (int Id, double Likeness)[] alike =
                [.. songs.Where(other => other != song).Select(other => (other.Row.Id, Correlation(song.Groove, other.Groove)))];
            string likenesses =
                string.Join(", ", alike.Select(other => FormattableString.Invariant($"{other.Id} {other.Likeness:0.00}")));
            yield return new($"{name}: drop groove alike to {likenesses}", alike.Max(other => other.Likeness), 0.9);
            yield return new($"{name}: charted notes that do not rise in the mix", 100 - song.Rising, 10, "%");
            yield return new($"{name}: items a second", song.Chart.beats.Count / song.Chart.EndTime, null);
            yield return new($"{name}: median item from an onset peak", song.OnsetDistance, null, "ms");
            yield return new($"{name}: pickup over the loudest section ({song.Loudest}), not to be harsh", song.PickupOverLoudest, -2, "dB");
            yield return new($"{name}: pickup under the loudest section, to be heard", -song.PickupOverLoudest, 6, "dB");
        }

        string[] leaders = [.. songs.Select(song => song.DropMode)];
        yield return new($"Modes that lead no drop (drops: {string.Join(' ', leaders)})",
            Enum.GetNames<ModeType>().Count(mode => !leaders.Contains(mode)), 0);
    }

    private static int Sharing(Song song, Song[] songs, Func<Song, string> key) =>
        songs.Count(other => other != song && key(other) == key(song));

    private static double Correlation(double[] a, double[] b) =>
        a.Zip(b, (x, y) => x * y).Sum() / double.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y));

    /// <summary>One baked song beside its score and its chart.</summary>
    private sealed class Song
    {
        private readonly Score _score;
        private readonly float[] _mono;
        private readonly double[] _flux;

        public Song(SongDataDef row)
        {
            Row = row;
            _score = Soundtrack.ScoreOf(row.File);
            Chart = Songs.ChartOf(row.File);
            Vector2[] sound = Soundtrack.SongOf(row.File);
            _mono = [.. sound.Select(frame => (frame.X + frame.Y) / 2)];
            _flux = Flux(_mono);

            Loudness = LoudnessOf(sound);
            TruePeak = SongCodec.TruePeak(sound);
            Span = SpanOf(_mono);
            Form = string.Join(' ', _score.Sections.Select(section => section.Name));
            Modes = string.Join('>', Chart.ModesInTime.Select(change => change.mode.modeType));
            Section drop = _score.Sections.Single(section => section.Name == Drop);
            DropMode = drop.Chart?.Mode.ToString() ?? "none";
            Groove = GrooveOf(drop);
            Rising = RisingShare();
            OnsetDistance = MedianOnsetDistance();
            (Loudest, PickupOverLoudest) = PickupAgainstLoudest(sound);
        }

        public SongDataDef Row { get; }
        public ModesData Chart { get; }
        public double Loudness { get; }
        public double TruePeak { get; }
        public (double Low, double High) Span { get; }
        public string Form { get; }
        public string Modes { get; }
        public string DropMode { get; }
        public double[] Groove { get; }
        public double Rising { get; }
        public double OnsetDistance { get; }
        public string Loudest { get; }
        public double PickupOverLoudest { get; }

        /// <summary>Onset strength on each of the sixteen steps of the drop's bars, less its mean.</summary>
        private double[] GrooveOf(Section drop)
        {
            double[] steps = new double[Score.StepsPerBar];
            int start = _score.StartOf(drop);
            for (int step = 0; step < drop.Steps; step++)
            {
                double from = _score.TimeOf(start + step) - 0.3 * _score.SecondsPerStep;
                steps[step % Score.StepsPerBar] += FluxBetween(from, from + _score.SecondsPerStep);
            }

            double mean = steps.Average();
            return [.. steps.Select(strength => strength - mean)];
        }

        private double FluxBetween(double from, double to)
        {
            int first = int.Max(0, FluxFrame(from)), end = int.Min(_flux.Length, FluxFrame(to));
            return first < end ? _flux[first..end].Sum() : 0;
        }

        /// <summary>The share of the items on pitched voices whose note's first harmonics grow as the item comes.</summary>
        private double RisingShare()
        {
            var fourier = new Fourier(NoteWindow);
            List<bool> rises = [];
            foreach (double time in Chart.beats.Where(beat => beat.color != EntityType.Obstacle).Select(beat => beat.time).Distinct())
            {
                if (NoteAt(time) is not { } pitch)
                    continue;
                int at = Stereo.FramesIn(time), span = Stereo.FramesIn(NoteSeconds);
                double after = HarmonicPower(fourier, at, span, pitch), before = HarmonicPower(fourier, at - span, span, pitch);
                rises.Add(10 * double.Log10(after / double.Max(before, 1e-20)) > Rise);
            }

            return rises.Count == 0 ? 100 : 100.0 * rises.Count(rise => rise) / rises.Count;
        }

        /// <summary>The top note that the section's charted voice strikes at a time, if that voice is pitched.</summary>
        private int? NoteAt(double time)
        {
            foreach (Section section in _score.Sections)
            {
                if (section.Chart is not { } plan || _score.Voices[plan.Voice].IsDrum)
                    continue;
                Note[] struck = [.. _score.NotesOf(section, plan.Voice).Where(note => double.Abs(_score.TimeOf(note.Step) - time) < 0.005)];
                if (struck.Length > 0)
                    return struck.Max(note => note.Pitch);
            }

            return null;
        }

        private double HarmonicPower(Fourier fourier, int start, int frames, int pitch)
        {
            double[] values = new double[2 * NoteWindow];
            for (int i = 0; i < frames; i++)
            {
                int frame = start + i;
                values[2 * i] = frame >= 0 && frame < _mono.Length ? _mono[frame] * Hann(i, frames) : 0;
            }

            fourier.Transform(values, -1);
            double power = 0, binHertz = (double)Stereo.Rate / NoteWindow;
            for (int harmonic = 1; harmonic <= 3; harmonic++)
            {
                double hertz = harmonic * Note.HertzOf(pitch);
                int low = (int)double.Ceiling(hertz * double.Pow(2, -1 / 24.0) / binHertz);
                int high = int.Max(low, (int)double.Floor(hertz * double.Pow(2, 1 / 24.0) / binHertz));
                for (int bin = low; bin <= high && bin < NoteWindow / 2; bin++)
                    power += PowerOf(values, bin);
            }

            return power;
        }

        /// <summary>Milliseconds from each item to the nearest peak of the onset strength, within a short reach.</summary>
        private double MedianOnsetDistance()
        {
            double[] distances = [.. Chart.beats.Select(beat => beat.time).Distinct().Select(time =>
            {
                int first = int.Max(1, FluxFrame(time - Reach)), end = int.Min(_flux.Length - 1, FluxFrame(time + Reach));
                double threshold = 0.1 * _flux[first..end].Max();
                IEnumerable<int> peaks = Enumerable.Range(first, end - first)
                    .Where(i => _flux[i] > threshold && _flux[i] >= _flux[i - 1] && _flux[i] > _flux[i + 1]);
                return peaks.Select(i => double.Abs(TimeOfFluxFrame(i) - time)).DefaultIfEmpty(Reach).Min() * 1000;
            })];
            Array.Sort(distances);
            return distances[distances.Length / 2];
        }

        /// <summary>
        /// The pickup's loudness while it sounds, against that of the section that measures loudest. Its first 85 ms,
        /// repeated to fill a block of the meter, stand for the moment in which it is heard.
        /// </summary>
        private (string, double) PickupAgainstLoudest(Vector2[] sound)
        {
            (Section section, double loudness) = _score.Sections
                .Select(section => (section, LoudnessOf(sound.AsSpan(Stereo.FramesIn(_score.TimeOf(_score.StartOf(section))),
                    Stereo.FramesIn(_score.TimeOf(section.Steps))))))
                .MaxBy(pair => pair.Item2);
            Vector2[] effect = Soundtrack.SoundOf(SoundEffects.Bundle, "PickupGood");
            Vector2[] heard = effect[..int.Min(effect.Length, Stereo.FramesIn(NoteSeconds))];
            Vector2[] pickup = [.. Enumerable.Range(0, Stereo.FramesIn(0.4)).Select(i => heard[i % heard.Length])];
            return (section.Name, LoudnessOf(pickup) - loudness);
        }

        private static double LoudnessOf(ReadOnlySpan<Vector2> sound) => -14 - 20 * double.Log10(Baker.Loudness.GainTo(-14, sound));

        /// <summary>The lowest and highest centres of the thirds of an octave that reach within the floor of the strongest.</summary>
        private static (double, double) SpanOf(float[] mono)
        {
            var fourier = new Fourier(NoteWindow);
            double[] values = new double[2 * NoteWindow], power = new double[NoteWindow / 2];
            for (int start = 0; start + NoteWindow <= mono.Length; start += NoteWindow)
            {
                Array.Clear(values);
                for (int i = 0; i < NoteWindow; i++)
                    values[2 * i] = mono[start + i] * Hann(i, NoteWindow);
                fourier.Transform(values, -1);
                for (int bin = 0; bin < power.Length; bin++)
                    power[bin] += PowerOf(values, bin);
            }

            double binHertz = (double)Stereo.Rate / NoteWindow;
            (double Centre, double Level)[] bands = [.. Enumerable.Range(0, 31).Select(third => 20 * double.Pow(2, third / 3.0))
                .Select(centre => (centre, 10 * double.Log10(Enumerable.Range(0, power.Length)
                    .Where(bin => double.Abs(double.Log2(double.Max(bin, 0.5) * binHertz / centre)) <= 1 / 6.0)
                    .Sum(bin => power[bin]) + 1e-30)))];
            double strongest = bands.Max(band => band.Level);
            (double Centre, double Level)[] heard = [.. bands.Where(band => band.Level > strongest - Floor)];
            return (heard[0].Centre, heard[^1].Centre);
        }

        private static double Hann(int i, int length) => 0.5 - 0.5 * double.CosPi(2.0 * i / length);

        private static double PowerOf(double[] values, int bin) =>
            values[2 * bin] * values[2 * bin] + values[2 * bin + 1] * values[2 * bin + 1];

        private static int FluxFrame(double seconds) => (int)double.Round((seconds * Stereo.Rate - Window / 2.0) / Hop);

        private static double TimeOfFluxFrame(int frame) => (frame * Hop + Window / 2.0) / Stereo.Rate;

        /// <summary>The rise of the log spectrum from one frame to the next, summed over the bins that grow.</summary>
        private static double[] Flux(float[] mono)
        {
            var fourier = new Fourier(Window);
            double[] values = new double[2 * Window], last = new double[Window / 2], flux = new double[(mono.Length - Window) / Hop];
            for (int frame = 0; frame < flux.Length; frame++)
            {
                for (int i = 0; i < Window; i++)
                {
                    values[2 * i] = mono[frame * Hop + i] * Hann(i, Window);
                    values[2 * i + 1] = 0;
                }

                fourier.Transform(values, -1);
                for (int bin = 1; bin < Window / 2; bin++)
                {
                    double level = double.Log(1 + 100 * double.Hypot(values[2 * bin], values[2 * bin + 1]));
                    flux[frame] += double.Max(0, level - last[bin]);
                    last[bin] = level;
                }
            }

            return flux;
        }
    }
}
