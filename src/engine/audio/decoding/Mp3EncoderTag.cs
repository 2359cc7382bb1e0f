using System.Buffers.Binary;

namespace Corvane.Engine.Audio;

/// <summary>What an encoder notes in a silent first packet: the frames it added at each end, and its packet count.</summary>
internal readonly record struct Mp3EncoderTag(int Delay, int Padding, long Packets)
{
    private const int TrimOffset = 21;

    public static Mp3EncoderTag? Read(ReadOnlySpan<byte> payload)
    {
        if (payload.Length < 12 || !(payload.StartsWith("Xing"u8) || payload.StartsWith("Info"u8)))
            return null;

        // Each flag announces a field: the packet count, the byte count, a seek table and a quality mark.
        int flags = payload[7];
        int trim = 8 + (flags & 1) * 4 + (flags >> 1 & 1) * 4 + (flags >> 2 & 1) * 100 + (flags >> 3 & 1) * 4 + TrimOffset;
        if (trim + sizeof(int) > payload.Length)
            return new Mp3EncoderTag(0, 0, 0);

        uint both = BinaryPrimitives.ReadUInt32BigEndian(payload[trim..]);
        long packets = (flags & 1) * BinaryPrimitives.ReadUInt32BigEndian(payload[8..]);
        return new Mp3EncoderTag((int)(both >> 20), (int)(both >> 8 & 0xFFF), packets);
    }
}
