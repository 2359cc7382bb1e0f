/*
 * Runs chains of timed events against a hand-driven integer clock and compares a story of what
 * happened at which time. Events report through Note, which stamps them with the current time, and
 * RunOut advances the clock by one per update until the chain is empty. The last test uses the
 * real runner and a Stage instead.
 */
namespace Corvane.Tests;

public sealed class ChainReactionTests
{
    private readonly ChainReaction _chain = new();
    private readonly List<string> _story = [];
    private int _now;

    public ChainReactionTests() => _chain.timeProvider = () => _now;

    [Fact]
    public void One_event_begins_in_each_step_and_a_delay_counts_from_its_own()
    {
        _chain.AddAction(() => Note("a"));
        _chain.AddDelay(2);
        _chain.WaitUntil(() => true);
        _chain.AddAction(() => Note("b"));

        // The action runs at 0, the delay begins at 1 and is over at 3, the wait takes step 4, and
        // b follows at 5.
        Assert.Equal(["a at 0", "b at 5"], RunOut());
    }

    [Fact]
    public void An_action_can_replace_the_rest_of_its_chain()
    {
        // Clearing from within OnBegin also drops the running event, so its OnEnd must stay
        // silent.
        _chain.Add(new ChainReactionEvent { OnBegin = Replace, OnEnd = () => Note("ended") });
        _chain.AddAction(() => Note("old"));

        Assert.Equal(["new at 1"], RunOut());

        void Replace()
        {
            _chain.Clear();
            _chain.AddAction(() => Note("new"));
        }
    }

    [Theory]
    [InlineData(2, "0 at 0", "2 at 1", "8 at 2")]
    [InlineData(0, "8 at 0")]
    public void A_lerp_runs_from_its_start_to_its_end(float duration, params string[] expected)
    {
        // Halfway through a duration of 2, the quadratic ease gives 0.5 * 0.5 * 8 = 2. A duration
        // of 0 goes straight to the end value.
        _chain.Add(new ChainReactionLerpEvent<float>(0, 8, duration, Math.Lerp, Easing.EaseInQuad, value => Note(value)));

        Assert.Equal(expected, RunOut());
    }

    [Fact]
    public void Nested_enumerators_are_entered_and_left_without_losing_a_step()
    {
        // The empty array costs no step, so 1 is noted at 0. The null uses up step 1 without a
        // note, and leaving the inner enumerator adds no gap before 4.
        object?[] steps = [Array.Empty<int>(), 1, null, new[] { 2, 3 }.GetEnumerator(), 4];
        _chain.Add(new EnumeratorChainReactionEvent(steps.GetEnumerator(), Note));

        Assert.Equal(["1 at 0", "2 at 2", "3 at 3", "4 at 4"], RunOut());
    }

    [Fact]
    public void A_group_ends_each_member_once_and_waits_for_the_slowest()
    {
        _chain.Add(
            new ChainReactionGroupEvent(new ChainReactionDelayEvent(2), new ChainReactionEvent { OnEnd = () => Note("quick") }));
        _chain.AddAction(() => Note("after"));

        Assert.Equal(["quick at 0", "after at 3"], RunOut());
    }

    [Fact]
    public void A_chain_without_an_owner_waits_for_a_routine_and_leaves_nothing_behind() => Stage.Run(stage =>
    {
        float value = 0;
        ChainReaction chain = ChainReactionRunner.Create();
        chain.AddRoutine(Dawdle());
        chain.Add(new ChainReactionAnimationCurve(Curve.Linear((0, 0), (0.25f, 1)), 2, 4, next => value = next));

        stage.StepFor(0.9f);
        // The curve starts at 2, so a value still at 0 means the one-second routine is holding it
        // back.
        Assert.Equal(0, value);
        stage.StepFor(0.6f);
        Assert.Equal(4, value);
        Assert.Empty(Scene.Main.Roots);

        static IEnumerator<Wait> Dawdle()
        {
            yield return Wait.Seconds(1);
        }
    });

    private void Note(object what) => _story.Add($"{what} at {_now}");

    private List<string> RunOut()
    {
        // The limit of 20 keeps a chain that never empties from hanging the test.
        for (; _chain.Count > 0 && _now < 20; _now++)
            _chain.Update();
        return _story;
    }
}
