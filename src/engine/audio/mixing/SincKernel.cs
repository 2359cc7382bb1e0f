using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>A windowed-sinc filter that reads a sound between its samples, and removes what the output cannot hold.</summary>
internal sealed class SincKernel
{
    /// <summary>The most clip frames that one output frame may advance by.</summary>
    public const int FastestStep = 16;

    public const int LongestReach = BaseReach * FastestStep;

    private const int BaseReach = 24;
    private const int Phases = 128;
    private const int KernelsPerOctave = 8;

    // Of half the lower rate: the filter's slope then ends where aliasing would begin.
    private const double Cutoff = 0.89;

    private static readonly Dictionary<int, SincKernel> Kernels = [];

    private readonly float[] _weights;

    // A sound raised by up to an octave is common in a run, and its kernel would be made in the frame that starts it.
    static SincKernel()
    {
        for (int size = 0; size <= KernelsPerOctave; size++)
            Kernels[size] = Of(size);
    }

    private SincKernel(double stretch)
    {
        // Whole vectors of up to 16 taps.
        Reach = (int)double.Ceiling(BaseReach * stretch / 8) * 8;
        _weights = new float[(Phases + 1) * Taps];

        double band = Cutoff / stretch;
        for (int i = 0; i < _weights.Length; i++)
        {
            double distance = i % Taps - (Reach - 1) - (double)(i / Taps) / Phases;
            double sinc = distance == 0 ? band : double.SinPi(band * distance) / (double.Pi * distance);
            _weights[i] = (float)(sinc * SpectrumWindow.Blackman.At(distance / Reach));
        }
    }

    /// <summary>How many frames to either side of a place contribute to it.</summary>
    public int Reach { get; }

    private int Taps => 2 * Reach;

    /// <summary>
    /// Has a worker make the kernels of the first octave, which the first sound would otherwise wait for. Until they are
    /// made, the type is locked to the other threads, so the main thread may still ask for one at any time.
    /// </summary>
    public static void MakeAhead() =>
        ThreadPool.QueueUserWorkItem(static _ => RuntimeHelpers.RunClassConstructor(typeof(SincKernel).TypeHandle));

    /// <summary>Builds the kernel on first use, so it is asked for on the main thread.</summary>
    public static SincKernel For(double step)
    {
        int size = (int)double.Ceiling(double.Log2(double.Max(1, step)) * KernelsPerOctave);
        if (!Kernels.TryGetValue(size, out SincKernel? kernel))
            Kernels[size] = kernel = Of(size);
        return kernel;
    }

    private static SincKernel Of(int size) => new(double.Pow(2, (double)size / KernelsPerOctave));

    /// <summary>Reads at offset, offset + step and so on, counted from the input's frame <see cref="Reach"/> - 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resample(StereoBuffer input, double offset, double step, StereoBuffer output, int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            double place = offset + frame * step;
            int first = (int)place;
            double phase = (place - first) * Phases;
            int row = (int)phase;
            var between = new Vector<float>((float)(phase - row));

            ReadOnlySpan<Vector<float>> before = Window(_weights, row * Taps);
            ReadOnlySpan<Vector<float>> after = Window(_weights, (row + 1) * Taps);
            ReadOnlySpan<Vector<float>> left = Window(input.Left, first);
            ReadOnlySpan<Vector<float>> right = Window(input.Right, first);

            Vector<float> leftSum = default, rightSum = default;
            for (int i = 0; i < before.Length; i++)
            {
                Vector<float> weight = before[i] + (after[i] - before[i]) * between;
                leftSum += left[i] * weight;
                rightSum += right[i] * weight;
            }
            output.Left[frame] = Vector.Sum(leftSum);
            output.Right[frame] = Vector.Sum(rightSum);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<Vector<float>> Window(float[] values, int start) =>
        MemoryMarshal.Cast<float, Vector<float>>(values.AsSpan(start, Taps));
}
