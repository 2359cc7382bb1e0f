/*
 * Unpacks the bit fields of a packet header and derives sizes and rates from them. Mp3Index uses
 * Continues and PacketLength to step from packet to packet, and Mp3Packet passes the fields to the
 * decoder. Check IsValid before using the rates or the packet length, because they index tables
 * with raw fields.
 */
using NLayer;

namespace Corvane.Engine.Audio;

/// <summary>The four bytes that open every packet of an MPEG audio stream.</summary>
internal readonly record struct Mp3Header(uint Bits)
{
    public const int Size = 4;
    /// <summary>
    /// Reached by Layer II at 160 kbit/s and 8000 Hz: 144 * 160000 / 8000 + 1 = 2881.
    /// </summary>
    public const int LongestPacket = 2881;
    public const int MostFramesPerPacket = 1152;

    /// <summary>
    /// Leaves out bit rate, padding and channel mode, which may change between packets of one
    /// stream.
    /// </summary>
    private const uint SyncVersionLayerAndRate = 0xFFFE0C00;

    /// <summary>
    /// Bit rate indexes 0 and 15 and sample rate index 3 have no table entry. An all-zero header
    /// fails on the sync bits.
    /// </summary>
    public bool IsValid =>
        Field(21, 11) == 0x7FF && Version != MpegVersion.Unknown && Layer != MpegLayer.Unknown
        && BitRateIndex is > 0 and < 15 && SampleRateIndex < 3;

    public MpegVersion Version => Field(19, 2) switch
    {
        0 => MpegVersion.Version25,
        2 => MpegVersion.Version2,
        3 => MpegVersion.Version1,
        _ => MpegVersion.Unknown,
    };

    public MpegLayer Layer => Field(17, 2) switch
    {
        1 => MpegLayer.LayerIII,
        2 => MpegLayer.LayerII,
        3 => MpegLayer.LayerI,
        _ => MpegLayer.Unknown,
    };

    public bool HasCrc => Field(16, 1) == 0;
    public int BitRateIndex => Field(12, 4);
    public int SampleRateIndex => Field(10, 2);
    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);
    public int ChannelModeExtension => Field(4, 2);
    public bool IsCopyrighted => Field(3, 1) == 1;

    public int Channels => ChannelMode == MpegChannelMode.Mono ? 1 : 2;
    public int BitRate => KilobitRates[BitRateIndex - 1] * 1000;
    public int SampleRate => FullSampleRates[SampleRateIndex] / (IsVersion1 ? 1 : Version == MpegVersion.Version2 ? 2 : 4);
    public int FramesPerPacket => Layer == MpegLayer.LayerI ? 384 : Layer == MpegLayer.LayerII || IsVersion1 ? 1152 : 576;

    public int PacketLength => Layer == MpegLayer.LayerI
        ? (12 * BitRate / SampleRate + Padding) * 4
        : FramesPerPacket / 8 * BitRate / SampleRate + Padding;

    public int BodyStart => HasCrc ? Size + 2 : Size;
    public int SideInfoLength => IsVersion1 ? (Channels == 1 ? 17 : 32) : (Channels == 1 ? 9 : 17);

    private bool IsVersion1 => Version == MpegVersion.Version1;
    private int Padding => Field(9, 1);

    private static ReadOnlySpan<int> FullSampleRates => [44100, 48000, 32000];

    private ReadOnlySpan<short> KilobitRates => (IsVersion1, Layer) switch
    {
        (true, MpegLayer.LayerI) => [32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448],
        (true, MpegLayer.LayerII) => [32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384],
        (true, _) => [32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320],
        (false, MpegLayer.LayerI) => [32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256],
        (false, _) => [8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160],
    };

    /// <summary>
    /// Channels are compared by number, so a switch between stereo modes still continues the
    /// stream, while one to mono does not.
    /// </summary>
    public bool Continues(Mp3Header first) =>
        IsValid && ((Bits ^ first.Bits) & SyncVersionLayerAndRate) == 0 && Channels == first.Channels;

    /// <summary>
    /// For bits 0xFFFB9064, a shift of 12 and a width of 4 give 9, which selects 128 kbit/s.
    /// </summary>
    private int Field(int shift, int width) => (int)(Bits >> shift) & ((1 << width) - 1);
}
