namespace Corvane.Music;

/// <summary>Measures over series of frames. A range runs from its start to just before its end, cut to the series.</summary>
public abstract class AnalyzerBase
{
    /// <summary>How much the spectrum rose, summed over the bins that did.</summary>
    public static float CompareSpectrums(ReadOnlySpan<float> spectrum, ReadOnlySpan<float> previousSpectrum)
    {
        float rise = 0;
        for (int i = 0; i < spectrum.Length; i++)
            rise += float.MaxNative(0, spectrum[i] - previousSpectrum[i]);
        return rise;
    }

    public static bool IsMax(float value, ReadOnlySpan<float> list, int start, int end)
    {
        foreach (float other in Range(list, start, end))
        {
            if (other > value)
                return false;
        }

        return true;
    }

    public static float GetAverage(ReadOnlySpan<float> list, int start, int end)
    {
        ReadOnlySpan<float> range = Range(list, start, end);
        float sum = 0;
        foreach (float value in range)
            sum += value;
        return sum / range.Length;
    }

    private static ReadOnlySpan<float> Range(ReadOnlySpan<float> list, int start, int end)
    {
        (start, end) = (int.Max(0, start), int.Min(list.Length, end));
        return start < end ? list[start..end] : [];
    }
}
