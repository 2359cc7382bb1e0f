namespace Corvane.Engine.Audio;

/// <summary>The kind of number that a file stores a sample as.</summary>
public enum SampleEncoding
{
    Pcm,
    Float,
}
