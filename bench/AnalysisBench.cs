using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Analyses a four-minute stereo song beside a native detector and bare decoding. Needs aubio-tools and lame.</summary>
internal static class AnalysisBench
{
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Measurement> Run()
    {
        using var folder = new TempFolder();
        var song = new DrumLoop(Seconds: 240);
        string wav = song.WriteWav(folder["song.wav"]), mp3 = song.WriteMp3(folder["song.mp3"]);

        (double analysis, double native) = Race(() => Analyse(wav), () => DetectNatively(wav));
        yield return new("Analysing a WAV, against `aubioonset -O specflux`", analysis, native, "ms");

        (analysis, double decoding) = Race(() => Analyse(mp3), () => Decode(mp3));
        yield return new("Analysing an MP3, against 1.3 times its decoding", analysis, 1.3 * decoding, "ms");

        // Only the results grow with the song: a few numbers for every 1,536 samples.
        double samples = song.Seconds * song.Rate * song.Channels * sizeof(float);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Analyse(wav);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("Memory for an analysis, against 1% of the samples", allocated / Megabyte, samples / 100 / Megabyte, "MB");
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

    private static void DetectNatively(string path)
    {
        var start = new ProcessStartInfo("aubioonset", ["-O", "specflux", path]) { RedirectStandardOutput = true };
        using Process detector = Process.Start(start)!;
        detector.StandardOutput.ReadToEnd();
        detector.WaitForExit();
    }
}
