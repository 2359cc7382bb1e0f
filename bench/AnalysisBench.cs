/*
 * Times song analysis and MP3 decoding against command-line programs, and weighs what an analysis
 * allocates. Run writes one drum loop as WAV and as MP3 into a temporary folder and yields its
 * rows as they are asked for, so the folder lasts until the caller stops enumerating. Race calls
 * its actions in turn and returns their best times in the order they were passed, which is how Run
 * pairs times with names. The memory rows come from one further analysis of each format, outside
 * the races.
 */
using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Analyses a four-minute stereo song beside a native detector, and decodes it beside a native decoder.</summary>
/// <remarks>Needs lame, aubio-tools and mpg123.</remarks>
internal static class AnalysisBench
{
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;
    private const string Detector = "`aubioonset -O specflux`";
    private const int Stretches = 4;

    public static IEnumerable<Measurement> Run()
    {
        using var folder = new TempFolder();
        var song = new DrumLoop(Seconds: 240);
        string wav = song.WriteWav(folder["song.wav"]), mp3 = song.WriteMp3(folder["song.mp3"]);

        double[] times = Race(() => Analyse(wav), () => RunNative("aubioonset", "-O", "specflux", wav));
        yield return new($"Analysing a WAV, against {Detector}", times[0], times[1], "ms");

        times = Race(() => Analyse(mp3), () => RunNative("aubioonset", "-O", "specflux", mp3));
        yield return new($"Analysing an MP3, against {Detector} on the MP3", times[0], times[1], "ms");

        times = Race(() => RunNative("mpg123", "--quiet", "--test", mp3), () => Decode(mp3), () => DecodeInStretches(mp3));
        yield return new("Decoding the MP3 natively, with `mpg123 --test`", times[0], null, "ms");
        yield return new("Decoding the MP3 on one thread", times[1], null, "ms");
        yield return new($"Decoding the MP3 in {Stretches} stretches at once", times[2], null, "ms");

        // Only the results grow with the song: a few numbers for every 1,536 samples.
        double samples = song.Seconds * song.Rate * song.Channels * sizeof(float);
        yield return new("Memory for an analysis of the WAV, against 1% of the samples", Allocated(wav) / Megabyte, samples / 100 / Megabyte, "MB");
        yield return new("Memory for an analysis of the MP3, against 1% of the samples", Allocated(mp3) / Megabyte, samples / 100 / Megabyte, "MB");
    }

    /// <summary>The best time of each, taking turns so that all meet the same load on the machine.</summary>
    private static double[] Race(params Action[] works)
    {
        double[][] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => works.Select(Timed).ToArray())];
        // Picks the minimum per work, not per round: rounds of [12, 30] and [10, 33] ms give [10,
        // 30].
        return [.. works.Select((_, i) => rounds.Min(round => round[i]))];
    }

    private static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>By every thread, since an analysis may share its work out.</summary>
    private static double Allocated(string path)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        Analyse(path);
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    private static void Analyse(string path)
    {
        using var reader = AudioFileReader.Create(path);
        _ = new SpectralFluxAnalyzer(reader);
    }

    private static void Decode(string path)
    {
        using var decoder = AudioDecoder.OpenMp3(File.OpenRead(path));
        ReadToEnd(decoder, decoder.FrameCount);
    }

    /// <summary>As many as an analysis uses threads, each on a twin of the decoder.</summary>
    private static void DecodeInStretches(string path)
    {
        using var decoder = AudioDecoder.OpenMp3(File.OpenRead(path));
        // The division rounds down, so the added frame keeps the last few from being left out.
        // With 10 frames each stretch is 3 long and they start at 0, 3, 6 and 9; the last finds
        // one frame and stops at the end of the stream.
        long length = decoder.FrameCount / Stretches + 1;
        Parallel.For(0, Stretches, stretch =>
        {
            using AudioDecoder twin = decoder.Twin(File.OpenRead(path));
            twin.Position = stretch * length;
            ReadToEnd(twin, length);
        });
    }

    private static void ReadToEnd(AudioDecoder decoder, long frames)
    {
        float[] samples = new float[4096];
        // Counts samples, not frames, hence the factor of the channels. A read of 0 means the
        // stream has ended and clears the count, or a stretch that reaches past the end would loop
        // for ever.
        for (long left = frames * decoder.Format.Channels; left > 0;)
        {
            int read = decoder.Read(samples.AsSpan(0, (int)long.Min(left, samples.Length)));
            left = read == 0 ? 0 : left - read;
        }
    }

    private static void RunNative(string program, params string[] arguments)
    {
        // Redirected so that the program's own output does not land in the table on the console.
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process native = Process.Start(start)!;
        // Drained in the background while standard output is read below: a program that fills an
        // unread pipe blocks, and neither side would finish.
        _ = native.StandardError.ReadToEndAsync();
        native.StandardOutput.ReadToEnd();
        native.WaitForExit();
    }
}
