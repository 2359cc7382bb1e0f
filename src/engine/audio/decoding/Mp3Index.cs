using System.Buffers.Binary;

namespace Corvane.Engine.Audio;

/// <summary>Where each whole packet of an MP3 file starts, found by stepping over tags and damage.</summary>
internal sealed class Mp3Index
{
    // Two bytes that look like a header are common in other data; several packets in a row are not.
    private const int PacketsToTrust = 3;
    private const int TagHeaderBytes = 10;

    private readonly Stream _stream;
    private readonly long _length;

    public Mp3Index(Stream stream)
    {
        _stream = stream;
        _length = stream.Length;

        long at = SkipTags();
        while (at < _length)
            at = StartsRun(at) ? AddRun(at) : at + 1;

        if (Offsets.Count == 0)
            throw new InvalidDataException("This is not an MP3 file.");
    }

    public List<long> Offsets { get; } = [];

    /// <summary>The first packet's header; the others share its rate and channels.</summary>
    public Mp3Header Header { get; private set; }

    private long SkipTags()
    {
        Span<byte> tag = stackalloc byte[TagHeaderBytes];
        long at = 0;
        while (TryRead(at, tag) && tag.StartsWith("ID3"u8))
            at += TagHeaderBytes + (tag[6] << 21 | tag[7] << 14 | tag[8] << 7 | tag[9]);
        return at;
    }

    private bool StartsRun(long at)
    {
        Mp3Header first = Offsets.Count == 0 ? HeaderAt(at) : Header;
        for (int i = 0; i < PacketsToTrust && at != _length; i++)
        {
            if (!TryPass(ref at, first))
                return false;
        }
        return true;
    }

    private long AddRun(long at)
    {
        if (Offsets.Count == 0)
            Header = HeaderAt(at);

        for (long start = at; TryPass(ref at, Header); start = at)
            Offsets.Add(start);
        return at;
    }

    private bool TryPass(ref long at, Mp3Header first)
    {
        Mp3Header header = HeaderAt(at);
        if (!header.Continues(first) || at + header.PacketLength > _length)
            return false;

        at += header.PacketLength;
        return true;
    }

    private Mp3Header HeaderAt(long at)
    {
        Span<byte> bytes = stackalloc byte[Mp3Header.Size];
        return TryRead(at, bytes) ? new Mp3Header(BinaryPrimitives.ReadUInt32BigEndian(bytes)) : default;
    }

    private bool TryRead(long at, Span<byte> bytes)
    {
        if (at + bytes.Length > _length)
            return false;

        _stream.Position = at;
        _stream.ReadExactly(bytes);
        return true;
    }
}
