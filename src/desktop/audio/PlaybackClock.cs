using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Tells which frame is being heard, from the uneven moments at which a device asks for more.</summary>
internal sealed class PlaybackClock(int sampleRate)
{
    // How much of each surprise is believed: enough to follow a drifting device, too little to pass on its jitter.
    private const double PositionTrust = 0.25;
    private const double RateTrustPerSecond = 0.5;
    private const double LargestRateError = 0.1;
    private const double StallSeconds = 0.1;

    private readonly Mailbox<Estimate> _published = new();
    private Estimate _estimate = new(0, 0, sampleRate, 0);
    private double _heard;

    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>Called by whichever thread feeds the device, which had the queued frames still to play at that time.</summary>
    public void Deliver(double time, int frames, int queuedFrames)
    {
        double observed = _estimate.Delivered - queuedFrames;
        double surprise = observed - _estimate.At(time);
        double rate = _estimate.FramesPerSecond;
        if (_estimate.Delivered > 0 && double.Abs(surprise) < StallSeconds * sampleRate)
        {
            observed -= surprise * (1 - PositionTrust);
            rate += surprise * RateTrustPerSecond;
        }

        rate = double.Clamp(rate, sampleRate * (1 - LargestRateError), sampleRate * (1 + LargestRateError));
        _estimate = new Estimate(time, observed, rate, _estimate.Delivered + frames);
        _published.Post(_estimate);
    }

    /// <summary>Called by the main thread.</summary>
    public double HeardAt(double time)
    {
        Estimate estimate = _published.Read();
        return _heard = double.Max(_heard, double.Min(estimate.At(time), estimate.Delivered));
    }

    private readonly record struct Estimate(double Time, double Frame, double FramesPerSecond, long Delivered)
    {
        public double At(double time) => Frame + (time - Time) * FramesPerSecond;
    }
}
