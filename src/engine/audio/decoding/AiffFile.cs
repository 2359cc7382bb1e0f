/*
 * Checks the form, reads the format from the COMM chunk and hands the sample bytes of the SSND
 * chunk to PcmDecoder. Each chunk is searched for from the start, so their order in the file does
 * not matter.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvane.Engine.Audio;

/// <summary>Reads the header of an AIFF file, or of an AIFF-C file that is not compressed.</summary>
internal static class AiffFile
{
    private const int CommonBytes = 18;

    public static AudioDecoder Open(Stream stream)
    {
        if (Chunk.ReadKind(stream) is not ("FORM", ("AIFF" or "AIFC") and string form))
            throw new InvalidDataException("This is not an AIFF file.");

        Chunk common = Chunk.Find(stream, "COMM", bigEndian: true);
        ReadOnlySpan<byte> header = common.ReadStart(stream, CommonBytes);
        // Only AIFF-C names its compression, in the four bytes after the common fields; plain AIFF
        // is treated as "NONE".
        string compression = form == "AIFC" ? Encoding.ASCII.GetString(common.Skip(CommonBytes).ReadStart(stream, 4)) : "NONE";
        (SampleEncoding encoding, PcmLayout layout) = Describe(compression);

        // The rate 44100 is stored as exponent 16398 and mantissa 0xAC44 followed by zeros;
        // scaling by 2^(16398 - 16383 - 63) gives 44100 back.
        var format = new AudioFormat(
            encoding,
            Channels: ReadUInt16BigEndian(header),
            SampleRate: ReadExtendedFloat(header[8..]),
            BitsPerSample: ReadUInt16BigEndian(header[6..]));
        return PcmDecoder.Open(stream, format, FindSamples(stream), layout);
    }

    private static (SampleEncoding, PcmLayout) Describe(string compression) => compression switch
    {
        "NONE" or "twos" => (SampleEncoding.Pcm, PcmLayout.Aiff),
        "sowt" => (SampleEncoding.Pcm, PcmLayout.Aiff with { BigEndian = false }),
        "fl32" or "FL32" or "fl64" or "FL64" => (SampleEncoding.Float, PcmLayout.Aiff),
        _ => throw new NotSupportedException($"AIFF compression \"{compression}\" cannot be decoded."),
    };

    private static Chunk FindSamples(Stream stream)
    {
        Chunk sound = Chunk.Find(stream, "SSND", bigEndian: true);
        // The chunk opens with eight bytes, the first four an offset to the samples. The long 8
        // keeps a huge offset from wrapping, and Skip then leaves an empty chunk.
        return sound.Skip(8L + ReadUInt32BigEndian(sound.ReadStart(stream, 8)));
    }

    /// <summary>An 80-bit float: a 15-bit exponent biased by 16383, then a 64-bit mantissa with its leading one.</summary>
    private static int ReadExtendedFloat(ReadOnlySpan<byte> bytes) =>
        (int)double.Round(double.ScaleB(ReadUInt64BigEndian(bytes[2..]), ReadUInt16BigEndian(bytes) - 16383 - 63));
}
