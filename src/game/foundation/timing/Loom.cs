namespace Corvane.Core;

/// <summary>Runs work on worker threads, and hands actions back to the main thread. Any thread may call it.</summary>
public sealed class Loom : Behaviour
{
    private const int maxThreads = 8;

    private static readonly SemaphoreSlim WorkerSlots = new(maxThreads);
    private static readonly Lock Creation = new();
    private static Loom? _current;
    private static bool initialized;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];
    private readonly float startTime = Time.Real;

    /// <summary>Null while authoring, and for good once the dispatcher has been disabled.</summary>
    public static Loom? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    /// <summary>Whole seconds since the dispatcher was made.</summary>
    private float OffsetTime => float.Floor(Time.Real - startTime);

    /// <summary>Blocks the caller for as long as all eight workers are busy.</summary>
    public static void RunAsync(Action action)
    {
        Initialize();
        WorkerSlots.Wait();
        ThreadPool.QueueUserWorkItem(RunAction, action, preferLocal: false);
    }

    /// <summary>A delay is counted on a clock that moves in whole seconds: half a second means its next tick.</summary>
    public static void QueueOnMainThread(Action action, float time = 0) =>
        (Current ?? throw new InvalidOperationException("There is no dispatcher to queue on.")).Queue(action, time);

    protected override void OnCreated()
    {
        lock (Creation)
            (_current, initialized) = (this, true);
    }

    protected override void OnDisabled() => Interlocked.CompareExchange(ref _current, null, this);

    protected override void OnFrame()
    {
        TakeImmediate();
        TakeDue();
        foreach (Action action in _currentActions)
            Guard.Run(action);
        _currentActions.Clear();
    }

    private static void Initialize()
    {
        lock (Creation)
        {
            if (initialized || !Platform.IsPlaying)
                return;

            // The caller may be a worker, which can build the node but must leave it to the main thread to wake it.
            (_current, initialized) = (new Loom(), true);
            Platform.Post(new Node(nameof(Loom), _current).KeepAcrossScenes);
        }
    }

    private static void RunAction(Action action)
    {
        Guard.Run(action);
        WorkerSlots.Release();
    }

    private void Queue(Action action, float time)
    {
        if (time == 0)
        {
            lock (_actions)
                _actions.Add(action);
        }
        else
        {
            lock (_delayed)
                _delayed.Add(new DelayedQueueItem(OffsetTime + time, action));
        }
    }

    private void TakeImmediate()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDue()
    {
        lock (_delayed)
        {
            for (int i = 0; i < _delayed.Count; i++)
            {
                if (_delayed[i].time <= OffsetTime)
                {
                    _currentActions.Add(_delayed[i].action);
                    _delayed.RemoveAt(i--);
                }
            }
        }
    }

    private readonly record struct DelayedQueueItem(float time, Action action);
}
