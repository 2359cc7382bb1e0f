/*
 * Checks onset analysis, its arithmetic and the audio readers beneath it against sound whose
 * content is known beforehand. Drum loops are written to a temporary folder, opened through
 * AudioFileReader and measured. Where no closed answer exists, AssertMeasuredAsFromTheTop compares
 * GetFluxes with MeasureFromTheTop, a plain sequential pass over a second reader of the same file.
 * The remaining tests feed small arrays to the helpers and the transform, or hand the reader files
 * it must refuse.
 */
namespace Corvane.Tests;

public sealed class AnalysisTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case and disposes it afterwards, so each case
    /// works with a folder object of its own.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("wav", 44100, 2, true)]
    [InlineData("wav", 22050, 1, true)]
    [InlineData("wav", 48000, 2, false)]
    [InlineData("wav", 96000, 1, false)]
    [InlineData("mp3", 44100, 2, false)]
    [InlineData("mp3", 48000, 1, true)]
    [InlineData("mp3", 32000, 2, true)]
    [InlineData("mp3", 22050, 2, false)]
    public void Every_hit_is_found_once_in_a_frame_that_holds_it(string format, int rate, int channels, bool clicks)
    {
        var loop = new DrumLoop(8, rate, channels) { Clicks = clicks };
        // The upper-case extension also shows that the format is recognised whatever the case of
        // the file name.
        using var reader = AudioFileReader.Create(format == "wav" ? loop.WriteWav(_folder["loop.WAV"]) : Encode(loop));
        var analysis = new SpectralFluxAnalyzer(reader);

        // Frames are 2048 samples long and share 512, so frame n starts at sample 1536 n. At 44100
        // Hz, frame 10 starts at 15360 / 44100, about 0.348 s.
        double[] starts =
            [.. analysis.Onsets.Index().Where(frame => frame.Item > 0).Select(frame => frame.Index * 1536.0 / rate)];
        Assert.Equal(1536f / rate, analysis.TimePerSample);
        // The counts must agree before the pairing below means anything, because Zip silently
        // drops the surplus of the longer sequence.
        Assert.Equal(loop.Hits.Count(), starts.Length);

        // A drum that starts at the very end of one frame is loudest in the next.
        Assert.All(loop.Hits.Zip(starts), hit => Assert.InRange((hit.First - hit.Second) * rate, -512, 2048));
    }

    [Theory]
    [InlineData("mp3", 44100, 2)]
    [InlineData("mp3", 22050, 1)]
    [InlineData("wav", 48000, 2)]
    public void Stretches_measured_at_once_give_what_one_pass_from_the_top_does(string format, int rate, int channels)
    {
        var loop = new DrumLoop(40.3, rate, channels);
        string path = format == "wav" ? loop.WriteWav(_folder["loop.wav"]) : loop.WriteMp3OrSkip(_folder["loop.mp3"], "-V", "4");
        AssertMeasuredAsFromTheTop(path);
    }

    /// <summary>Single bytes mostly break a packet's sound; runs of noise also break its side information.</summary>
    [Theory]
    [InlineData(40.3, "4", 8, 60, 1)]
    [InlineData(20, "2", 30, 12, 150)]
    public void A_damaged_mp3_is_measured_as_one_pass_from_the_top_measures_it(
        double seconds, string quality, int files, int bursts, int longest)
    {
        // The undamaged bytes are read once and copied for each round, so damage does not pile up.
        // The dice run on across rounds, which makes the files differ while the fixed seed keeps
        // them repeatable.
        byte[] clean = File.ReadAllBytes(new DrumLoop(seconds).WriteMp3OrSkip(_folder["clean.mp3"], "-V", quality));
        var dice = new Dice(3);
        for (int round = 0; round < files; round++)
        {
            string path = _folder[$"damaged {round}.mp3"];
            File.WriteAllBytes(path, Damage.Burst([.. clean], dice, bursts, longest, from: 1000));
            AssertMeasuredAsFromTheTop(path);
        }
    }

    [Theory]
    [InlineData(2048, 1)]
    [InlineData(2049, 2)]
    public void Silence_gives_zeros_for_every_frame_that_was_begun(int samples, int frames)
    {
        // The length is given in seconds, so 2049 / 8000 s at 8000 Hz yields 2049 samples. With
        // hopSize 0 the frames lie end to end: 2048 samples fill one, and a single sample more
        // begins a second.
        using var reader = AudioFileReader.Create(new DrumLoop(samples / 8000.0, 8000, 1).WriteWav(_folder["quiet.wav"]));
        var analysis = new SpectralFluxAnalyzer(reader, hopSize: 0);

        Assert.All([analysis.Fluxes, analysis.Energies, analysis.Onsets], series => Assert.Equal(new float[frames], series));
    }

    [Fact]
    public void The_series_follow_their_definitions()
    {
        float[] range = [3, 5];
        // Normalized writes into the array it is given. Both values are halved here, so the lowest
        // is scaled and not shifted to zero.
        SpectralFluxAnalyzer.Normalized(range);

        Assert.Equal([1.5f, 2.5f], range);
        // A window of two covers both samples: (9 + 16) / 2 = 12.5, and both positions receive its
        // root.
        Assert.Equal([float.Sqrt(12.5f), float.Sqrt(12.5f)], SpectralFluxAnalyzer.RootMeanSquare([3, 4], 2));
        // The threshold halves at each step, 1, 0.5, 0.25, until a value above the decayed one
        // takes over: 2 beats 0.125.
        Assert.Equal([1, 0.5f, 0.25f, 2], SpectralFluxAnalyzer.GetGThreshold([1, 0, 0, 2], 0.5f));
        // The expected values match the averages of each value with the one before it, 1, 2 and 4,
        // doubled and raised by 1.
        Assert.Equal([3, 5, 9], SpectralFluxAnalyzer.GetMovingAverage([1, 3, 5], 1, 1, 2, 1));
        // A peak keeps its excess over the threshold, 4 - 1 = 3, and equal neighbours both
        // survive. The last value lies under its threshold of 5, and the first gives 0 although it
        // is 1 above its own.
        Assert.Equal([0, 3, 3, 0], SpectralFluxAnalyzer.GetPeaks([2, 4, 4, 4], [1, 1, 1, 5], [0, 0, 0, 0], 3));
    }

    [Fact]
    public void The_real_transform_agrees_with_its_definition_and_can_be_undone()
    {
        const int N = 16;
        var dice = new Dice(7);
        double[] signal = [.. Enumerable.Range(0, N).Select(_ => (double)dice.Range(-1f, 1f))];
        // The transform packs its result into the input's N doubles. Bins 0 and N / 2 have no
        // imaginary part for real input, so their real parts take the first two places, followed
        // by real and imaginary pairs for bins 1 to 7.
        double[] expected = [Bin(0).Real, Bin(N / 2).Real, .. Enumerable.Range(1, N / 2 - 1).Select(Bin).SelectMany(Parts)];
        double[] data = [.. signal];
        var fft = new RadixTwoFft();

        fft.RealFFT(data, forward: true);
        Assert.Equal(expected, data, Close);
        fft.RealFFT(data, forward: false);
        Assert.Equal(signal, data, Close);
        var refusal = Assert.Throws<ArgumentException>(() => fft.RealFFT(new double[1000], forward: true));
        Assert.Equal("data length 1000 in FFT is not a power of 2", refusal.Message);

        // The exponent is positive and the divisor 4 is the square root of N, so neither direction
        // carries the whole factor of 1 / N. A change to either convention fails here even if the
        // round trip still works.
        Complex Bin(int k) =>
            signal.Select((x, j) => Complex.FromPolarCoordinates(x, double.Tau * j * k / N)).Aggregate(Complex.Add) / 4;
        static double[] Parts(Complex bin) => [bin.Real, bin.Imaginary];
        static bool Close(double a, double b) => double.Abs(a - b) < 1e-12;
    }

    [Fact]
    public void The_reader_counts_in_bytes_of_whole_float_frames()
    {
        // A stereo frame of floats takes 8 bytes, so position 8004 falls inside a frame and is
        // lowered to 8000.
        using var reader = new AudioFileReader(new DrumLoop(1).WriteWav(_folder["loop.wav"])) { Position = 8004 };

        Assert.Equal((44100 * 8, 8000), (reader.Length, reader.Position));
        // Ten bytes hold only one whole frame, so 8 are read and the position advances by 8. The
        // odd buffer offset of 6 need not be aligned to a frame.
        Assert.Equal(8, reader.Read(new byte[32], 6, 10));
        Assert.Equal(8008, reader.Position);
    }

    [Theory]
    [InlineData("song.ogg", 2, "Invalid audio file: ")]
    [InlineData("song.wav", 6, "Only Mono and Stereo are supported: ")]
    public void A_refused_file_is_left_closed(string name, int channels, string reason)
    {
        // The .ogg case holds the same kind of WAV data that is accepted elsewhere, so its name
        // alone causes the refusal.
        string path = new DrumLoop(0.1, Channels: channels).WriteWav(_folder[name]);

        Assert.Equal(reason + path, Assert.Throws<FormatException>(() => AudioFileReader.Create(path)).Message);
        // Asking for exclusive access throws if the refused reader still holds the file open.
        File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
    }

    [Fact]
    public void A_wav_file_of_another_encoding_is_refused_with_the_reason_and_left_closed()
    {
        // In a WAV file whose format chunk comes first, byte 20 is the low byte of the encoding
        // number. Overwriting it changes the declared encoding and leaves the samples as they
        // were.
        const int FormatTag = 20, Adpcm = 2;
        string path = new DrumLoop(0.1).WriteWav(_folder["adpcm.wav"]);
        using (FileStream file = File.OpenWrite(path))
        {
            file.Position = FormatTag;
            file.WriteByte(Adpcm);
        }

        var refusal = Assert.Throws<NotImplementedException>(() => AudioFileReader.Create(path));
        Assert.Equal("WAV encoding 2 is neither PCM nor float.", refusal.Message);
        File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
    }

    private static void AssertMeasuredAsFromTheTop(string path)
    {
        // Reading advances a reader's position, so the two measurements need separate readers to
        // start from the top.
        using var reader = AudioFileReader.Create(path);
        using var again = AudioFileReader.Create(path);

        float[] fluxes = SpectralFluxAnalyzer.GetFluxes(reader, 2048, 512, hamming: true, out float[] means);
        (float[] expectedFluxes, float[] expectedMeans) = MeasureFromTheTop(again);
        // No tolerance is given: the results must be equal float for float, whatever order the
        // frames were measured in.
        Assert.Equal(expectedFluxes, fluxes);
        Assert.Equal(expectedMeans, means);
    }

    /// <summary>Frame after frame, each sharing a quarter with the one before: the reference for any other order.</summary>
    private static (float[] Fluxes, float[] Means) MeasureFromTheTop(AudioFileReader pcm)
    {
        var fft = new FFT();
        // A 2048-sample frame has 2048 / 2 + 1 = 1025 bins. The previous spectrum starts as zeros,
        // so the first flux is measured against silence.
        float[] frame = new float[2048], spectrum = new float[1025], previous = new float[1025];
        List<float> fluxes = [], means = [];

        AudioFileReader.ReadMonoPCM(pcm, 2048, frame, 0);
        // The frame is measured before the next read is tested, so even a file shorter than one
        // frame yields one entry.
        do
        {
            means.Add(frame.Average());
            fft.RealFFT(frame, hamming: true);
            fft.GetPowerSpectrum(spectrum);
            // The current spectrum goes first and the earlier one second. Swapping the arrays
            // afterwards keeps this spectrum for the next comparison and frees the older one to be
            // overwritten.
            fluxes.Add(AnalyzerBase.CompareSpectrums(spectrum, previous));
            (previous, spectrum) = (spectrum, previous);
            // The last 512 samples move to the front, and the next read fills the 1536 places
            // behind them. Both numbers must add up to the frame length.
            frame.AsSpan(^512).CopyTo(frame);
        }
        while (!AudioFileReader.ReadMonoPCM(pcm, 1536, frame, 512));
        return ([.. fluxes], [.. means]);
    }

    private string Encode(DrumLoop loop) => loop.WriteMp3OrSkip(_folder["loop.mp3"]);
}
