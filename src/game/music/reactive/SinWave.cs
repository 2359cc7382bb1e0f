namespace Corvane.Audio;

/// <summary>A travelling wave that a shader adds to the spectrum.</summary>
public record struct SinWave(float Length, float Offset, float Speed, float Size)
{
    private const float ShortestLength = 0.0001f;

    public readonly Vector4 GetVector4() => new(Length, Offset, Speed, Size);

    public float Calc(float input, float time)
    {
        Length = float.Max(Length, ShortestLength);
        return Size * float.Sin(Offset + input / Length + Speed * time);
    }
}
