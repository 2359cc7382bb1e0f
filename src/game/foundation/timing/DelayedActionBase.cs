namespace Corvane.Core;

/// <summary>Runs actions at their times on one clock. Those with equal times run in the order of asking.</summary>
public abstract class DelayedActionBase : Behaviour
{
    private readonly List<TimedAction> sortedActions = new(32);
    private int uniqueId = int.MinValue;

    public abstract float now { get; }

    /// <summary>The time of the action that last joined at the very end.</summary>
    public float lastTime { get; private set; }

    public int Delay(float delay, Action action) => At(now + delay, action);

    /// <summary>An action that is due already runs inside this call.</summary>
    /// <returns>The id by which the action can be removed.</returns>
    public virtual int At(float time, Action action)
    {
        int id = uniqueId++;
        if (time <= now)
            action();
        else
            Store(new TimedAction(action, time, id));
        return id;
    }

    public bool Contains(int? id) => IndexOf(id) >= 0;

    public void Remove(int? id)
    {
        if (IndexOf(id) is >= 0 and var index)
            sortedActions.RemoveAt(index);
    }

    public void Clear() => sortedActions.Clear();

    protected override void OnFrame()
    {
        while (sortedActions is [var head, ..] && head.time < now)
        {
            sortedActions.RemoveAt(0);
            Guard.Run(head.action);
        }
    }

    private void Store(TimedAction timed)
    {
        int place = sortedActions.Count;
        while (place > 0 && sortedActions[place - 1].time > timed.time)
            place--;
        if (place == sortedActions.Count)
            lastTime = timed.time;
        sortedActions.Insert(place, timed);
    }

    private int IndexOf(int? id) => sortedActions.FindIndex(timed => timed.id == id);
}
