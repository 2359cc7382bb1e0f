using Concentus;
using Concentus.Enums;

namespace Corvane.Engine.Audio;

/// <summary>
/// The codec's encoders and decoders, always in managed code: a native library found on one machine and not on another
/// would make the same bundle sound different, and its first call would load it in the middle of a song.
/// </summary>
public static class OpusCodecs
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;
    public const int PacketFrames = SampleRate / 50;

    /// <summary>Enough packets to hold the delay and every frame after it.</summary>
    public static int PacketsFor(long frames, int delay) => (int)((frames + delay + PacketFrames - 1) / PacketFrames);

    public static IOpusEncoder Encoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateEncoder(SampleRate, Channels, OpusApplication.OPUS_APPLICATION_AUDIO);
    }

    internal static IOpusDecoder Decoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(SampleRate, Channels);
    }
}
