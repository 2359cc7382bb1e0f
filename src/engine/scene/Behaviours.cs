using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Knows which running behaviours want which hook, and calls them.</summary>
internal static class Behaviours
{
    public static readonly Phase FixedStep = new(nameof(Behaviour.OnFixedStep), static behaviour => behaviour.OnFixedStep());
    public static readonly Phase Frame = new(nameof(Behaviour.OnFrame), static behaviour => behaviour.OnFrame());
    public static readonly Phase LateFrame = new(nameof(Behaviour.OnLateFrame), static behaviour => behaviour.OnLateFrame());
    public static readonly Phase Focus =
        new(nameof(Behaviour.OnFocusChanged), static behaviour => behaviour.OnFocusChanged(Screen.HasFocus));
    public static readonly Phase Quitting = new(nameof(Behaviour.OnQuitting), static behaviour => behaviour.OnQuitting());

    private static readonly Phase[] Phases = [FixedStep, Frame, LateFrame, Focus, Quitting];
    // Read by the threads that build content, as well as the main one.
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();
    private static readonly Queue<Behaviour> Unstarted = [];
    private static long _newest;

    /// <summary>Puts a behaviour into its phases while it runs, and takes it out of them when it stops.</summary>
    public static void Enrol(Behaviour behaviour)
    {
        if (behaviour.Seniority == 0)
            behaviour.Seniority = ++_newest;
        if (behaviour is { IsRunning: true, HasStarted: false })
            Unstarted.Enqueue(behaviour);
        foreach (Phase phase in PhasesOf(behaviour.GetType()))
            phase.Enrol(behaviour);
    }

    /// <summary>Counts a behaviour that has joined a node, or left one, towards the room that its phases keep.</summary>
    public static void Expect(Behaviour behaviour, int change)
    {
        foreach (Phase phase in PhasesOf(behaviour.GetType()))
            phase.Expect(change);
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out Behaviour? behaviour))
        {
            if (behaviour is not { IsRunning: true, HasStarted: false })
                continue;

            behaviour.HasStarted = true;
            Guard.Run(static newcomer => newcomer.OnStarted(), behaviour);
        }
    }

    private static Phase[] PhasesOf(Type type) => PhasesByType.GetOrAdd(type, FindPhases);

    private static Phase[] FindPhases(Type type) => [.. Phases.Where(phase => phase.IsOverriddenBy(type))];

    /// <summary>The behaviours that override one hook, in their order.</summary>
    internal sealed class Phase(string hookName, Action<Behaviour> hook)
    {
        private static readonly Comparer<Behaviour> InOrder =
            Comparer<Behaviour>.Create(static (a, b) => (a.Order, a.Seniority).CompareTo((b.Order, b.Seniority)));

        private readonly List<Behaviour> _members = [];
        private readonly List<Behaviour> _round = [];

        // Every behaviour on a node, running or not: pooled ones that first run in the middle of a run find room then.
        private int _expected;

        public bool IsOverriddenBy(Type type) => type
            .GetMember(hookName, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Behaviour));

        public void Expect(int change) => Interlocked.Add(ref _expected, change);

        public void Enrol(Behaviour behaviour)
        {
            _members.EnsureCapacity(_expected);
            _round.EnsureCapacity(_expected);

            int place = _members.BinarySearch(behaviour, InOrder);
            if (behaviour.IsRunning && place < 0)
                _members.Insert(~place, behaviour);
            else if (!behaviour.IsRunning && place >= 0)
                _members.RemoveAt(place);
        }

        /// <summary>A behaviour that joins during the round waits for the next one.</summary>
        public void Run()
        {
            StartNewcomers();
            _round.AddRange(_members);
            foreach (Behaviour behaviour in _round)
            {
                if (behaviour.IsRunning)
                    Guard.Run(hook, behaviour);
            }

            _round.Clear();
        }
    }
}
