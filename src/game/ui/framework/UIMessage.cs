/*
 * Keeps one combined delegate for each message name. Adding and removing go through Change, which
 * leaves the entry alone when the handler's type differs from the one stored. Broadcasting goes
 * through Listeners, which finds the delegate only if its type matches the arguments exactly. The
 * first handler added thus fixes what a name accepts until its listeners are gone.
 */
namespace UIFramework;

/// <summary>Messages by name. A name's listeners all take the same arguments; whatever does not match them is ignored.</summary>
public sealed class UIMessage : Singleton<UIMessage>
{
    /// <summary>
    /// Removing a name's last listener leaves its key with a null value, after which a handler of
    /// another type can be added.
    /// </summary>
    private readonly Dictionary<string, Delegate?> m_UIMessageDic = [];

    /// <summary>
    /// Duplicates are kept: a handler added twice runs twice and must be removed twice.
    /// </summary>
    public void AddMsgLister(string eventType, Action handler) => Change(eventType, handler, Delegate.Combine);

    public void AddMsgLister<T>(string eventType, Action<T> handler) => Change(eventType, handler, Delegate.Combine);

    public void AddMsgLister<T1, T2>(string eventType, Action<T1, T2> handler) => Change(eventType, handler, Delegate.Combine);

    public void AddMsgLister<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        Change(eventType, handler, Delegate.Combine);

    public void AddMsgLister<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        Change(eventType, handler, Delegate.Combine);

    /// <summary>
    /// Handlers match by target and method, so a method can simply be named again, while a lambda
    /// should be kept in a variable for its removal. Removing an unknown handler changes nothing.
    /// </summary>
    public void RemoveMsgListener(string eventType, Action handler) => Change(eventType, handler, Delegate.Remove);

    public void RemoveMsgListener<T>(string eventType, Action<T> handler) => Change(eventType, handler, Delegate.Remove);

    public void RemoveMsgListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        Change(eventType, handler, Delegate.Remove);

    public void RemoveMsgListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        Change(eventType, handler, Delegate.Remove);

    public void RemoveMsgListener<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        Change(eventType, handler, Delegate.Remove);

    /// <summary>
    /// Listeners run in the order they were added, on the caller's thread, and an exception from
    /// one stops the rest. Delegates are immutable, so listeners added or removed meanwhile count
    /// from the next broadcast.
    /// </summary>
    public void BroadCastEvent(string eventType) => Listeners<Action>(eventType)?.Invoke();

    /// <summary>
    /// T follows the argument's declared type: a string held in an object variable does not reach
    /// listeners that take a string.
    /// </summary>
    public void BroadCastEvent<T>(string eventType, T first) => Listeners<Action<T>>(eventType)?.Invoke(first);

    public void BroadCastEvent<T1, T2>(string eventType, T1 first, T2 second) =>
        Listeners<Action<T1, T2>>(eventType)?.Invoke(first, second);

    public void BroadCastEvent<T1, T2, T3>(string eventType, T1 first, T2 second, T3 third) =>
        Listeners<Action<T1, T2, T3>>(eventType)?.Invoke(first, second, third);

    public void BroadCastEvent<T1, T2, T3, T4>(string eventType, T1 first, T2 second, T3 third, T4 fourth) =>
        Listeners<Action<T1, T2, T3, T4>>(eventType)?.Invoke(first, second, third, fourth);

    public void ClearAllMsgListener() => m_UIMessageDic.Clear();

    private void Change(string eventType, Delegate handler, Func<Delegate?, Delegate?, Delegate?> change)
    {
        Delegate? listeners = m_UIMessageDic.GetValueOrDefault(eventType);
        // Tested first because Combine and Remove throw when the two delegates differ in type.
        if (listeners is null || listeners.GetType() == handler.GetType())
            m_UIMessageDic[eventType] = change(listeners, handler);
    }

    // The exact type: a cast would let listeners for a base class hear of its subclasses.
    private T? Listeners<T>(string eventType) where T : Delegate =>
        m_UIMessageDic.GetValueOrDefault(eventType) is T listeners && listeners.GetType() == typeof(T) ? listeners : null;
}
