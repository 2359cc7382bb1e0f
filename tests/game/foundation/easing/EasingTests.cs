/*
 * Covers the easing curves, the single tween and the named animation channels built on time. Clock
 * readings are plain numbers passed in or captured by a delegate, so no Stage is needed and
 * timings can be compared exactly.
 */
namespace Corvane.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData("EaseInOutQuad", 0.125f, 0.875f)]
    [InlineData("EaseOutCubic", 0.57813f, 0.98438f)]
    [InlineData("EaseInOutQuart", 0.03125f, 0.96875f)]
    [InlineData("EaseInQuint", 0.00098f, 0.2373f)]
    [InlineData("EaseOutSine", 0.38268f, 0.92388f)]
    [InlineData("EaseInOutExpo", 0.01563f, 0.98438f)]
    [InlineData("EaseOutCirc", 0.66144f, 0.96825f)]
    [InlineData("EaseOutBack", 0.81741f, 1.06414f)]
    [InlineData("EaseInOutBack", -0.09968f, 1.09968f)]
    [InlineData("bounce", 0.47266f, 0.97266f)]
    public void Curves_pass_through_their_known_points(string name, float atQuarter, float atThreeQuarters)
    {
        // Methods are found by name and exact parameter types, so renaming a curve breaks this at
        // run time, not at compile time.
        var ease = typeof(Easing).GetMethod(name, [typeof(float), typeof(float), typeof(float)])!
            .CreateDelegate<Func<float, float, float, float>>();

        // Easing from 2 to 3 and subtracting 2 gives the bare curve value, and also shows that the
        // start offset is honoured.
        Assert.Equal(atQuarter, ease(2, 3, 0.25f) - 2, 1e-4f);
        Assert.Equal(atThreeQuarters, ease(2, 3, 0.75f) - 2, 1e-4f);
        Assert.Equal(3, ease(2, 3, 1), 1e-3f);
    }

    [Theory]
    [InlineData(2, 11, 5, false)]
    [InlineData(2, 12, 6, true)]
    [InlineData(2, 9, 6, true)]
    [InlineData(0, 10, 6, true)]
    public void A_tween_ends_when_its_time_is_up_or_its_clock_goes_back(
        double duration, double time, float value, bool isCompleted)
    {
        var tween = new Tween();
        // The tween covers 10 to 12, so time 11 gives the midpoint 5. A reading of 9 lies before
        // the start and ends it at 6, as does a duration of 0.
        tween.Start(4, 6, now: 10, duration);

        Assert.Equal((value, isCompleted), (tween.Update(time), tween.isCompleted));
    }

    [Fact]
    public void A_solo_holds_the_other_channels_until_it_ends()
    {
        int now = 0;
        var channels = new EasyAnimate(() => now);
        List<string> ended = [];
        channels.Timeout("long", 1, () => ended.Add("replaced"));
        // Reusing the name replaces the earlier timeout, whose callback must then never run.
        channels.Timeout("long", 3, () => ended.Add($"long at {now}"));
        channels.Timeout("solo", 2, () => ended.Add($"solo at {now}"));

        channels.Solo("solo");
        for (; now < 10; now++)
            channels.Update();

        // The solo ends at 2. The long channel stood still meanwhile with 3 left, so it ends at 2
        // + 3 = 5.
        Assert.Equal(["solo at 2", "long at 5"], ended);
    }

    [Fact]
    public void A_completion_may_clear_the_channels_that_are_still_to_be_updated()
    {
        var channels = new EasyAnimate(() => 0);
        channels.Timeout("a", 0, () => Assert.Fail("It was cleared."));
        // The callback of a would fail the test, so b must be updated first and its Clear must
        // drop a in the middle of the update.
        channels.Timeout("b", 0, channels.Clear);

        channels.Update();

        Assert.False(channels.IsAnimating());
    }
}
