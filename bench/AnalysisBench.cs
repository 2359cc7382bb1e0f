using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Analyses a four-minute stereo song beside a native detector, and decodes it beside a native decoder.</summary>
/// <remarks>Needs lame, aubio-tools and mpg123.</remarks>
internal static class AnalysisBench
{
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;
    private const string Detector = "`aubioonset -O specflux`";

    public static IEnumerable<Measurement> Run()
    {
        using var folder = new TempFolder();
        var song = new DrumLoop(Seconds: 240);
        string wav = song.WriteWav(folder["song.wav"]), mp3 = song.WriteMp3(folder["song.mp3"]);

        (double analysis, double native) = Race(() => Analyse(wav), () => Run("aubioonset", "-O", "specflux", wav));
        yield return new($"Analysing a WAV, against {Detector}", analysis, native, "ms");

        (analysis, native) = Race(() => Analyse(mp3), () => Run("aubioonset", "-O", "specflux", mp3));
        yield return new($"Analysing an MP3, against {Detector} on the MP3", analysis, native, "ms");

        (double decoding, native) = Race(() => Decode(mp3), () => Run("mpg123", "--quiet", "--test", mp3));
        yield return new("Decoding the MP3", decoding, null, "ms");
        yield return new("Decoding the MP3 natively, with `mpg123 --test`", native, null, "ms");

        // Only the results grow with the song: a few numbers for every 1,536 samples.
        double samples = song.Seconds * song.Rate * song.Channels * sizeof(float);
        yield return new("Memory for an analysis of the WAV, against 1% of the samples", Allocated(wav) / Megabyte, samples / 100 / Megabyte, "MB");
        yield return new("Memory for an analysis of the MP3, against 1% of the samples", Allocated(mp3) / Megabyte, samples / 100 / Megabyte, "MB");
    }

    /// <summary>The best time of each, taking turns so that both meet the same load on the machine.</summary>
    private static (double First, double Second) Race(Action first, Action second)
    {
        (double First, double Second)[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => (Timed(first), Timed(second)))];
        return (rounds.Min(round => round.First), rounds.Min(round => round.Second));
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
        float[] samples = new float[4096];
        while (decoder.Read(samples) > 0)
        {
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process native = Process.Start(start)!;
        _ = native.StandardError.ReadToEndAsync();
        native.StandardOutput.ReadToEnd();
        native.WaitForExit();
    }
}
