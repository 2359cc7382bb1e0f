/*
 * Drives PlaybackClock with made-up delivery times and compares its answer with the frames a
 * listener would have heard. No real device or waiting is involved, since the times are passed in.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class PlaybackClockTests
{
    private const int Rate = 48000;
    private const int Buffer = 512;

    [Theory]
    [InlineData(1.0)]
    [InlineData(1.002)]
    [InlineData(0.95)]
    public void The_clock_stays_close_to_a_device_that_drifts_and_asks_unevenly(double speed)
    {
        var clock = new PlaybackClock(Rate);
        var dice = new Dice(3);
        // The device's real time between requests: 512 frames take about 10.67 ms at speed 1 and
        // about 11.23 ms at 0.95.
        double period = Buffer / (Rate * speed);
        double last = 0;
        for (int i = 0; i * period < 60; i++)
        {
            double asked = i * period + dice.Range(0, 0.005f);
            clock.Deliver(asked, Buffer, queuedFrames: Buffer);

            double now = asked + dice.Range(0, 0.005f);
            double heard = clock.HeardAt(now);
            Assert.True(heard >= last);
            // One buffer is still queued at each delivery, so what is heard lags by 512 frames,
            // and never falls below zero at the start. The tolerance is 5 ms.
            Assert.Equal(double.Max(0, now * speed - (double)Buffer / Rate), heard / Rate, 0.005);
            last = heard;
        }
    }

    [Fact]
    public void The_clock_waits_for_a_device_that_stalls()
    {
        var clock = new PlaybackClock(Rate);
        clock.Deliver(0, Buffer, queuedFrames: 0);
        // Only 512 frames were handed over, so the clock must not run past them however long the
        // stall lasts.
        Assert.Equal(Buffer, clock.HeardAt(5));

        clock.Deliver(5, Buffer, queuedFrames: 0);
        // Time lost in the stall is not caught up: 1 ms after the new delivery, 48 more frames
        // have been heard.
        Assert.Equal(Buffer + 48, clock.HeardAt(5.001), 0.01);
    }
}
