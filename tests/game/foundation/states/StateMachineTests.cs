/*
 * Follows a state machine through a whole sequence of changes and compares a diary of callbacks.
 * The machine's hooks and the nested Step states write to the same list, so their relative order
 * is part of what is checked. Changes are requested by the states themselves during Update,
 * through the delegate the machine gives them.
 */
using StateMachines;

namespace Corvane.Tests;

public sealed class StateMachineTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_state_moves_its_machine_on_which_ends_it_before_it_begins_the_verified_next()
    {
        Step first = new("first", _diary), second = new("second", _diary), standIn = new("stand-in", _diary);
        var machine = new StateMachine
        {
            OnVerify = state => state == second ? standIn : state,
            OnBegin = state => _diary.Add($"OnBegin {state}"),
            OnEnd = state => _diary.Add($"OnEnd {state}"),
        };
        machine.ChangeState(first);
        first.MoveOn = () => second;
        machine.Update();
        machine.FixedStepUpdate();
        // Returning null asks the machine to stop: the current state ends and none begins.
        standIn.MoveOn = () => null;
        machine.Update();

        Assert.Equal(
        [
            "OnBegin first", "first.begin", "first.update", "OnEnd first", "first.end", "OnBegin stand-in", "stand-in.begin",
            "stand-in.fixed", "stand-in.update", "OnEnd stand-in", "stand-in.end",
        ], _diary);
        Assert.Null(machine.currentState);
    }

    private sealed class Step(string name, List<string> diary) : IState
    {
        private Action<IState?>? _changeState;

        /// <summary>What the state asks its machine for at its next update, if anything.</summary>
        public Func<IState?>? MoveOn { get; set; }

        public Action<IState?> ChangeState { set => _changeState = value; }

        public void Begin() => diary.Add($"{name}.begin");

        public void Update()
        {
            diary.Add($"{name}.update");
            // No function means no request, whereas a function that returns null requests an end.
            // The delegate must have been set by the machine before this point.
            if (MoveOn is { } next)
                _changeState!(next());
        }

        public void FixedStepUpdate() => diary.Add($"{name}.fixed");

        public void End() => diary.Add($"{name}.end");

        public void OnApplicationPaused(bool paused) => diary.Add($"{name}.paused");

        public override string ToString() => name;
    }
}
