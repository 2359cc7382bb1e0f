using System.Collections;

namespace Corvane.Core;

/// <summary>A queue of timed events that its owner steps once a frame. At most one event begins in each step.</summary>
public sealed class ChainReaction : ITimeProvider, IEnumerable
{
    public Func<float> timeProvider = static () => Time.Now;

    private readonly Queue<IChainReactionEvent> _list = [];
    private IChainReactionEvent? current;

    /// <summary>The events that have yet to begin.</summary>
    public int size => _list.Count;

    public int Count => size + (current is null ? 0 : 1);

    public float Now() => timeProvider();

    public void Add(IChainReactionEvent step)
    {
        step.timeProvider = this;
        _list.Enqueue(step);
    }

    public void AddAction(Action action) => Add(new ChainReactionEvent { OnBegin = action });

    public void AddDelay(float seconds) => Add(new ChainReactionDelayEvent(seconds));

    public void WaitUntil(Func<bool> condition) => Add(new ChainReactionEvent { OnCheckComplete = condition });

    public void AddLog(string message) => AddAction(() => Log.Info(message));

    public void AddEnumerable(IEnumerable steps) => Add(new EnumeratorChainReactionEvent(steps.GetEnumerator()));

    /// <summary>Has the engine run the routine, and waits for its end.</summary>
    public void AddRoutine(IEnumerator<Wait> routine)
    {
        ChainReactionRoutineHost? host = null;
        AddAction(() => host = ChainReactionRoutineHost.Run(routine));
        WaitUntil(() => host is { isCompleted: true });
    }

    /// <summary>Forgets every event, the current one too, without ending any. An event may call this on its own chain.</summary>
    public void Clear()
    {
        current = null;
        _list.Clear();
    }

    public void Update()
    {
        if (current is null && _list.TryDequeue(out current))
            current.Begin();
        current?.Update();
        if (current?.CheckComplete() == true)
        {
            current?.End();
            current = null;
        }
    }

    /// <summary>Runs the chain as a routine, a step a frame.</summary>
    public IEnumerator<Wait> GetEnumerator()
    {
        while (Count > 0)
        {
            Update();
            yield return Wait.NextFrame;
        }
    }

    public override string ToString() => string.Concat(_list.Select(step => $"{step.GetType().FullName}: {Describe(step)}\n"));

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string Describe(IChainReactionEvent step)
    {
        return step is ChainReactionEvent plain && step.GetType() == typeof(ChainReactionEvent)
            ? $"OnBegin: {IsSet(plain.OnBegin)},\tOnUpdate: {IsSet(plain.OnUpdate)},\tOnEnd: {IsSet(plain.OnEnd)}"
            : "";

        static string IsSet(Action? callback) => callback is null ? "null" : "true";
    }
}
