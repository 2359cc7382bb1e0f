using System.Buffers.Binary;

namespace Corvane.Engine.Audio;

/// <summary>Where each whole packet of an MP3 file starts, found by stepping over tags and damage.</summary>
internal sealed class Mp3Index
{
    // Two bytes that look like a header are common in other data; several packets in a row are not.
    private const int PacketsToTrust = 3;
    private const int TagHeaderBytes = 10;

    // A song has thousands of packets: kept in blocks, growing copies none of them.
    private const int BlockBits = 10;
    private const int BlockMask = (1 << BlockBits) - 1;

    private readonly List<long[]> _blocks = [];
    private readonly List<int> _afterGaps = [];
    private readonly Stream _stream;
    private readonly long _length;
    private int _found;
    private int _dropped;

    public Mp3Index(Stream stream)
    {
        _stream = stream;
        _length = stream.Length;

        long at = SkipTags();
        while (at < _length)
            at = StartsRun(at) ? AddRun(at) : at + 1;

        if (Count == 0)
            throw new InvalidDataException("This is not an MP3 file.");
    }

    public int Count => _found - _dropped;

    /// <summary>The first packet's header; the others share its rate and channels.</summary>
    public Mp3Header Header { get; private set; }

    /// <summary>Where the given packet starts.</summary>
    public long this[int packet] => _blocks[(packet + _dropped) >> BlockBits][(packet + _dropped) & BlockMask];

    /// <summary>
    /// Whether bytes that are no packet lie just before the given one. They were sound once, so whatever the packet
    /// takes from the reservoir is lost.
    /// </summary>
    public bool FollowsGap(int packet) => _afterGaps.BinarySearch(packet + _dropped) >= 0;

    /// <summary>Leaves out the first packet, which holds no sound.</summary>
    public void DropFirst() => _dropped++;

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
        Mp3Header first = _found == 0 ? HeaderAt(at) : Header;
        for (int i = 0; i < PacketsToTrust && at != _length; i++)
        {
            if (!TryPass(ref at, first))
                return false;
        }
        return true;
    }

    private long AddRun(long at)
    {
        if (_found == 0)
            Header = HeaderAt(at);
        else
            _afterGaps.Add(_found);

        for (long start = at; TryPass(ref at, Header); start = at)
            Add(start);
        return at;
    }

    private void Add(long offset)
    {
        if ((_found & BlockMask) == 0)
            _blocks.Add(new long[1 << BlockBits]);
        _blocks[^1][_found++ & BlockMask] = offset;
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
