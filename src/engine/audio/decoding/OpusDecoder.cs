using Concentus;

namespace Corvane.Engine.Audio;

/// <summary>
/// Decodes sound that was stored as Opus packets of one length, led by a table: the frame count, the frames by which the
/// encoder delayed its output, the packet count and each packet's length. Seeks are exact, and start a few packets early
/// so that the decoder has settled by the frame that is asked for.
/// </summary>
internal sealed class OpusDecoder : AudioDecoder
{
    private const int Channels = OpusCodecs.Channels, PacketFrames = OpusCodecs.PacketFrames;

    /// <summary>What the codec needs to converge after a jump, in packets: 80 ms.</summary>
    private const int Preroll = 4;

    private readonly IOpusDecoder _decoder = OpusCodecs.Decoder();
    private readonly float[] _decoded = new float[PacketFrames * Channels];
    private readonly byte[] _packets;
    private readonly int[] _starts;
    private readonly long _leadingSamples;
    private int _decodedPacket = -1;

    private OpusDecoder(Stream stream, long frameCount, int delay, byte[] packets, int[] starts)
        : base(stream, new AudioFormat(SampleEncoding.Float, Channels, OpusCodecs.SampleRate, 32), frameCount)
    {
        (_packets, _starts, _leadingSamples) = (packets, starts, (long)delay * Channels);
    }

    public static OpusDecoder Open(Stream stream)
    {
        var file = new BinaryReader(stream);
        (int frames, int delay, int count) = (file.ReadInt32(), file.ReadInt32(), file.ReadInt32());
        if (frames < 0 || delay is < 0 or >= PacketFrames || count != OpusCodecs.PacketsFor(frames, delay))
            throw new InvalidDataException("The Opus sound's table is damaged.");

        var starts = new int[count + 1];
        for (int i = 0; i < count; i++)
            starts[i + 1] = starts[i] + file.ReadUInt16();
        byte[] packets = file.ReadBytes(starts[count]);
        if (packets.Length != starts[count])
            throw new InvalidDataException("The Opus sound is cut short.");

        return new OpusDecoder(stream, frames, delay, packets, starts);
    }

    public override AudioDecoder Twin(Stream stream) =>
        new OpusDecoder(stream, FrameCount, (int)(_leadingSamples / Channels), _packets, _starts);

    private protected override int Decode(Stream stream, long firstSample, Span<float> samples)
    {
        (long packet, long skipped) = long.DivRem(firstSample + _leadingSamples, _decoded.Length);
        if (packet != _decodedPacket)
            MoveTo((int)packet);

        ReadOnlySpan<float> decoded = _decoded.AsSpan((int)skipped, int.Min(samples.Length, _decoded.Length - (int)skipped));
        for (int i = 0; i < decoded.Length; i++)
            samples[i] = InRange(decoded[i]);
        return decoded.Length;
    }

    private void MoveTo(int packet)
    {
        int next = packet;
        if (packet != _decodedPacket + 1)
        {
            _decoder.ResetState();
            next = int.Max(0, packet - Preroll);
        }

        for (; next <= packet; next++)
        {
            ReadOnlySpan<byte> bytes = _packets.AsSpan(_starts[next], _starts[next + 1] - _starts[next]);
            if (_decoder.Decode(bytes, _decoded, PacketFrames, false) != PacketFrames)
                throw new InvalidDataException($"The Opus sound's packet {next} is damaged.");
        }
        _decodedPacket = packet;
    }
}
