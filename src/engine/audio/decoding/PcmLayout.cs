namespace Corvane.Engine.Audio;

/// <summary>How a container orders a sample's bytes, and whether its 8-bit samples rest at 128 instead of 0.</summary>
internal readonly record struct PcmLayout(bool BigEndian, bool UnsignedBytes)
{
    public static readonly PcmLayout Wav = new(BigEndian: false, UnsignedBytes: true);
    public static readonly PcmLayout Aiff = new(BigEndian: true, UnsignedBytes: false);
}
