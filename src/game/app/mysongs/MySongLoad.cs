namespace Corvane;

/// <summary>
/// A request for a new level of an imported song, which is built on a worker: its copy may be slow to open, as on a
/// stalled share, and a lost analysis takes seconds to make again. The answer comes on the main thread, in a later frame.
/// </summary>
public sealed class MySongLoad
{
    // One worker at a time for each song, so that a copy that never opens holds one, however often it is tapped.
    private static readonly Dictionary<MySongItem, List<MySongLoad>> Waiting = [];

    private readonly Action<SongLevelInfo> _loaded;
    private readonly Action<Exception> _failed;
    private bool _isReleased;

    private MySongLoad(Action<SongLevelInfo> loaded, Action<Exception> failed) => (_loaded, _failed) = (loaded, failed);

    /// <summary>A song has begun or ended waiting for its level.</summary>
    public static event Action<MySongItem>? WaitChanged;

    public static bool IsWaiting(MySongItem song) => Waiting.ContainsKey(song);

    /// <summary>Calls one of the two on the main thread, unless the request is released first.</summary>
    public static MySongLoad Start(MySongItem song, Action<SongLevelInfo> loaded, Action<Exception> failed)
    {
        var request = new MySongLoad(loaded, failed);
        if (Waiting.TryGetValue(song, out List<MySongLoad>? requests))
        {
            requests.Add(request);
            return request;
        }

        Waiting[song] = [request];
        (MySongsManager store, int seed) = (MySongsManager.Instance, Dice.Shared.Range(0, int.MaxValue));
        Task.Run(() => Build(store, song, seed));
        WaitChanged?.Invoke(song);
        return request;
    }

    /// <summary>Drops the answer. The work goes on, since a worker that waits on a file cannot be stopped.</summary>
    public void Release() => _isReleased = true;

    private static void Build(MySongsManager store, MySongItem song, int seed)
    {
        try
        {
            SongLevelInfo level = store.LoadMySong(song, seed);
            Loom.QueueOnMainThread(() => Answer(song, request => request._loaded(level)));
        }
        catch (Exception failure)
        {
            Loom.QueueOnMainThread(() => Answer(song, request => request._failed(failure)));
        }
    }

    private static void Answer(MySongItem song, Action<MySongLoad> answer)
    {
        Waiting.Remove(song, out List<MySongLoad>? requests);
        WaitChanged?.Invoke(song);
        foreach (MySongLoad request in requests ?? [])
        {
            if (!request._isReleased)
                answer(request);
        }
    }
}
