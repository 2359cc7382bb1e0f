/*
 * Checks how a signal calls its listeners by group and how a receiver component delays its
 * reaction. Listeners A and B append a letter to a shared string, which Hear empties before each
 * invocation and returns, so the text shows both order and number of calls.
 */
namespace Corvane.Tests;

public sealed class SignalTests
{
    private readonly SignalObject _signal = new();
    private string _heard = "";

    [Fact]
    public void Groups_are_called_in_order_and_changed_one_at_a_time()
    {
        _signal.AddListener(A, "x");
        _signal.AddListener(A, "x");
        _signal.AddListener(B);
        // Adding the same listener twice makes it run twice, and group names are case-sensitive.
        Assert.Equal(("aab", "aa", ""), (Hear(), Hear("x"), Hear("X")));

        _signal.RemoveListener(A, "x");
        Assert.Equal("ab", Hear());

        _signal.SetListener(B, "x");
        _signal.SetListener(A, "x");
        // Setting replaces everything in the group and moves it to the end, so the order turns
        // from ab to ba.
        Assert.Equal(("ba", 2), (Hear(), _signal.GetListenerGroupCount()));
    }

    [Fact]
    public void A_listener_that_leaves_while_it_is_called_does_not_cost_the_next_its_turn()
    {
        // The first group removes itself during the call; the listener after it must still be
        // reached.
        _signal.AddListener(signal => signal.ClearListeners("first"), "first");
        _signal.AddListener(B);

        Assert.Equal("b", Hear());
    }

    [Fact]
    public void A_receiver_reacts_after_its_delay_or_when_the_next_signal_comes() => Stage.Run(stage =>
    {
        var signal = new SignalObject();
        Lamp left = Spawn("Left"), right = Spawn("Right");

        signal.Invoke();
        stage.StepFor(0.4f);
        Assert.Equal(0, left.Flashes);
        // The second signal arrives at 0.4, before the delay of 0.5 is over. It triggers the
        // waiting reaction at once and starts a new delay, which ends at 0.9.
        signal.Invoke();
        stage.StepFor(0.4f);
        Assert.Equal(1, left.Flashes);
        stage.StepFor(0.2f);
        Assert.Equal((2, 2), (left.Flashes, right.Flashes));

        left.internalSignal = new SignalObject();
        // The new name must not keep the receiver from unsubscribing when it is destroyed.
        right.Name = "Renamed";
        right.Node.DestroyNow();
        signal.Invoke();
        // A second signal would flush a waiting reaction at once, so unchanged counts show that
        // neither lamp still listens.
        signal.Invoke();
        Assert.Equal((2, 2), (left.Flashes, right.Flashes));

        Lamp Spawn(string name) => Node.Spawn(name).Add(new Lamp { signal = signal, signalDelay = 0.5f });
    });

    private string Hear(string? group = null)
    {
        _heard = "";
        if (group is null)
            _signal.Invoke();
        else
            _signal.Invoke(group);
        return _heard;
    }

    private void A(SignalObject signal) => _heard += "a";

    private void B(SignalObject signal) => _heard += "b";

    private sealed class Lamp : SignalReciever<SignalObject>
    {
        public int Flashes { get; private set; }

        protected override void OnSignal(SignalObject source) => Flashes++;
    }
}
