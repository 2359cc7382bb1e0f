/*
 * Turns the bytes of a sound's data chunk into float samples. Open rounds the sample width up to
 * whole bytes and checks the format, and only then builds the decoder, so the conversions handle
 * just the widths that pass. Each Decode call seeks to its own place, fills the byte buffer, puts
 * the bytes in little-endian order and converts them by encoding and width. The buffer is
 * overwritten by each call and belongs to one decoder; a twin gets its own.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>Decodes the uncompressed samples of a WAV or AIFF file.</summary>
internal sealed class PcmDecoder : AudioDecoder
{
    private const int MostChannels = 32;
    private const int LowestRate = 1000;
    private const int HighestRate = 768_000;

    private readonly byte[] _bytes = new byte[16 * 1024];
    private readonly Chunk _data;
    private readonly PcmLayout _layout;

    /// <summary>
    /// The division drops an incomplete frame at the end of the data. It relies on Open having
    /// refused zero channels and zero bits.
    /// </summary>
    private PcmDecoder(Stream stream, AudioFormat format, Chunk data, PcmLayout layout)
        : base(stream, format, data.Length / format.BytesPerFrame)
    {
        _data = data;
        _layout = layout;
    }

    public static PcmDecoder Open(Stream stream, AudioFormat format, Chunk data, PcmLayout layout)
    {
        // Odd sizes, such as 20 bits, are stored at the top of whole bytes.
        format = format with { BitsPerSample = (format.BitsPerSample + 7) / 8 * 8 };

        // Checked after the rounding: 20 bits become 27 / 8 * 8 = 24 and pass, while 0 bits stay 0
        // and fail.
        bool plausible = format is { Channels: >= 1 and <= MostChannels, SampleRate: >= LowestRate and <= HighestRate }
            and ({ Encoding: SampleEncoding.Pcm, BitsPerSample: >= 8 and <= 32 }
            or { Encoding: SampleEncoding.Float, BitsPerSample: 32 or 64 });
        return plausible
            ? new PcmDecoder(stream, format, data, layout)
            : throw new InvalidDataException($"The audio file's header is damaged: {format}.");
    }

    public override AudioDecoder Twin(Stream stream) => new PcmDecoder(stream, Format, _data, _layout);

    private protected override int Decode(Stream stream, long firstSample, Span<float> samples)
    {
        int size = Format.BytesPerSample;
        // The buffer may hold less than was asked for, such as 5461 samples of 24 bits, so the
        // caller must go by the returned count.
        int count = int.Min(samples.Length, _bytes.Length / size);
        Span<byte> bytes = _bytes.AsSpan(0, count * size);

        // The position counts single samples, not frames, so the channel count plays no part here.
        stream.Position = _data.Start + firstSample * size;
        stream.ReadExactly(bytes);
        if (_layout.BigEndian)
        {
            for (int at = 0; at < bytes.Length; at += size)
                bytes.Slice(at, size).Reverse();
        }

        if (Format.Encoding == SampleEncoding.Float)
            ConvertFloats(bytes, samples[..count]);
        else
            ConvertIntegers(bytes, samples[..count]);
        return count;
    }

    private void ConvertFloats(ReadOnlySpan<byte> bytes, Span<float> samples)
    {
        ReadOnlySpan<float> singles = MemoryMarshal.Cast<byte, float>(bytes);
        // Only the view that matches the width is read. The cast ignores leftover bytes, so an odd
        // number of singles does no harm here.
        ReadOnlySpan<double> doubles = MemoryMarshal.Cast<byte, double>(bytes);
        bool isSingle = Format.BitsPerSample == 32;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = InRange(isSingle ? singles[i] : (float)doubles[i]);
    }

    private void ConvertIntegers(ReadOnlySpan<byte> bytes, Span<float> samples)
    {
        switch (Format.BitsPerSample)
        {
            case 8:
                // Unsigned 0, 128 and 255 become -1, 0 and 127/128. Without a bias, the cast alone
                // makes byte 255 into -1.
                int bias = _layout.UnsignedBytes ? 128 : 0;
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = (sbyte)(bytes[i] - bias) / 128f;
                break;
            case 16:
                Scale(MemoryMarshal.Cast<byte, short>(bytes), samples, 1f / (1 << 15));
                break;
            case 24:
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = (bytes[3 * i] | bytes[3 * i + 1] << 8 | (sbyte)bytes[3 * i + 2] << 16) / (float)(1 << 23);
                break;
            default:
                // Only 32 bits are left here. The shift needs a long, since 1 << 31 is negative as
                // an int and would flip the wave.
                Scale(MemoryMarshal.Cast<byte, int>(bytes), samples, 1f / (1L << 31));
                break;
        }
    }

    private static void Scale<T>(ReadOnlySpan<T> integers, Span<float> samples, float factor) where T : IBinaryInteger<T>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = int.CreateTruncating(integers[i]) * factor;
    }
}
