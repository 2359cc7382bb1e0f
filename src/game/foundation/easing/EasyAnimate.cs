/*
 * Holds at most one state for each channel name and, on Update, steps them against one clock. A
 * state that has run its time is taken out of the list before it is completed, so its callback
 * finds the channel vacant and may fill it again. A paused state is held in place by moving its
 * start time forward at each Update, so the owner has to keep calling Update during a pause. When
 * a soloed state finishes there, the rest are unpaused.
 */
namespace Corvane.Core;

/// <summary>Named channels of small animations, which the owner updates, and may pause or hurry to their end.</summary>
public sealed partial class EasyAnimate(Func<float>? timeNowProvider = null)
{
    private readonly List<Channel> _animStates = [];
    private readonly Func<float> nowProvider = timeNowProvider ?? (static () => Time.Now);
    private IState? _soloState;
    /// <summary>
    /// Null until the first update, which then counts as no time elapsed.
    /// </summary>
    private float? _lastUpdateTime;

    public float Now() => nowProvider();

    public bool IsAnimating() => _animStates.Count > 0;

    public bool HasState(string channel) => IndexOf(channel) >= 0;

    public T? Get<T>(string channel) where T : class => StateOf(channel) switch
    {
        null => null,
        T state => state,
        var other => throw new InvalidCastException($"could not cast object of type {other.GetType().Name} to {typeof(T).Name}"),
    };

    /// <summary>Whatever the channel held is dropped, not completed.</summary>
    public void Set(string channel, IState state)
    {
        if (IndexOf(channel) is >= 0 and var index)
            _animStates[index] = new Channel(channel, state);
        else
            _animStates.Add(new Channel(channel, state));
    }

    public void SetIfVacant(string channel, IState state)
    {
        if (!HasState(channel))
            Set(channel, state);
    }

    /// <summary>
    /// Without a setter the state just measures time; its interpolator is set because State
    /// requires one, and is not called.
    /// </summary>
    public void Timeout(string channel, float duration, Action onComplete) =>
        Set(
            channel,
            new State<float> { StartTime = Now(), duration = duration, onCompleted = onComplete, interpolator = Easing.Linear });

    public bool Stop(string channel) => Take(channel) is not null;

    public bool Complete(string channel)
    {
        IState? state = Take(channel);
        state?.Complete();
        return state is not null;
    }

    public void CompleteAll()
    {
        // Loops over a copy because a callback may change the list.
        foreach (Channel channel in _animStates.ToArray())
            channel.state.Complete();
        Clear();
    }

    public void Clear() => _animStates.Clear();

    public void PauseAll() => SetPaused(true);

    public void UnpauseAll()
    {
        // Moves the paused start times up to now before the flags are cleared. Without it, the
        // time since the last update would count as played, and the animations would jump.
        Update();
        SetPaused(false);
    }

    /// <summary>Pauses every other channel until this one has run to its end.</summary>
    public void Solo(string channel)
    {
        _soloState = StateOf(channel);
        if (_soloState is null)
        {
            // A channel that holds nothing cancels the solo and lets everything run.
            UnpauseAll();
            return;
        }

        PauseAll();
        _soloState.Paused = false;
    }

    public void Update()
    {
        // Comes before the loop so that paused states show no progress: one that started at 5 and
        // is paused between updates at 7 and 8 now starts at 6, and is still 2 seconds in.
        HoldPausedStates();

        // A callback may take any number of channels away.
        for (int i = _animStates.Count - 1; i >= 0; i = int.Min(i, _animStates.Count) - 1)
        {
            Channel channel = _animStates[i];
            if (!channel.state.Update(Now()))
                Finish(channel);
        }
    }

    private void HoldPausedStates()
    {
        float now = Now();
        float elapsed = now - (_lastUpdateTime ?? now);
        _lastUpdateTime = now;
        foreach (Channel channel in _animStates)
        {
            if (channel.state.Paused)
                channel.state.StartTime += elapsed;
        }
    }

    private void Finish(Channel channel)
    {
        _animStates.Remove(channel);
        // The other channels are released before the callback runs, so a pause or solo that it
        // asks for is not undone.
        if (channel.state == _soloState)
        {
            _soloState = null;
            SetPaused(false);
        }

        channel.state.Complete();
    }

    private void SetPaused(bool paused)
    {
        foreach (Channel channel in _animStates)
            channel.state.Paused = paused;
    }

    private IState? Take(string channel)
    {
        IState? state = StateOf(channel);
        if (state is not null)
            _animStates.Remove(new Channel(channel, state));
        return state;
    }

    private IState? StateOf(string channel) => IndexOf(channel) is >= 0 and var index ? _animStates[index].state : null;

    private int IndexOf(string channel)
    {
        int index = _animStates.Count - 1;
        while (index >= 0 && _animStates[index].name != channel)
            index--;
        return index;
    }

    /// <summary>
    /// Compared by name and state, which lets Take remove an entry by building an equal one.
    /// </summary>
    private readonly record struct Channel(string name, IState state);
}
