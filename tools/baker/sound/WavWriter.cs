/*
 * Writes a 44-byte header and then the frames, X before Y, with the sizes worked out from the
 * frame count beforehand.
 */
namespace Corvane.Baker;

/// <summary>Writes sound as a 16-bit stereo WAV file.</summary>
public static class WavWriter
{
    private const short Pcm = 1, Channels = 2, Bits = 16, BytesPerFrame = Channels * Bits / 8;
    /// <summary>
    /// The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
    /// for the data chunk's head make 36.
    /// </summary>
    private const int FormatSize = 16, HeaderSize = 36;

    public static void Write(BinaryWriter file, ReadOnlySpan<Vector2> sound)
    {
        file.Write("RIFF"u8);
        file.Write(HeaderSize + sound.Length * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Stereo.Rate);
        file.Write(Stereo.Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(sound.Length * BytesPerFrame);
        foreach (Vector2 frame in sound)
        {
            file.Write(Quantise(frame.X));
            file.Write(Quantise(frame.Y));
        }
    }

    /// <summary>
    /// Without the clamp, samples beyond 1 would not fit a short; -1 becomes -32767.
    /// </summary>
    private static short Quantise(float sample) => (short)float.Round(float.Clamp(sample, -1, 1) * short.MaxValue);
}
