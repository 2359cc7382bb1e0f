/*
 * Computes a power-of-two transform in stages, working directly in the caller's array of
 * alternating real and imaginary parts. The constructor builds two tables, a bit-reversed order
 * and the unit-circle factors, and nothing writes to them afterwards. Transform first puts the
 * points in that order, then lets JoinRuns merge runs of 1, 2, 4 and so on until one run spans
 * them.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Corvane.Engine.Audio;

/// <summary>The fast Fourier transform of one power-of-two length: in place, unscaled, and safe on any thread.</summary>
public sealed class Fourier
{
    private readonly int[] _reversed;
    private readonly Vector128<double>[] _twiddles;

    public Fourier(int points)
    {
        if (!BitOperations.IsPow2(points))
            throw new ArgumentException($"{points} is not a power of two.", nameof(points));

        // Each entry is its index with the bits reversed, built from the entry for half the index.
        // For 8 points, entry 3 is 4 / 2 + 4 = 6, so 011 becomes 110.
        _reversed = new int[points];
        for (int i = 1; i < points; i++)
            _reversed[i] = _reversed[i / 2] / 2 + (i & 1) * (points / 2);

        // The stage that joins runs of length n finds its factors at n to 2n - 1.
        _twiddles = new Vector128<double>[points];
        for (int run = 1; run < points; run *= 2)
        {
            for (int i = 0; i < run; i++)
                _twiddles[run + i] = Vector128.Create(double.CosPi((double)i / run), double.SinPi((double)i / run));
        }
    }

    public int Points => _reversed.Length;

    /// <summary>Replaces x by X(k) = Σ x(j) e^(sign · 2πi · jk / n). Real and imaginary parts alternate.</summary>
    public void Transform(Span<double> values, int sign)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, 2 * Points);
        Span<Vector128<double>> points = MemoryMarshal.Cast<double, Vector128<double>>(values);

        Reorder(points);
        for (int run = 1; run < points.Length; run *= 2)
            JoinRuns(points, _twiddles.AsSpan(run, run), Vector128.Create(-1.0, 1.0) * sign);
    }

    private void Reorder(Span<Vector128<double>> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            int partner = _reversed[i];
            // Swapping only when the partner is higher moves each pair once; a second swap would
            // undo the first.
            if (partner > i)
                (points[i], points[partner]) = (points[partner], points[i]);
        }
    }

    private static void JoinRuns(Span<Vector128<double>> points, ReadOnlySpan<Vector128<double>> twiddles, Vector128<double> turn)
    {
        int run = twiddles.Length;
        for (int i = 0; i < run; i++)
        {
            Vector128<double> cos = Vector128.Create(twiddles[i][0]);
            // With turn at (-sign, sign), the line for turned becomes the complex product of odd
            // and cos + i · sign · sin.
            Vector128<double> sin = twiddles[i][1] * turn;
            for (int at = i; at < points.Length; at += 2 * run)
            {
                ref Vector128<double> even = ref points[at];
                ref Vector128<double> odd = ref points[at + run];
                Vector128<double> turned = odd * cos + Vector128.Shuffle(odd, Vector128.Create(1L, 0L)) * sin;
                // Both names are references into the array, so odd must be written while even
                // still holds its old value.
                odd = even - turned;
                even += turned;
            }
        }
    }
}
