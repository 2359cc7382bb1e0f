/*
 * Checks that WAV, AIFF and MP3 streams decode to the right samples, seek exactly, and are refused
 * or kept within range when damaged. Small WAV and AIFF files are put together from text and
 * hexadecimal by Bytes, while MP3 data comes from an embedded fixture or from an encoder. ReadAll
 * decodes from the current position to the end and gives most tests their reference. The stretch
 * tests then decode the same bytes piecewise on twins, each with its own stream, and compare the
 * pieces with that reference.
 */
using System.Text;

namespace Corvane.Tests;

public sealed class AudioDecoderTests
{
    // One second at 44.1 kHz and half of full scale, with a variable bit rate.
    private static readonly byte[] Mp3 = ReadFixture("440-left-660-right.mp3");

    /// <summary>
    /// Each row spells -1 and 0.5 in little-endian bytes. Eight-bit samples are unsigned around
    /// 128, so C0 is (192 - 128) / 128 = 0.5. The 32-bit float row begins with C0000000, which is
    /// -2, and so also checks that samples beyond full scale are clamped to -1.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false, "00C0")]
    [InlineData(1, 16, false, "00800040")]
    [InlineData(1, 24, true, "000080000040")]
    [InlineData(1, 32, false, "0000008000000040")]
    [InlineData(3, 32, true, "000000C00000003F")]
    [InlineData(3, 64, false, "000000000000F0BF000000000000E03F")]
    public void Wav_samples_of_every_size_come_out_in_range(int tag, int bits, bool extensible, string data)
    {
        using AudioDecoder decoder = AudioDecoder.OpenWav(new MemoryStream(Wav(tag, bits, extensible, data)));

        Assert.Equal(new AudioFormat(tag == 1 ? SampleEncoding.Pcm : SampleEncoding.Float, 1, 44100, bits), decoder.Format);
        Assert.Equal([-1, 0.5f], ReadAll(decoder));
        // Positions count frames; in this mono file frame 1 is the second sample.
        decoder.Position = 1;
        Assert.Equal([0.5f], ReadAll(decoder));
    }

    [Fact]
    public void Aiff_samples_are_big_endian()
    {
        using AudioDecoder decoder = AudioDecoder.OpenAiff(new MemoryStream(Aiff()));

        Assert.Equal(new AudioFormat(SampleEncoding.Pcm, 2, 44100, 16), decoder.Format);
        Assert.Equal([-1, 0.5f], ReadAll(decoder));
    }

    [Fact]
    public void A_refused_file_is_closed()
    {
        // Tag 2 is neither 1 for integers nor 3 for floats. Since the caller gets no decoder to
        // dispose, the opening method itself has to close the stream when it throws.
        var compressed = new MemoryStream(Wav(tag: 2, 16, extensible: false, "0000"));

        Assert.Throws<NotSupportedException>(() => AudioDecoder.OpenWav(compressed));
        Assert.False(compressed.CanRead);
    }

    /// <summary>
    /// The file starts with an ID3 tag whose header gives a body of two bytes. That body, FF FB,
    /// looks like the start of an MP3 packet, so a decoder that searches for one without skipping
    /// the tag by its size would start in the wrong place.
    /// </summary>
    [Fact]
    public void An_mp3_keeps_its_timing_and_seeks_to_the_sample()
    {
        using AudioDecoder decoder = AudioDecoder.OpenMp3(new MemoryStream([.. "ID3\x04\0\0\0\0\0\x02"u8, 0xFF, 0xFB, .. Mp3]));
        float[] whole = ReadAll(decoder);

        Assert.Equal(1, decoder.Duration);
        for (int frame = 2000; frame < 42000; frame += 997)
        {
            // Samples are interleaved, so 2 * frame picks the left channel with its 440 Hz tone.
            // The tolerance allows for lossy coding, while the seek below must match bit for bit.
            Assert.Equal(0.5 * double.SinPi(2 * 440.0 * frame / 44100), whole[2 * frame], 0.015);
            decoder.Position = frame;
            Assert.Equal(whole[(2 * frame)..], ReadAll(decoder));
        }
    }

