/*
 * Encodes one synthetic master and holds the decoders against it or against each other: for
 * length, time and loudness, for seeking, and for refusing damaged bytes. The master and its
 * encoding are made once and shared, so a test must copy the bytes before it changes them.
 */
using Corvane.Baker;

namespace Corvane.Tests;

public sealed class SongCodecTests
{
    // Plucks that die away, a different one on each side, at times that fall anywhere in a packet.
    private static readonly Vector2[] Master = Plucks(seconds: 2);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Master.
    /// </summary>
    private static readonly byte[] Encoded = SongCodec.Encode(Master);

    [Fact]
    public void A_decoded_song_keeps_the_length_and_the_time_of_its_master()
    {
        Vector2[] decoded = SongCodec.Decode(new MemoryStream(Encoded));

        Assert.Equal(Master.Length, decoded.Length);
        Assert.Equal(0, LagOf(decoded, reach: 400));
        Assert.InRange(Loudness(decoded) / Loudness(Master), 0.97, 1.03);
    }

    [Fact]
    public void A_song_seeks_to_the_sample_and_decodes_on_a_twin_as_it_does_from_the_top()
    {
        using AudioDecoder decoder = AudioDecoder.OpenOpus(new MemoryStream(Encoded));
        float[] whole = ReadAll(decoder);
        using AudioDecoder twin = decoder.Twin(new MemoryStream());

        // The twin was given an empty stream, and the first decoder already stands at its end, so
        // equality means that the twin has the sound from the first but a position of its own.
        Assert.Equal(whole, ReadAll(twin));
        // Position counts frames while the arrays hold two samples a frame, hence 2 * frame: a
        // seek to 960 skips 1,920 samples.
        foreach (int frame in (int[])[1, 959, 960, 4_321, 50_000, 95_999, Master.Length - 7])
        {
            decoder.Position = frame;
            float[] sought = ReadAll(decoder);

            Assert.Equal(whole.Length - 2 * frame, sought.Length);
            // Opus carries state from packet to packet, so decoding from a seek comes close to the
            // unbroken run without having to equal it.
            Assert.All(sought.Zip(whole[(2 * frame)..]), pair => Assert.Equal(pair.Second, pair.First, 0.01f));
        }
    }

    [Fact]
    public void A_song_decoded_ahead_plays_what_its_decoder_gives_wherever_it_is_sought()
    {
        float[] whole;
        using (AudioDecoder decoder = AudioDecoder.OpenOpus(new MemoryStream(Encoded)))
            whole = ReadAll(decoder);
        using var ahead = new DecodedAhead("plucks", AudioDecoder.OpenOpus(new MemoryStream(Encoded)));

        // The two spare samples let the count show if Read gives more than the song holds.
        var samples = new float[whole.Length + 2];
        // One instance is sought forwards, backwards and almost to the end, so nothing from an
        // earlier position may linger.
        foreach (int frame in (int[])[0, 50_000, 7, Master.Length - 3])
        {
            ahead.Seek(frame);
            int count = ahead.Read(samples);

            Assert.Equal(whole.Length - 2 * frame, count);
            Assert.All(samples[..count].Zip(whole[(2 * frame)..]), pair => Assert.Equal(pair.Second, pair.First, 1e-4f));
        }
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(4, 960)]
    [InlineData(8, 1000)]
    [InlineData(12, 1_000_000)]
    public void A_damaged_table_is_refused_and_the_file_closed(int at, int value)
    {
        byte[] damaged = [.. Encoded];
        BitConverter.TryWriteBytes(damaged.AsSpan(at), value);
        var file = new MemoryStream(damaged);

        Assert.Throws<InvalidDataException>(() => AudioDecoder.OpenOpus(file));
        // A closed MemoryStream reports CanRead as false, so this shows that the stream is let go
        // even though no decoder was returned.
        Assert.False(file.CanRead);
    }

    /// <summary>The shift of the decoded sound against the master at which the two are most alike.</summary>
    private static int LagOf(Vector2[] decoded, int reach) => Enumerable.Range(-reach, 2 * reach + 1).MaxBy(lag =>
    {
        double sum = 0;
        // Leaving out reach frames at both ends keeps i + lag inside decoded at every lag,
        // provided that it is as long as Master.
        for (int i = reach; i < Master.Length - reach; i++)
            sum += Vector2.Dot(Master[i], decoded[i + lag]);
        return sum;
    });

    private static double Loudness(Vector2[] sound) => sound.Average(frame => (double)frame.LengthSquared());

    private static float[] ReadAll(AudioDecoder decoder)
    {
        var samples = new float[decoder.FrameCount * decoder.Format.Channels + 1];
        return samples[..decoder.Read(samples)];
    }

    private static Vector2[] Plucks(double seconds)
    {
        var sound = new Vector2[Stereo.FramesIn(seconds)];
        var dice = new Dice(3);
        // Starts lie 3,000 to 9,000 frames apart and a pluck lasts up to 8,000, so plucks can
        // overlap and are added together.
        for (int start = 0; start < sound.Length; start += dice.Range(3_000, 9_000))
        {
            (float pitch, bool left) = (dice.Range(110f, 1_760f), dice.Range(0, 2) == 0);
            for (int i = 0; start + i < sound.Length && i < 8_000; i++)
            {
                // By frame 8,000 the decay is down to about 0.005, so cutting the pluck there
                // leaves no audible step.
                float sample = 0.4f * float.SinPi(2 * pitch * i / Stereo.Rate) * float.Exp(-i / 1_500f);
                sound[start + i] += left ? new Vector2(sample, 0.3f * sample) : new Vector2(0.3f * sample, sample);
            }
        }

        return sound;
    }
}
