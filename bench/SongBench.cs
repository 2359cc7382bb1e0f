using Corvane.Baker;

namespace Corvane.Bench;

/// <summary>
/// Measures the baked catalogue as a listener and a player meet it: its mastering, its form and modes, how alike the
/// drums of its loudest bars and its loudness over time are to every other's, whether its lead line and its chart can be heard in
/// the mix, and how the pickup sits in the loudest part.
/// </summary>
internal static class SongBench
{
    private const double NoteSeconds = 0.085;

    /// <summary>Decibels under its strongest third of an octave at which a band still counts as part of the spectrum.</summary>
    private const double SpectrumFloor = 30;

    /// <summary>Above this, two songs sound alike.</summary>
    private const double Alike = 0.9;

    public static IEnumerable<Measurement> Run()
    {
        Song[] songs = [.. Songs.Rows().OrderBy(row => row.Id).Select(row => new Song(row))];
        foreach (Song song in songs)
        {
            string name = $"{song.Row.Id} {song.Row.File}";
            Listener ear = song.Ear;
            yield return new($"{name}: loudness", song.Loudness, null, "LUFS");
            yield return new($"{name}: true peak", song.TruePeak, -1, "dB");
            yield return new(FormattableString.Invariant(
                $"{name}: spans {song.Span.Low:0} Hz to {song.Span.High / 1000:0.#} kHz, ends short of 40 Hz to 14 kHz"),
                (song.Span.Low > 40 ? 1 : 0) + (song.Span.High < 14000 ? 1 : 0), 0);
            yield return new($"{name}: power above 5 kHz", 100 * ear.HighShare(), null, "%");
            yield return new($"{name}: sections {song.Form}, songs that share them", Sharing(song, songs, s => s.Form), 0);
            yield return new($"{name}: modes {song.Modes}, songs that share them", Sharing(song, songs, s => s.Modes), 0);
            yield return new(FormattableString.Invariant(
                $"{name}: loudest eight bars from bar {ear.Climax.Bar} ({ear.ClimaxSection.Name}; last section {song.Last})"),
                ear.Climax.Loudness, null, "LUFS");
            foreach (Transform transform in Transform.Both)
            {
                foreach (Band band in Enum.GetValues<Band>())
                {
                    yield return Likeness($"{name}: at {transform}, loudest eight bars' drums in the {Describe(band)} alike to",
                        song, songs, other => other.Ear.ClimaxFold(transform, band), band == Band.Low ? null : Alike);
                }

                yield return Likeness($"{name}: at {transform}, drop groove alike to", song, songs, other => other.DropGroove(transform), Alike);
            }

            foreach (Floor floor in Enum.GetValues<Floor>())
            {
                yield return Likeness($"{name}: loudness envelope, floor at the {Describe(floor)}, alike to",
                    song, songs, other => other.Envelopes[(int)floor], Alike);
            }

            foreach (int points in Listener.NotePoints)
            {
                (double, int, bool)[] notes = [.. ear.LeadNotes(points)];
                yield return new($"{name}: at {points} points, notes of the lead ({ear.Lead}) not heard",
                    100.0 * notes.Count(note => !note.Item3) / notes.Length, 8, "%");
            }

            foreach (Transform transform in Transform.Both)
            {
                foreach (Picker picker in Enum.GetValues<Picker>())
                {
                    string over = $"at {transform}, onsets over the {picker.ToString().ToLowerInvariant()}";
                    yield return new($"{name}: {over}, onsets a second", ear.OnsetsASecond(transform, picker), null);
                    yield return new($"{name}: {over}, items farther than 20 ms from an onset",
                        100 * (1 - ear.ChartHeard(transform, picker)), 5, "%");
                }
            }

            yield return new($"{name}: items a second", song.Chart.beats.Count / song.Chart.EndTime, null);
            yield return new($"{name}: pickup over the loudest eight bars, not to be harsh", song.PickupOverLoudest, -2, "dB");
            yield return new($"{name}: pickup under the loudest eight bars, to be heard", -song.PickupOverLoudest, 6, "dB");
        }

        string[] leaders = [.. songs.Select(song => song.DropMode)];
        yield return new($"Modes that lead no drop (drops: {string.Join(' ', leaders)})",
            Enum.GetNames<ModeType>().Count(mode => !leaders.Contains(mode)), 0);
        yield return new("Songs whose loudest eight bars lie in their last section before the outro",
            songs.Count(song => song.Ear.ClimaxSection.Name == song.Last), songs.Length - 3);
    }

