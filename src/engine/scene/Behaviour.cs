using Corvane.Engine.Physics;

namespace Corvane.Engine;

/// <summary>A component that acts over time. It is called only for the per-frame hooks that it overrides.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? _routines;

    /// <summary>Within a phase, lower numbers run first, and equal ones in the order in which they first ran.</summary>
    protected internal virtual int Order => 0;

    internal long Seniority { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs the first step at once. Deactivating the node ends the routine; disabling the behaviour does not.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Error($"{this} is not active and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Runs once, before the first per-frame hook, and only when enabled.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Runs every <see cref="Time.FixedStep"/> of scaled time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs after every <see cref="OnFrame"/>, routine, tween and animator of the frame.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>A collider of this node, or of the body on it, has met another. Called on disabled behaviours too.</summary>
    protected internal virtual void OnTriggerEntered(Collider other)
    {
    }

    protected internal virtual void OnTriggerExited(Collider other)
    {
    }

    /// <summary>Like <see cref="OnTriggerEntered"/>, when neither collider is a trigger.</summary>
    protected internal virtual void OnCollided(Collider other)
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The program ends after this frame.</summary>
    protected internal virtual void OnQuitting()
    {
    }

    private protected sealed override void OnRunningChanged() => Behaviours.Enrol(this);

    private protected sealed override void OnAttached() => Behaviours.Expect(this, 1);

    private protected sealed override void OnDetached() => Behaviours.Expect(this, -1);

    private protected sealed override void OnOutOfPlay() => StopRoutines();
}
