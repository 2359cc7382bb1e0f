namespace Corvane.Engine.Animation;

/// <summary>
/// A change over time: a tween from <see cref="Motions"/>, or a <see cref="Sequence"/> of them. It plays from the moment it is
/// made, and ends silently if its owner is destroyed.
/// </summary>
public abstract class Motion
{
    private static readonly List<Motion> Playing = [];

    private readonly EngineObject _owner;
    private Ease _ease;
    private bool _loops;
    private bool _isUnscaled;
    private bool _hasBegun;
    private bool _isDone;
    private float _elapsed;
    private Action? _whenDone;

    private protected Motion(EngineObject owner, float seconds, Ease ease)
    {
        (_owner, Duration, _ease) = (owner, float.Max(seconds, 0), ease);
        Restart();
    }

    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Stops every motion of the owner where it stands.</summary>
    public static void StopAll(EngineObject owner)
    {
        for (int i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i]._owner == owner)
                Playing[i].Stop();
        }
    }

    public Motion Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts over from the same values whenever it reaches its end.</summary>
    public Motion Looping()
    {
        _loops = true;
        return this;
    }

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Motion Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Called on reaching the end, but not on being stopped.</summary>
    public Motion WhenDone(Action? action)
    {
        _whenDone += action;
        return this;
    }

    /// <summary>Plays again, from the values that are current then, without allocating.</summary>
    public void Restart()
    {
        Rewind(forgetStart: true);
        _elapsed = 0;
        if (!IsPlaying)
            Playing.Add(this);
        IsPlaying = true;
    }

    public void Stop()
    {
        if (IsPlaying)
            Playing.Remove(this);
        IsPlaying = false;
    }

    internal static void AdvanceAll() => Guard.RunEach(static motion => motion.Advance(), Playing);

    internal virtual void Rewind(bool forgetStart)
    {
        _isDone = false;
        _hasBegun &= !forgetStart;
    }

    internal void Seek(float time)
    {
        if (_isDone || _owner.IsDestroyed)
            return;

        if (!_hasBegun)
            Begin();
        _hasBegun = true;
        Show(time >= Duration ? 1 : _ease.At(time / Duration));
        _isDone = time >= Duration;
        if (_isDone)
            Finish();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);

    private void Advance()
    {
        if (_owner.IsDestroyed)
            Stop();
        if (!IsPlaying)
            return;

        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            Seek(_elapsed);
        }
        catch
        {
            // Left playing, it would fail again in every frame.
            Stop();
            throw;
        }

        if (_isDone && IsPlaying)
            Wrap();
    }

    private void Wrap()
    {
        Rewind(forgetStart: false);
        _elapsed %= Duration;
        Seek(_elapsed);
    }

    private void Finish()
    {
        if (!_loops || Duration == 0)
            Stop();
        Guard.Run(_whenDone);
    }
}
