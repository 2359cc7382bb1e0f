using System.Runtime.InteropServices;

namespace Corvane.Engine.Animation;

/// <summary>Walks an <see cref="AnimatorGraph"/>, a step a frame at most, and starts it afresh whenever it is enabled.</summary>
public sealed class Animator() : ClipDriver
{
    // A pooled item's first trigger comes in the middle of a run, so the set is given room with the animator.
    private const int TriggersAtOnce = 4;

    private readonly Dictionary<int, float> _numbers = [];
    private readonly HashSet<int> _triggers = new(TriggersAtOnce);
    private AnimatorState? _state;
    private AnimatorGraph? _boundGraph;
    private float _inState;
    private float _fade;
    private double _played;

    public Animator(AnimatorGraph graph) : this() => Graph = graph;

    public AnimatorGraph? Graph { get; set; }

    /// <summary>The current state, which is the new one from the start of a fade.</summary>
    public AnimatorId State => (_state ?? Graph?.States.FirstOrDefault())?.Id ?? default;

    /// <summary>How many times over the current state has played: 1 at its end, and counting on from there.</summary>
    public float Progress => _state is null ? 0 : _state.Length > 0 ? _inState / _state.Length : 1;

    private ReadOnlySpan<Clip> Overlays => CollectionsMarshal.AsSpan(Graph?.Overlays);

    /// <summary>The trigger stays set until a transition uses it up or the animator is disabled.</summary>
    public void SetTrigger(AnimatorId trigger) => _triggers.Add(trigger.Hash);

    public void ResetTrigger(AnimatorId trigger) => _triggers.Remove(trigger.Hash);

    public void ResetTriggers() => _triggers.Clear();

    public void SetFloat(AnimatorId parameter, float value) => _numbers[parameter.Hash] = value;

    public void SetInt(AnimatorId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimatorId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public float GetFloat(AnimatorId parameter) => _numbers.GetValueOrDefault(parameter.Hash);

    public int GetInt(AnimatorId parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimatorId parameter) => GetFloat(parameter) != 0;

    /// <summary>Goes to the start of a state, whatever the graph's transitions say.</summary>
    public void Play(AnimatorId state)
    {
        if (Graph?.Find(state) is { } found)
            Enter(found, fade: 0);
        else
            Log.Warning($"{this} has no state with the hash {state.Hash}.");
    }

    // Posed at once, since it may be drawn before the animators next run.
    protected override void OnEnabled()
    {
        if (Prepare() is { } state)
            Pose(state);
    }

    protected override void OnDisabled()
    {
        (_state, _played) = (null, 0);
        ResetTriggers();
    }

    private protected override void Advance(float seconds)
    {
        if (Prepare() is not { } state)
            return;

        if (TakeTransition(state) is { } transition)
            Enter(state = transition.To, transition.Fade);

        (float stateFrom, float playedFrom) = (_inState, (float)_played);
        _inState += seconds;
        _played += seconds;
        Pose(state);
        foreach (Clip clip in state.Clips)
            clip.RaiseEvents(Node, stateFrom, stateFrom + seconds);
        foreach (Clip clip in Overlays)
            clip.RaiseEvents(Node, playedFrom, (float)_played);
    }

    private AnimatorState? Prepare()
    {
        if (Graph is not { States: [var first, ..] } graph)
            return null;

        if (_boundGraph != graph)
        {
            // All at once, so that every dial's resting value is read before any clip has moved it.
            _boundGraph = graph;
            foreach (Clip clip in graph.States.SelectMany(state => state.Clips).Concat(graph.Overlays))
                Rig.Bind(clip);
        }

        if (_state is null || !graph.States.Contains(_state))
            Enter(first, fade: 0);
        return _state;
    }

    private AnimatorTransition? TakeTransition(AnimatorState state)
    {
        foreach (AnimatorTransition way in CollectionsMarshal.AsSpan(Graph?.Transitions))
        {
            bool leadsFromHere = way.From is null ? way.To != state || way.Trigger is not null : way.From == state;
            if (leadsFromHere
                && (!way.AwaitsEnd || Progress > 1 || state.Length == 0)
                && way.Condition?.Invoke(this) != false
                && (way.Trigger is not { } trigger || _triggers.Remove(trigger.Hash)))
            {
                return way;
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade)
    {
        (_state, _inState, _fade) = (state, 0, fade);
        Rig.BeginFade();
        foreach (StateBehaviour behaviour in state.Behaviours)
            behaviour.OnEntered(this);
    }

    private void Pose(AnimatorState state)
    {
        Sample(state.Clips, _inState);
        if (_inState < _fade)
            Rig.Fade(_inState / _fade);
        Sample(Overlays, (float)_played);
        Rig.Apply();
    }

    private void Sample(ReadOnlySpan<Clip> clips, float played)
    {
        foreach (Clip clip in clips)
            Rig.Sample(clip, clip.Parameter is { } parameter ? GetFloat(parameter) : clip.Wrap(played));
    }
}