    private static string Describe(Band band) => band switch
    {
        Band.Low => "band below 150 Hz",
        Band.High => "band above 5 kHz",
        _ => "full band",
    };

    private static string Describe(Floor floor) => floor == Floor.Gate ? "meter's gate" : "meter's silence";

    /// <summary>How alike a song's curve is to each other's, held to a limit by the most alike.</summary>
    private static Measurement Likeness(string what, Song song, Song[] songs, Func<Song, double[]> curve, double? limit)
    {
        (int Id, double Likeness)[] alike =
            [.. songs.Where(other => other != song).Select(other => (other.Row.Id, Listener.Correlation(curve(song), curve(other))))];
        string likenesses = string.Join(", ", alike.Select(other => FormattableString.Invariant($"{other.Id} {other.Likeness:0.00}")));
        return new($"{what} {likenesses}", alike.Max(other => other.Likeness), limit);
    }

    private static int Sharing(Song song, Song[] songs, Func<Song, string> key) =>
        songs.Count(other => other != song && key(other) == key(song));

    /// <summary>One baked song beside its score and its chart.</summary>
    private sealed class Song
    {
        private readonly Score _score;
        private readonly Section _drop;

        public Song(SongDataDef row)
        {
            Row = row;
            Ear = new Listener(row.File);
            _score = Ear.Score;
            Chart = Ear.Chart;
            Vector2[] sound = Ear.Sound;

            Loudness = Listener.LoudnessOf(sound);
            TruePeak = SongCodec.TruePeak(sound);
            Span = SpanOf(Ear.Spectrum());
            Form = string.Join(' ', _score.Sections.Select(section => section.Name));
            Modes = string.Join('>', Chart.ModesInTime.Select(change => change.mode.modeType));
            _drop = _score.Sections.Single(section => section.Name == "drop");
            DropMode = _drop.Chart?.Mode.ToString() ?? "none";
            Last = _score.Sections[^2].Name;
            Envelopes = [.. Enum.GetValues<Floor>().Select(Ear.Envelope)];
            PickupOverLoudest = PickupAgainstLoudest();
        }

        public SongDataDef Row { get; }
        public Listener Ear { get; }
        public ModesData Chart { get; }
        public double Loudness { get; }
        public double TruePeak { get; }
        public (double Low, double High) Span { get; }
        public string Form { get; }
        public string Modes { get; }
        public string DropMode { get; }

        /// <summary>The section before the outro, where a song of one recipe puts its climax.</summary>
        public string Last { get; }
        /// <summary>The loudness envelope at each floor.</summary>
        public double[][] Envelopes { get; }
        public double PickupOverLoudest { get; }

        public double[] DropGroove(Transform transform) =>
            Ear.Fold(transform, Band.Full, _score.StartOf(_drop) / Score.StepsPerBar, _drop.Bars);

        /// <summary>
        /// The pickup's loudness while it sounds, against that of the loudest eight bars. Its first 85 ms, repeated to
        /// fill a block of the meter, stand for the moment in which it is heard.
        /// </summary>
        private double PickupAgainstLoudest()
        {
            Vector2[] effect = Soundtrack.SoundOf(SoundEffects.Bundle, "PickupGood");
            Vector2[] heard = effect[..int.Min(effect.Length, Stereo.FramesIn(NoteSeconds))];
            Vector2[] pickup = [.. Enumerable.Range(0, Stereo.FramesIn(0.4)).Select(i => heard[i % heard.Length])];
            return Listener.LoudnessOf(pickup) - Ear.Climax.Loudness;
        }

        /// <summary>The lowest and highest centres of the thirds of an octave that reach within the floor of the strongest.</summary>
        private static (double, double) SpanOf(double[] power)
        {
            double binHertz = (double)Stereo.Rate / Listener.SpectrumPoints;
            (double Centre, double Level)[] bands = [.. Enumerable.Range(0, 31).Select(third => 20 * double.Pow(2, third / 3.0))
                .Select(centre => (centre, 10 * double.Log10(Enumerable.Range(0, power.Length)
                    .Where(bin => double.Abs(double.Log2(double.Max(bin, 0.5) * binHertz / centre)) <= 1 / 6.0)
                    .Sum(bin => power[bin]) + 1e-30)))];
            double strongest = bands.Max(band => band.Level);
            (double Centre, double Level)[] heard = [.. bands.Where(band => band.Level > strongest - SpectrumFloor)];
            return (heard[0].Centre, heard[^1].Centre);
        }
    }
}
