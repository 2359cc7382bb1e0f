namespace Corvane.Baker;

/// <summary>The windowed kernel with which sound is read between its samples or at a lower rate.</summary>
public static class Sinc
{
    /// <summary>Weights for the samples from -reach to reach, passing frequencies up to a share of the highest.</summary>
    public static float[] Kernel(int reach, float bandwidth, float offset = 0)
    {
        float[] weights = [.. Enumerable.Range(-reach, 2 * reach + 1).Select(tap => Weight(tap - offset))];
        float sum = weights.Sum();
        return [.. weights.Select(weight => weight / sum)];

        float Weight(float x) =>
            (x == 0 ? 1 : float.SinPi(x * bandwidth) / (float.Pi * x * bandwidth)) * (1 + float.CosPi(x / (reach + 1)));
    }

    public static Vector2 Read(ReadOnlySpan<Vector2> sound, int centre, float[] kernel)
    {
        int first = centre - kernel.Length / 2;
        int end = int.Min(kernel.Length, sound.Length - first);
        Vector2 sum = default;
        for (int tap = int.Max(0, -first); tap < end; tap++)
            sum += sound[first + tap] * kernel[tap];
        return sum;
    }
}
