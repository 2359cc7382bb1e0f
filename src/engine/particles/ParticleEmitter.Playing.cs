using System.Runtime.InteropServices;

namespace Corvane.Engine.Particles;

// When particles are born, and how they move.
public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.1f;

    private static readonly Roster<ParticleEmitter> Emitters = new();

    // Not the shared dice: how many sparks fly must not change the course of a game.
    private static readonly Dice Dice = new(1);

    // Made with the type: a delegate made at the first spark would be made in the middle of a run.
    private static readonly Predicate<ParticleEmitter> HasNothingLeft =
        static emitter => !emitter._isEmitting && emitter._particles.Count == 0;
    private static readonly Action<ParticleEmitter> Starts = static emitter => emitter.Start();
    private static readonly Action<ParticleEmitter> Stops = static emitter => emitter.IsPlaying = emitter._isEmitting = false;
    private static readonly Action<ParticleEmitter> Clears = static emitter => emitter._particles.Clear();

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    private float _clock;
    private float _owed;
    private Vector3? _lastPosition;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>It has been played and not stopped, and is still emitting or has particles left.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Neither it nor an emitter below it has anything left to show.</summary>
    public bool IsSpent
    {
        get
        {
            List<ParticleEmitter> family = RentFamily();
            bool isSpent = family.TrueForAll(HasNothingLeft);
            Scratch<ParticleEmitter>.Return(family);
            return isSpent;
        }
    }

    /// <summary>Starts this emitter and those below it, keeping their live particles. A running loop just goes on.</summary>
    public void Play() => WithFamily(Starts);

    /// <summary>Ends the births here and below. Live particles run their course.</summary>
    public void Stop() => WithFamily(Stops);

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => WithFamily(Clears);

    internal static void AdvanceAll()
    {
        foreach (ParticleEmitter emitter in Emitters.Running)
        {
            if (emitter.IsPlaying || emitter._particles.Count > 0)
                emitter.Advance(Time.Delta);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Emitters.Add(this);
        _particles.EnsureCapacity(int.Min(Capacity, 2 * Burst + (int)(Rate * Lifetime.Most) + 1));
        if (PlaysOnEnable)
            Start();
    }

    private protected override void OnAttached() => Emitters.Count(1);

    private protected override void OnDetached() => Emitters.Count(-1);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Emitters.Remove(this);
        _particles.Clear();
        IsPlaying = _isEmitting = false;
    }

    private List<ParticleEmitter> RentFamily()
    {
        List<ParticleEmitter> family = Scratch<ParticleEmitter>.Rent();
        Node.Collect(family);
        return family;
    }

    private void WithFamily(Action<ParticleEmitter> action)
    {
        List<ParticleEmitter> family = RentFamily();
        family.ForEach(action);
        Scratch<ParticleEmitter>.Return(family);
    }

    private void Start()
    {
        if (!IsRunning || (_isEmitting && Loops))
            return;

        IsPlaying = _isEmitting = _isBurstDue = true;
        (_clock, _owed, _lastPosition) = (-Delay, 0, null);
    }

    private void Advance(float seconds)
    {
        if (Prewarms && _isEmitting && _lastPosition is null)
        {
            for (float warmed = 0; warmed < Lifetime.Most; warmed += PrewarmStep)
                Simulate(PrewarmStep);
        }

        Simulate(seconds);
        IsPlaying &= _isEmitting || _particles.Count > 0;
        Measure();
    }

    private void Simulate(float seconds)
    {
        float slowing = float.Exp(-Drag * seconds);
        int alive = 0;
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref Particle particle in particles)
        {
            Move(ref particle, seconds, slowing);
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
        if (_isEmitting)
            Emit(seconds);
    }

    private void Move(ref Particle particle, float seconds, float slowing)
    {
        Vector3 velocity = particle.Velocity * slowing + Gravity * seconds;
        particle.Position += (particle.Velocity + velocity) * (seconds / 2);
        particle.Velocity = velocity;
        particle.Age += seconds;
    }

    private void Emit(float seconds)
    {
        Vector3 travel = Node.Position - (_lastPosition ?? Node.Position);
        _lastPosition = Node.Position;
        float from = float.Max(_clock, 0);
        _clock += seconds;
        if (_clock < 0)
            return;

        // A stream's births are spread over the frame and the way, so that a fast emitter leaves a line and not clumps.
        for (_owed += Rate * ((Loops ? _clock : float.Min(_clock, Duration)) - from); _owed >= 1; _owed--)
        {
            float age = float.Min((_owed - 1) / Rate, seconds);
            Bear(age, age > 0 ? travel * (age / seconds) : Vector3.Zero);
        }

        if (Loops && Duration > 0 && _clock >= Duration)
            (_clock, _isBurstDue) = (_clock % Duration, true);
        for (int i = 0; _isBurstDue && i < Burst; i++)
            Bear(0, Vector3.Zero);
        _isBurstDue = false;
        _isEmitting = Loops || (Rate > 0 && _clock < Duration);
    }

    private void Bear(float age, Vector3 lag)
    {
        if (_particles.Count >= Capacity)
            return;

        (Vector3 place, Vector3 direction) = Shape.Draw(Dice);
        Vector3 velocity = direction * Speed.Draw(Dice) + Drift;
        var particle = new Particle
        {
            Position = InWorldSpace ? Node.ToWorldPoint(place) - lag : place,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Node.LocalToWorld) : velocity,
            Frame = InWorldSpace ? Node.Rotation : Quaternion.Identity,
            Size = Size.Draw(Dice) * (InWorldSpace ? NodeScale : 1),
            Color = Color.Lerp(Color, OtherColor ?? Color, Dice.Next()),
            Lifetime = Lifetime.Draw(Dice),
            Angle = Angle.Draw(Dice),
            Spin = Spin.Draw(Dice),
            TumbleAxis = Mesh is null ? default : Dice.OnSphere(),
            Seed = Dice.Next(),
        };
        Move(ref particle, age, float.Exp(-Drag * age));
        if (particle.Age < particle.Lifetime)
            _particles.Add(particle);
    }
}
