/*
 * Bakes each song afresh to get its master, then measures the game's decoded sound against it.
 * LagOf finds the shift at which the two line up best, while Compare walks both in step, without
 * correcting for that shift. A codec delay would therefore show in the distance and the noise as
 * well as in the lag.
 */
using Corvane.Baker;

namespace Corvane.Bench;

/// <summary>
/// Each song as the game decodes it against the master that the baker encoded: how far apart they lie in time, and how
/// far apart they sound, as a log-spectral distance and as the noise in the third of an octave where it comes nearest.
/// </summary>
internal static class CodecBench
{
    private const int Window = 2048;
    private const int Reach = 400;
    private const double LowestBand = 50, HighestBand = 16_000;

    /// <summary>Power under which a bin counts as silent, so that the codec's silences are not counted as errors.</summary>
    private const double Floor = 1e-10 * Window;

    public static IEnumerable<Measurement> Run()
    {
        foreach (SongDataDef row in Songs.Rows().OrderBy(row => row.Id))
        {
            (Vector2[] master, byte[] encoded) = SongCodec.Bake(Synthesiser.MixSong(Soundtrack.ScoreOf(row.File)));
            Vector2[] decoded = Soundtrack.SongOf(row.File);
            string name = $"{row.Id} {row.File}";
            // Compares the fresh encoding byte for byte with the bundle's entry, so a single
            // differing byte gives a 1 against the limit of 0.
            bool isShipped = encoded.AsSpan().SequenceEqual(ShippedBytes(row.File));
            (double distance, double worstBand) = Compare(master, decoded);

            yield return new($"{name}: the shipped sound is what was mastered here, or not", isShipped ? 0 : 1, 0);
            yield return new($"{name}: decoded against its master, frames apart", LagOf(master, decoded), 0);
            yield return new($"{name}: log-spectral distance from its master", distance, null, "dB");
            yield return new($"{name}: noise in its worst third of an octave, against the music", worstBand, null, "dB");
        }
    }

    private static byte[] ShippedBytes(string song) => Baked.Read(Songs.BundleOf(song), Songs.SoundEntry);

    /// <summary>
    /// The lag with the greatest correlation, out of 801 from -400 to 400 frames. A positive one
    /// means that the decoded sound comes late. Equal sums, as from silence, give the first lag,
    /// -400.
    /// </summary>
    private static int LagOf(Vector2[] master, Vector2[] decoded) => Enumerable.Range(-Reach, 2 * Reach + 1).MaxBy(lag =>
    {
        double sum = 0;
        // Leaving out Reach frames at both ends keeps i + lag inside the array and gives each lag
        // the same number of products, so that their sums can be compared.
        for (int i = Reach; i < int.Min(master.Length, decoded.Length) - Reach; i++)
            sum += Vector2.Dot(master[i], decoded[i + lag]);
        return sum;
    });

    /// <summary>Over half-overlapping windows of each channel, from 50 Hz to 16 kHz.</summary>
    private static (double Distance, double WorstBand) Compare(Vector2[] master, Vector2[] decoded)
    {
        var fourier = new Fourier(Window);
        int[] edges = [.. BandEdges()];
        double[] a = new double[2 * Window], b = new double[2 * Window], error = new double[2 * Window];
        double[] music = new double[edges.Length], noise = new double[edges.Length];
        double distances = 0;
        int windows = 0;
        for (int start = 0; start + Window <= master.Length; start += Window / 2)
        {
            for (int channel = 0; channel < 2; channel++)
            {
                for (int i = 0; i < Window; i++)
                {
                    double hann = 0.5 - 0.5 * double.CosPi(2.0 * i / Window);
                    (a[2 * i], b[2 * i]) = (hann * Channel(master[start + i], channel), hann * Channel(decoded[start + i], channel));
                    // Subtracted before the transform, so the noise includes errors of phase,
                    // which the log-spectral distance, built from powers alone, does not see.
                    error[2 * i] = a[2 * i] - b[2 * i];
                    // The transform works in place, so the imaginary parts still hold the previous
                    // spectrum and must be cleared.
                    a[2 * i + 1] = b[2 * i + 1] = error[2 * i + 1] = 0;
                }

                fourier.Transform(a, -1);
                fourier.Transform(b, -1);
                fourier.Transform(error, -1);
                double squares = 0;
                for (int bin = edges[0]; bin < edges[^1]; bin++)
                    squares += double.Pow(10 * double.Log10(double.Max(Power(a, bin), Floor) / double.Max(Power(b, bin), Floor)), 2);
                // The root of the mean square over the bins, in dB. A bin with 100 times the power
                // of its counterpart is 20 dB off and adds 400 to the squares.
                distances += double.Sqrt(squares / (edges[^1] - edges[0]));
                windows++;

                for (int band = 0; band + 1 < edges.Length; band++)
                {
                    for (int bin = edges[band]; bin < edges[band + 1]; bin++)
                        (music[band], noise[band]) = (music[band] + Power(a, bin), noise[band] + Power(error, bin));
                }
            }
        }

        // Noise and music are summed over the whole song before they are divided, so loud passages
        // weigh most. A hundredth of the music's power is -20 dB. Where two edges fall on one bin
        // the band is empty, and its 0/0 is NaN, which Max ranks below any number.
        double worst = Enumerable.Range(0, edges.Length - 1).Max(band => 10 * double.Log10(noise[band] / music[band]));
        return (distances / windows, worst);
    }

    private static IEnumerable<int> BandEdges()
    {
        // Each edge is a third of an octave above the one before. The last is 50 × 2^8 = 12,800
        // Hz, since the next step would pass 16 kHz.
        for (double frequency = LowestBand; frequency < HighestBand; frequency *= double.Cbrt(2))
            yield return (int)(frequency * Window / Stereo.Rate);
    }

    private static double Channel(Vector2 frame, int channel) => channel == 0 ? frame.X : frame.Y;

    private static double Power(double[] values, int bin) => values[2 * bin] * values[2 * bin] + values[2 * bin + 1] * values[2 * bin + 1];
}
