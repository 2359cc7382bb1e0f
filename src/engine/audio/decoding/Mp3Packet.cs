using System.Buffers.Binary;
using NLayer;

namespace Corvane.Engine.Audio;

/// <summary>One packet at a time, in the shape that the MPEG decoder reads.</summary>
internal sealed class Mp3Packet : IMpegFrame
{
    // The spare bytes let every read take a whole word.
    private readonly byte[] _bytes = new byte[Mp3Header.LongestPacket + sizeof(ulong)];
    private Mp3Header _header;
    private int _bit;

    public int FrameLength { get; private set; }
    public int SampleRate => _header.SampleRate;
    public int SampleRateIndex => _header.SampleRateIndex;
    public int BitRate => _header.BitRate;
    public int BitRateIndex => _header.BitRateIndex;
    public MpegVersion Version => _header.Version;
    public MpegLayer Layer => _header.Layer;
    public MpegChannelMode ChannelMode => _header.ChannelMode;
    public int ChannelModeExtension => _header.ChannelModeExtension;
    public int SampleCount => _header.FramesPerPacket;
    public bool IsCopyrighted => _header.IsCopyrighted;
    public bool HasCrc => _header.HasCrc;
    public bool IsCorrupted => false;

    /// <summary>What follows the header and the side information: sound, or an encoder's tag.</summary>
    public ReadOnlySpan<byte> Payload =>
        _bytes.AsSpan(int.Min(Mp3Header.Size + _header.SideInfoLength, FrameLength)..FrameLength);

    public void Load(Stream stream, long offset)
    {
        stream.Position = offset;
        stream.ReadExactly(_bytes, 0, Mp3Header.Size);
        _header = new Mp3Header(BinaryPrimitives.ReadUInt32BigEndian(_bytes));
        if (!_header.IsValid)
            throw new InvalidDataException("The MP3 file changed while it was open.");

        FrameLength = _header.PacketLength;
        stream.ReadExactly(_bytes, Mp3Header.Size, FrameLength - Mp3Header.Size);
        Reset();
    }

    public void Reset() => _bit = 8 * _header.BodyStart;

    /// <summary>
    /// Whether the side information asks for more bits of scale factors and sound than this packet and the reservoir
    /// before it hold. No encoder writes that; a decoder would read on into whatever its reservoir held before, which
    /// depends on where the decoding began.
    /// </summary>
    public bool Overreaches()
    {
        if (Layer != MpegLayer.LayerIII)
            return false;

        bool isVersion1 = Version == MpegVersion.Version1;
        int channels = _header.Channels;
        int reservoir = ReadBits(isVersion1 ? 9 : 8);
        _bit += isVersion1 ? (channels == 1 ? 5 : 3) + 4 * channels : channels;
        int asked = 0;
        for (int part = (isVersion1 ? 2 : 1) * channels; part > 0; part--)
        {
            asked += ReadBits(12);
            _bit += isVersion1 ? 47 : 51;
        }
        Reset();
        return asked > 8 * (reservoir + FrameLength - _header.BodyStart - _header.SideInfoLength);
    }

    public int ReadBits(int bitCount)
    {
        if (_bit + bitCount > 8 * FrameLength)
            return -1;

        ulong word = BinaryPrimitives.ReadUInt64BigEndian(_bytes.AsSpan(_bit >> 3)) << (_bit & 7);
        _bit += bitCount;
        return (int)(word >> 32 >> (32 - bitCount));
    }
}
