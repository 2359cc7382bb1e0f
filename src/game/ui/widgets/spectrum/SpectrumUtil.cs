namespace Corvane.UI;

/// <summary>Thins a spectrum out for display.</summary>
public static class SpectrumUtil
{
    /// <summary>Each bucket is the mean of the first two samples that fall in it, or the first alone at the very end.</summary>
    public static void GetAverageInBuckets(ReadOnlySpan<float> list, Span<float> result)
    {
        for (int i = 0; i < result.Length; i++)
        {
            int first = (int)((float)i / result.Length * list.Length);
            result[i] = first < list.Length - 2 ? (list[first] + list[first + 1]) / 2 : list[first];
        }
    }
}