    /// <summary>
    /// The rates cover MPEG-1, MPEG-2 and MPEG-2.5, and the options mix constant with variable bit
    /// rates. Rows with "-t" are the ones without a header frame, so headerFrame must be false in
    /// them.
    /// </summary>
    [Theory]
    [InlineData(44100, 2, true, "-b", "160")]
    [InlineData(44100, 2, true, "-V", "2")]
    [InlineData(44100, 2, false, "-b", "192", "-m", "s", "-p", "-t")]
    [InlineData(48000, 1, true, "-b", "96")]
    [InlineData(32000, 1, false, "-V", "4", "-t")]
    [InlineData(22050, 2, true, "-V", "3")]
    [InlineData(24000, 2, false, "-b", "64", "-t")]
    [InlineData(16000, 1, true, "-V", "5")]
    [InlineData(11025, 2, true, "-V", "6")]
    [InlineData(8000, 1, false, "-b", "16", "-t")]
    public void Every_kind_of_mp3_decodes_in_stretches_on_twins_as_it_does_from_the_top(
        int rate, int channels, bool headerFrame, params string[] encoding)
    {
        using var folder = new TempFolder();
        var song = new DrumLoop(5, rate, channels);
        byte[] file = File.ReadAllBytes(song.WriteMp3OrSkip(folder["song.mp3"], encoding));
        using AudioDecoder decoder = AudioDecoder.OpenMp3(new MemoryStream(file));
        float[] whole = ReadAll(decoder);
        Assert.False(decoder.MetDamage);

        // An encoder's header frame tells how much of the last packet is sound; without one, all of it counts.
        long frames = (long)double.Round(song.Seconds * rate);
        Assert.True(headerFrame ? decoder.FrameCount == frames : decoder.FrameCount - frames is >= 0 and < 2 * 1152);

        // Eight edges make seven stretches, and the added 13 * i keeps the cuts off a regular
        // grid. With 70,000 frames the first cuts are 10,013 and 20,026.
        long[] cuts = [0, .. Enumerable.Range(1, 6).Select(i => decoder.FrameCount * i / 7 + 13 * i), decoder.FrameCount];
        float[] stretched = new float[whole.Length];
        // Each twin has a stream of its own and writes to a part of the array that no other twin
        // touches, so the stretches can run at once without locks.
        Parallel.For(0, cuts.Length - 1, i =>
        {
            using AudioDecoder twin = decoder.Twin(new MemoryStream(file));
            twin.Position = cuts[i];
            twin.Read(stretched.AsSpan((int)cuts[i] * channels, (int)(cuts[i + 1] - cuts[i]) * channels));
        });
        Assert.Equal(whole, stretched);
    }

    /// <summary>
    /// Runs of noise break side information and make the index step over what is no longer a packet, and a packet after
    /// either may depend on what its decoder held before.
    /// </summary>
    [Fact]
    public void A_damaged_mp3_says_so_or_decodes_in_stretches_as_it_does_from_the_top()
    {
        using var folder = new TempFolder();
        byte[] clean = File.ReadAllBytes(new DrumLoop(20).WriteMp3OrSkip(folder["song.mp3"], "-V", "2"));
        // The undamaged file must not report damage; otherwise the loop below could skip its
        // comparisons without anyone noticing.
        Assert.False(DecodedInStretches(clean, out _));

        var dice = new Dice(3);
        for (int round = 0; round < 70; round++)
        {
            // Every round damages a fresh copy, so damage does not pile up from one round to the
            // next.
            byte[] damaged = Damage.Burst([.. clean], dice, bursts: 12, longest: 150, from: 1000);
            // Equality is asked for only where the decoder reports no damage.
            if (!DecodedInStretches(damaged, out (float[] Whole, float[] Stretched) samples))
                Assert.Equal(samples.Whole, samples.Stretched);
        }
    }

    [Fact]
    public void A_truncated_mp3_reports_what_it_holds()
    {
        using AudioDecoder decoder = AudioDecoder.OpenMp3(new MemoryStream(Mp3[..(Mp3.Length / 2)]));

        // With a variable bit rate, half of the bytes need not be half of the second, hence the
        // wide range. A decoder that trusted the full length announced at the start would give 1
        // and fail.
        Assert.InRange(decoder.Duration, 0.2, 0.6);
    }

