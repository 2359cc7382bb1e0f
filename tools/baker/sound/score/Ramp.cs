using System.Globalization;

namespace Corvane.Baker;

/// <summary>A setting that moves over the course of a section, written "400>8000", or stays, written "400".</summary>
public readonly record struct Ramp(float From, float To)
{
    public static Ramp Parse(string text)
    {
        float[] ends = [.. text.Split('>', 2).Select(end => float.Parse(end, CultureInfo.InvariantCulture))];
        return new Ramp(ends[0], ends[^1]);
    }

    public float Linear(float progress) => float.Lerp(From, To, progress);

    public float Exponential(float progress) => From * float.Pow(To / From, progress);
}
