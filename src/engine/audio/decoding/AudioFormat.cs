namespace Corvane.Engine.Audio;

/// <summary>How a decoder's source stores its samples. A frame is one sample of every channel.</summary>
public readonly record struct AudioFormat(SampleEncoding Encoding, int Channels, int SampleRate, int BitsPerSample)
{
    public int BytesPerSample => BitsPerSample / 8;
    public int BytesPerFrame => BytesPerSample * Channels;
}
