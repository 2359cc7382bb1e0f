/*
 * Maps sample positions to packets through Mp3Index and keeps the latest decoded packet in one
 * buffer. Open builds the index and trims the encoder's padding; Decode then serves samples from
 * the buffer and calls MoveTo when another packet is needed. MoveTo continues directly to the next
 * packet, but after a jump it resets the decoder and warms it up on earlier ones. Packets that
 * fail become silence until too many fail in a row.
 */
using NLayer;

namespace Corvane.Engine.Audio;

/// <summary>Decodes an MP3 file packet by packet from an index of its own, which makes its length and its seeks exact.</summary>
internal sealed class Mp3Decoder : AudioDecoder
{
    private const int FilterDelay = 529;
    private const int OverlappingPackets = 2;
    private const int LongestBitReservoir = 511;
    private const int MostDamagedPacketsInARow = 100;

    private readonly MpegFrameDecoder _decoder = new();
    private readonly Mp3Packet _packet = new();
    private readonly float[] _decoded = new float[2 * Mp3Header.MostFramesPerPacket];
    private readonly Mp3Index _index;
    private readonly int _samplesPerPacket;
    private readonly long _leadingSamples;
    private int _decodedPacket = -1;
    private int _damagedInARow;
    private bool _metDamage;

    private Mp3Decoder(Stream stream, Mp3Index index, long firstFrame, long endFrame)
        : base(stream, FormatOf(index.Header), long.Max(0, endFrame - firstFrame))
    {
        _index = index;
        _samplesPerPacket = index.Header.FramesPerPacket * Format.Channels;
        _leadingSamples = firstFrame * Format.Channels;
    }

    public static Mp3Decoder Open(Stream file)
    {
        Stream stream = Buffered(file);
        var index = new Mp3Index(stream);
        var first = new Mp3Packet();
        first.Load(stream, index[0]);

        long frames = (long)index.Count * index.Header.FramesPerPacket;
        if (Mp3EncoderTag.Read(first.Payload) is not { } tag)
            return new Mp3Decoder(stream, index, 0, frames);

        // The tag's packet must go before the counts are compared, since the tag does not count
        // it. If they differ, the end may be missing, so nothing is trimmed there.
        index.DropFirst();
        frames -= index.Header.FramesPerPacket;
        int trailing = tag.Packets == index.Count ? int.Max(0, tag.Padding - FilterDelay) : 0;
        return new Mp3Decoder(stream, index, tag.Delay + FilterDelay, frames - trailing);
    }

    public override bool MetDamage => _metDamage;

    public override AudioDecoder Twin(Stream file)
    {
        // The index can be shared because DropFirst runs before any decoder is built on it, and
        // looking up packets does not touch its stream.
        long firstFrame = _leadingSamples / Format.Channels;
        return new Mp3Decoder(Buffered(file), _index, firstFrame, firstFrame + FrameCount);
    }

    /// <summary>
    /// Serves at most the rest of one packet. With 2304 samples per packet and 2210 leading ones,
    /// sample 0 lies in packet 0 with 94 left, and sample 94 opens packet 1.
    /// </summary>
    private protected override int Decode(Stream stream, long firstSample, Span<float> samples)
    {
        (long packet, long skipped) = long.DivRem(firstSample + _leadingSamples, _samplesPerPacket);
        if (packet != _decodedPacket)
            MoveTo(stream, (int)packet);

        ReadOnlySpan<float> decoded = _decoded.AsSpan((int)skipped, int.Min(samples.Length, _samplesPerPacket - (int)skipped));
        for (int i = 0; i < decoded.Length; i++)
            samples[i] = InRange(decoded[i]);
        return decoded.Length;
    }

    private static BufferedStream Buffered(Stream file) => new(file, 8 * 1024);

    private static AudioFormat FormatOf(Mp3Header header) => new(SampleEncoding.Float, header.Channels, header.SampleRate, 32);

    private void MoveTo(Stream stream, int packet)
    {
        int next = packet;
        // The initial -1 makes packet 0 count as the next in line, so a fresh decoder starts
        // without a reset.
        if (packet != _decodedPacket + 1)
        {
            _decoder.Reset();
            _damagedInARow = 0;
            next = FirstPacketNeededFor(packet);
        }

        for (; next <= packet; next++)
        {
            _packet.Load(stream, _index[next]);
            // DecodePacket fills the buffer before the rest is cleared; a count of 0 therefore
            // silences the whole packet.
            _decoded.AsSpan(DecodePacket(next)).Clear();
        }
        _decodedPacket = packet;
    }

    /// <summary>A packet's sound overlaps that of the packets before it, which may keep their bits in earlier ones.</summary>
    private int FirstPacketNeededFor(int packet)
    {
        int overhead = _index.Header.BodyStart + _index.Header.SideInfoLength;
        int first = int.Max(0, packet - OverlappingPackets);
        // Steps back until the bodies passed could fill the reservoir. Packets of 417 bytes with
        // 36 of overhead add 381 each, so packet 10 starts at 8 and goes back two more, to 6. The
        // minimum of 1 guarantees progress.
        for (long reach = 0; first > 0 && reach < LongestBitReservoir; first--)
            reach += long.Max(1, _index[first] - _index[first - 1] - overhead);
        return first;
    }

    /// <summary>A damaged packet becomes silence, so that the rest of the song keeps its time.</summary>
    private int DecodePacket(int packet)
    {
        if (_index.FollowsGap(packet) || _packet.Overreaches())
            return Damaged(null);

        try
        {
            int count = _decoder.DecodeFrame(_packet, _decoded, 0);
            if (count > 0)
                _damagedInARow = 0;
            return count;
        }
        catch (Exception error)
        {
            return Damaged(error);
        }
    }

    private int Damaged(Exception? error)
    {
        _metDamage = true;
        // The exception leaves DecodePacket even from its catch block, so it ends the decoding.
        if (++_damagedInARow > MostDamagedPacketsInARow)
            throw new InvalidDataException("The MP3 file is damaged.", error);
        _decoder.Reset();
        return 0;
    }
}
