using System.Runtime.InteropServices;
using Concentus.Enums;

namespace Corvane.Baker;

/// <summary>
/// Stores a song as Opus, which the game reads with <see cref="AudioDecoder.OpenOpus"/>. The codec lifts the peaks a
/// little, so a song whose decoded sound goes over the songs' ceiling is mastered again under a lower one.
/// </summary>
public static class SongCodec
{
    /// <summary>The highest that a decoded song's peaks may reach, between samples too, in dB.</summary>
    public const float PeakLimit = -1;

    /// <summary>A twelfth of the size of 16-bit sound. At 96 kb/s the noise came 3 dB nearer the music in its worst band.</summary>
    private const int Bitrate = 128_000;

    // Meters read the peaks between samples a little differently; this leaves room for the difference.
    private const float Margin = 0.3f;
    private const int Tries = 4;
    private const int LongestPacket = 1275;

    private static readonly float[][] BetweenSamples = [Sinc.Kernel(8, 1, 0.25f), Sinc.Kernel(8, 1, 0.5f), Sinc.Kernel(8, 1, 0.75f)];

    public static void Write(BinaryWriter file, Score score) => file.Write(Bake(Synthesiser.MixSong(score)).Encoded);

    /// <summary>The song as it was mastered for the codec, and as it was encoded.</summary>
    public static (Vector2[] Master, byte[] Encoded) Bake(ReadOnlySpan<Vector2> mix)
    {
        float ceiling = Synthesiser.Ceiling;
        for (int tried = 1; ; tried++)
        {
            Vector2[] master = Synthesiser.Master(mix, ceiling);
            byte[] encoded = Encode(master);
            float over = TruePeak(Decode(new MemoryStream(encoded))) - (PeakLimit - Margin);
            if (over <= 0 || tried == Tries)
                return (master, encoded);
            ceiling -= over;
        }
    }

    public static Vector2[] Decode(Stream encoded)
    {
        using AudioDecoder decoder = AudioDecoder.OpenOpus(encoded);
        var sound = new Vector2[decoder.FrameCount];
        decoder.Read(MemoryMarshal.Cast<Vector2, float>(sound.AsSpan()));
        return sound;
    }

    /// <summary>Packets of 20 ms after a table of their lengths, as <see cref="AudioDecoder.OpenOpus"/> reads them.</summary>
    public static byte[] Encode(ReadOnlySpan<Vector2> sound)
    {
        var encoder = OpusCodecs.Encoder();
        (encoder.Bitrate, encoder.Complexity, encoder.SignalType) = (Bitrate, 10, OpusSignal.OPUS_SIGNAL_MUSIC);

        // The decoder's first frames are the encoder's look-ahead; silence at the end lets the last frames out.
        int delay = encoder.Lookahead, count = OpusCodecs.PacketsFor(sound.Length, delay);
        var samples = new float[count * OpusCodecs.PacketFrames * OpusCodecs.Channels];
        MemoryMarshal.Cast<Vector2, float>(sound).CopyTo(samples);

        var packets = new byte[count][];
        var packet = new byte[LongestPacket];
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<float> frames = samples.AsSpan(i * OpusCodecs.PacketFrames * OpusCodecs.Channels, OpusCodecs.PacketFrames * OpusCodecs.Channels);
            packets[i] = packet[..encoder.Encode(frames, OpusCodecs.PacketFrames, packet, packet.Length)];
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(sound.Length);
        writer.Write(delay);
        writer.Write(count);
        foreach (byte[] bytes in packets)
            writer.Write((ushort)bytes.Length);
        foreach (byte[] bytes in packets)
            writer.Write(bytes);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>The highest sample, or peak between two, in dB.</summary>
    public static float TruePeak(ReadOnlySpan<Vector2> sound)
    {
        float peak = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            peak = float.Max(peak, sound[i].Magnitude());

            // Between samples a peak rises a few decibels over its neighbours at most, so only loud ones can set it.
            if (sound[i].Magnitude() > 0.5f)
            {
                foreach (float[] kernel in BetweenSamples)
                    peak = float.Max(peak, Sinc.Read(sound, i, kernel).Magnitude());
            }
        }

        return 20 * float.Log10(peak);
    }
}
