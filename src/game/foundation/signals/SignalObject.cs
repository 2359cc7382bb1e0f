namespace Corvane.Core;

/// <summary>A data asset that serves as an event channel. Its listeners stand in named groups and are called at once.</summary>
public class SignalObject : PRDataAsset
{
    public const string DEFAULT_GROUP = "__DefaultGroup__";

    // Replaced rather than changed, so that a listener may subscribe or leave while it is being called.
    private SignalGroup[] groups = [];

    public void AddListener(Action<SignalObject> listener, string group = DEFAULT_GROUP)
    {
        if (FindGroup(group) is { } existing)
            existing.listeners += listener;
        else
            groups = [.. groups, new SignalGroup(group) { listeners = listener }];
    }

    /// <summary>Makes the listener the only one of its group.</summary>
    public void SetListener(Action<SignalObject> listener, string group)
    {
        ClearListeners(group);
        AddListener(listener, group);
    }

    public void RemoveListener(Action<SignalObject> listener, string group) => FindGroup(group)?.listeners -= listener;

    public void ClearListeners(string group) => groups = Array.FindAll(groups, other => other.name != group);

    public void ClearAllListeners() => groups = [];

    public int GetListenerGroupCount() => groups.Length;

    public virtual void Invoke(string group) => FindGroup(group)?.listeners?.Invoke(this);

    public virtual void Invoke() => InvokeAllGroups();

    private void InvokeAllGroups()
    {
        foreach (SignalGroup group in groups)
            group.listeners?.Invoke(this);
    }

    private SignalGroup? FindGroup(string name)
    {
        foreach (SignalGroup group in groups)
        {
            if (group.name == name)
                return group;
        }

        return null;
    }

    private sealed class SignalGroup(string name)
    {
        public readonly string name = name;
        public Action<SignalObject>? listeners;
    }
}
