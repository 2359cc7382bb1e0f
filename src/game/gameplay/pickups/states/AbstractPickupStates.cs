namespace Corvane.Gameplay;

/// <summary>How a pickup looks while it waits, when it is hit, and once it has been missed.</summary>
public abstract class AbstractPickupStates : ValidateBehaviour
{
    public const int LEVEL_COUNT = 4;

    public enum State
    {
        Spawn,
        Idle,
        Activate,
        Failed,
    }

    public State state { get; private set; }

    /// <summary>The player level that is shown.</summary>
    public int level { get; private set; }

    protected virtual State defaultState => State.Idle;

    public void Setup() => SetState(defaultState);

    public void SetState(State state)
    {
        this.state = state;
        Show(state);
    }

    public void SetLevel(int level, bool force)
    {
        if (!force && level == this.level)
            return;

        this.level = int.Clamp(level, 0, LEVEL_COUNT - 1);
        OnLevelChanged();
    }

    public void OnEditorChanged() => SetLevel(level, force: true);

    public virtual void ShowGuide()
    {
    }

    public virtual void HideGuide()
    {
    }

    protected abstract void Show(State state);

    protected virtual void OnLevelChanged()
    {
    }

    /// <summary>Finds the parts by their names, for a template that is being edited.</summary>
    protected abstract void BindParts();

    protected sealed override void OnValidation(OperationResultHandler handler)
    {
        if (!Platform.IsPlaying)
            BindParts();
    }
}
