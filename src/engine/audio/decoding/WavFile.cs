/*
 * Checks the RIFF and WAVE marks, builds the format from the "fmt " chunk and hands it to
 * PcmDecoder with the place of the "data" chunk. Only the encoding is judged here; PcmDecoder.Open
 * checks the ranges of the other fields.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvane.Engine.Audio;

/// <summary>Reads the header of a WAV file.</summary>
internal static class WavFile
{
    private const int PcmTag = 1;
    private const int FloatTag = 3;
    private const int ExtensibleTag = 0xFFFE;

    public static AudioDecoder Open(Stream stream)
    {
        if (Chunk.ReadKind(stream) is not ("RIFF", "WAVE"))
            throw new InvalidDataException("This is not a WAV file.");

        AudioFormat format = ReadFormat(stream, Chunk.Find(stream, "fmt ", bigEndian: false));
        return PcmDecoder.Open(stream, format, Chunk.Find(stream, "data", bigEndian: false), PcmLayout.Wav);
    }

    private static AudioFormat ReadFormat(Stream stream, Chunk chunk)
    {
        ReadOnlySpan<byte> header = chunk.ReadStart(stream, 16);
        int tag = ReadUInt16LittleEndian(header);
        // An extensible header keeps the real tag at byte 24 of the chunk, past the 16 bytes read
        // above.
        if (tag == ExtensibleTag)
            tag = ReadUInt16LittleEndian(chunk.Skip(24).ReadStart(stream, 2));

        SampleEncoding encoding = tag switch
        {
            PcmTag => SampleEncoding.Pcm,
            FloatTag => SampleEncoding.Float,
            _ => throw new NotSupportedException($"WAV encoding {tag} is neither PCM nor float."),
        };
        // Bytes 8 to 13 are skipped. A rate too large for an int turns negative, which
        // PcmDecoder.Open refuses.
        return new AudioFormat(
            encoding,
            Channels: ReadUInt16LittleEndian(header[2..]),
            SampleRate: ReadInt32LittleEndian(header[4..]),
            BitsPerSample: ReadUInt16LittleEndian(header[14..]));
    }
}
