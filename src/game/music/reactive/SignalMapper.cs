/*
 * Resolves signal names through the database on each call and keeps the names it has wired, so
 * that listeners can later be taken off without walking the whole database. Signals that were
 * never mapped here are left untouched.
 */
namespace Corvane.Audio;

/// <summary>Wires listeners to the signals of a database by name, and remembers which signals it has wired.</summary>
public sealed class SignalMapper(PRDatabase database)
{
    private readonly HashSet<string> mappedSignals = [];

    public void MapSignal(string signal, Action<SignalObject> listener, string group)
    {
        if (Find(signal) is not { } found)
        {
            Log.Error($"Signal not found {signal}");
            return;
        }

        found.AddListener(listener, group);
        mappedSignals.Add(signal);
    }

    public void ClearListeners()
    {
        foreach (string name in mappedSignals)
            Find(name)?.ClearAllListeners();
        mappedSignals.Clear();
    }

    public void ClearListenerGroupFromAllSignals(string group)
    {
        foreach (string name in mappedSignals)
            Find(name)?.ClearListeners(group);
        // A name is dropped once its signal has no listener groups left, or can no longer be
        // found, which gives null.
        mappedSignals.RemoveWhere(name => Find(name)?.GetListenerGroupCount() is null or 0);
    }

    private SignalObject? Find(string name) => database.GetFirstAttribute<SignalObject>(name);
}
