/*
 * Walks the chunks of a seekable stream and returns bounds within the file. ReadKind identifies
 * the container, Find locates a chunk by name, and Skip and ReadStart then work on the bounds it
 * returned.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane.Engine.Audio;

/// <summary>Where one chunk of a WAV or AIFF file lies. Its length is cut to what the file holds.</summary>
internal readonly record struct Chunk(long Start, long Length)
{
    private const int HeaderBytes = 8;
    private const int FileHeaderBytes = 12;

    /// <summary>The container's name and the form's, such as "RIFF" and "WAVE".</summary>
    public static (string Container, string Form) ReadKind(Stream stream)
    {
        // Treating the whole file as a chunk makes a file under 12 bytes fail as
        // InvalidDataException in ReadStart.
        byte[] header = new Chunk(0, stream.Length).ReadStart(stream, FileHeaderBytes);
        return (Encoding.ASCII.GetString(header, 0, 4), Encoding.ASCII.GetString(header, 8, 4));
    }

    /// <summary>
    /// The first chunk of the name wins, and the search starts after the file header on every call.
    /// </summary>
    public static Chunk Find(Stream stream, string name, bool bigEndian)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        long end = stream.Length;
        for (long at = FileHeaderBytes; at + HeaderBytes <= end;)
        {
            stream.Position = at;
            stream.ReadExactly(header);
            long start = at + HeaderBytes;
            long length = bigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(header[4..])
                : BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);

            if (Ascii.Equals(header[..4], name))
                return new Chunk(start, long.Min(length, end - start));
            // Chunks are padded to an even length: one of 5 bytes starting at 20 is followed by a
            // header at 26.
            at = start + length + (length & 1);
        }
        throw new InvalidDataException($"The audio file has no \"{name}\" chunk.");
    }

    public byte[] ReadStart(Stream stream, int count)
    {
        if (Length < count)
            throw new InvalidDataException("The audio file's header is cut short.");

        var bytes = new byte[count];
        stream.Position = Start;
        stream.ReadExactly(bytes);
        return bytes;
    }

    public Chunk Skip(long bytes) => new(Start + bytes, long.Max(0, Length - bytes));
}