    [Fact]
    public void Damaged_files_decode_within_range_or_are_refused()
    {
        (byte[] File, Func<Stream, AudioDecoder> Open)[] kinds =
        [
            (Wav(3, 32, extensible: true, "000000C00000003F"), AudioDecoder.OpenWav),
            (Aiff(), AudioDecoder.OpenAiff),
            (Mp3, AudioDecoder.OpenMp3),
        ];
        var dice = new Dice(1);
        for (int round = 0; round < 900; round++)
        {
            (byte[] file, Func<Stream, AudioDecoder> open) = kinds[round % kinds.Length];
            // A range on an array makes a copy, even at full length, so the shared fixtures stay
            // intact for later rounds.
            byte[] damaged = file[..(dice.Chance(0.3f) ? dice.Range(1, file.Length) : file.Length)];
            // The upper bound is exclusive: a file of 100 bytes gets from 1 to 8 overwritten
            // bytes.
            for (int left = dice.Range(1, 4 + damaged.Length / 20); left > 0; left--)
                damaged[dice.Range(0, damaged.Length)] = (byte)dice.Range(0, 256);

            // Only these two exceptions count as a refusal. Any other, such as an index out of
            // range, escapes and fails the test.
            try
            {
                using AudioDecoder decoder = open(new MemoryStream(damaged));
                Assert.True(ReadAll(decoder).All(sample => sample is >= -1 and <= 1));
            }
            catch (Exception refusal) when (refusal is InvalidDataException or NotSupportedException)
            {
            }
        }
    }

    /// <summary>Decodes from the top, and again in four stretches on twins; tells whether the first met damage.</summary>
    private static bool DecodedInStretches(byte[] file, out (float[] Whole, float[] Stretched) samples)
    {
        using AudioDecoder decoder = AudioDecoder.OpenMp3(new MemoryStream(file));
        float[] whole = ReadAll(decoder), stretched = new float[whole.Length];
        int channels = decoder.Format.Channels;
        // Neighbouring stretches work out their common edge by the same formula, so rounding
        // leaves no gap: 10 frames are cut at 0, 2, 5, 7 and 10.
        for (int stretch = 0; stretch < 4; stretch++)
        {
            (long start, long end) = (decoder.FrameCount * stretch / 4, decoder.FrameCount * (stretch + 1) / 4);
            using AudioDecoder twin = decoder.Twin(new MemoryStream(file));
            twin.Position = start;
            twin.Read(stretched.AsSpan((int)start * channels, (int)(end - start) * channels));
        }
        samples = (whole, stretched);
        return decoder.MetDamage;
    }

    private static float[] ReadAll(AudioDecoder decoder)
    {
        // The spare element lets a decoder that delivers more than its FrameCount show it, as the
        // result would then be one sample too long. After a seek, the slice keeps just what was
        // read.
        var samples = new float[decoder.FrameCount * decoder.Format.Channels + 1];
        return samples[..decoder.Read(samples)];
    }

    /// <summary>A mono file with an odd-sized chunk to step over, and a data chunk that claims far more than it holds.</summary>
    private static byte[] Wav(int tag, int bits, bool extensible, string data) => Bytes(
        "RIFF", "00000000", "WAVEnote", "010000000000",
        "fmt ", extensible ? "28000000FEFF" : $"10000000{tag:X2}00", "", $"010044AC0000000000000000{bits:X2}00",
        "", extensible ? $"1600000000000000{tag:X2}00{new string('0', 28)}" : "",
        "data", "FFFFFF7F" + data);

    /// <summary>
    /// The COMM chunk holds 2 channels, 1 frame, 16 bits and 44,100 Hz as an 80-bit float. In SSND,
    /// eight bytes of offset and block size come before the samples 8000 and 4000, which are -1 and
    /// 0.5.
    /// </summary>
    private static byte[] Aiff() => Bytes(
        "FORM", "00000000", "AIFFCOMM", "00000012" + "0002000000010010" + "400EAC44000000000000",
        "SSND", "0000000C" + "0000000000000000" + "80004000");

    /// <summary>Text and hexadecimal, in turn.</summary>
    private static byte[] Bytes(params string[] parts) =>
        [.. parts.SelectMany((part, i) => i % 2 == 0 ? Encoding.ASCII.GetBytes(part) : Convert.FromHexString(part))];

    /// <summary>
    /// The name must match an embedded resource exactly; for an unknown one the stream is null and
    /// CopyTo throws.
    /// </summary>
    private static byte[] ReadFixture(string name)
    {
        var bytes = new MemoryStream();
        typeof(AudioDecoderTests).Assembly.GetManifestResourceStream(name)!.CopyTo(bytes);
        return bytes.ToArray();
    }
}
