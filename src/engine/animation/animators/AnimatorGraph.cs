namespace Corvane.Engine.Animation;

/// <summary>States and the ways between them. Animators start in the first state, and the first open way is taken.</summary>
/// <example><code>
/// new AnimatorGraph()
///     .State("Idle", hover)
///     .State("Gone", shrink)
///     .On("Fail", to: "Gone", fade: 0.1f)
///     .Reaction("Hit", flinch);
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal List<Clip> Overlays { get; } = [];

    /// <summary>A state that plays all its clips together. Without any, it shows the tree as it was built.</summary>
    public AnimatorGraph State(string name, params Clip[] clips)
    {
        States.Add(new AnimatorState(name, clips));
        return this;
    }

    /// <summary>Clips that play in every state, over the state's own, and are never faded or restarted.</summary>
    public AnimatorGraph Always(params Clip[] clips)
    {
        Overlays.AddRange(clips);
        return this;
    }

    /// <summary>A way that a trigger opens. Without <paramref name="from"/> it leads from any state, its own too.</summary>
    public AnimatorGraph On(string trigger, string to, string? from = null, float fade = 0, Func<Animator, bool>? when = null) =>
        Add(new AnimatorTransition(from is null ? null : Named(from), Named(to), fade, when) { Trigger = trigger });

    /// <summary>A way that is open while a condition holds. Without <paramref name="from"/> it leads from all others.</summary>
    public AnimatorGraph When(Func<Animator, bool> condition, string to, string? from = null, float fade = 0) =>
        Add(new AnimatorTransition(from is null ? null : Named(from), Named(to), fade, condition));

    /// <summary>A way that opens once a state has played to its end.</summary>
    public AnimatorGraph After(string from, string to, float fade = 0) =>
        Add(new AnimatorTransition(Named(from), Named(to), fade, null) { AwaitsEnd = true });

    /// <summary>A state named after its trigger, which plays a clip once and goes back to the first state.</summary>
    public AnimatorGraph Reaction(string trigger, Clip clip, float fade = 0) => State(trigger, clip)
        .On(trigger, to: trigger, fade: fade)
        .Add(new AnimatorTransition(Named(trigger), States[0], fade, null) { AwaitsEnd = true });

    public AnimatorGraph With(string state, StateBehaviour behaviour)
    {
        Named(state).Behaviours.Add(behaviour);
        return this;
    }

    internal AnimatorState? Find(AnimatorId id)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Id == id)
                return state;
        }

        return null;
    }

    private AnimatorState Named(string name) =>
        Find(name) ?? throw new ArgumentException($"No state \"{name}\" has been declared.");

    private AnimatorGraph Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
