namespace Corvane.Engine.Animation;

/// <summary>Keyed changes to a node and those below it, which are named by path; "" is the node itself.</summary>
/// <example><code>
/// new Clip("Pop")
///     .Scale("Ring", (0, 0), (0.2f, 1.3f, Ease.OutQuad), (0.3f, 1))
///     .Call&lt;Gate&gt;(0.3f, gate => gate.Open());
/// </code></example>
public sealed class Clip : Asset
{
    private readonly List<(float Time, Action<Node> Raise)> _events = [];

    public Clip(string name) => Name = name;

    /// <summary>The time of the last key or event, unless it has been made to last longer.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    internal AnimatorId? Parameter { get; private set; }

    internal List<KeyedTrack> Tracks { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Lasting(float seconds)
    {
        Length = float.Max(Length, seconds);
        return this;
    }

    /// <summary>In an animator, the keys' times become values of that number, negative ones included, and not seconds.</summary>
    public Clip Following(AnimatorId parameter)
    {
        Parameter = parameter;
        return this;
    }

    public Clip Key<T>(string path, Dial<T> dial, params Keyframe<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var track = new KeyedTrack(
            path,
            dial,
            [.. keys.OrderBy(key => key.Time).Select(key => new Keyframe<Vector4>(key.Time, dial.Pack(key.Value), key.Ease))]);
        Tracks.Add(track);
        return Lasting(track.End);
    }

    public Clip Move(string path, params Keyframe<Vector3>[] keys) => Key(path, Dials.Position, keys);

    /// <summary>Moves between multiples of one vector, such as heights along <c>Vector3.Up</c>.</summary>
    public Clip Move(string path, Vector3 along, params Keyframe<float>[] keys) => Move(path, Multiples(along, keys));

    public Clip Turn(string path, params Keyframe<Vector3>[] keys) => Key(path, Dials.Angles, keys);

    /// <summary>Turns by degrees about x, y or z.</summary>
    public Clip Turn(string path, Vector3 axis, params Keyframe<float>[] keys) => Turn(path, Multiples(axis, keys));

    public Clip Scale(string path, params Keyframe<Vector3>[] keys) => Key(path, Dials.Scale, keys);

    public Clip Scale(string path, params Keyframe<float>[] keys) => Scale(path, Multiples(Vector3.One, keys));

    public Clip Tint(string path, params Keyframe<Color>[] keys) => Key(path, Dials.Tint, keys);

    /// <summary>Calls a component of the node at the path whenever play passes the time.</summary>
    public Clip Call<T>(float time, Action<T> call, string path = "") where T : class
    {
        _events.Add((time, root => call(Rig.Locate(root, path).Require<T>())));
        return Lasting(time);
    }

    /// <summary>The place in the clip after it has played for so long.</summary>
    internal float Wrap(float played) => Loops && Length > 0 ? Scalar.Repeat(played, Length) : played;

    /// <summary>Raises the events from one playing time up to, but not including, another.</summary>
    internal void RaiseEvents(Node root, float from, float to)
    {
        foreach ((float time, Action<Node> raise) in _events)
        {
            float laps = Loops && Length > 0 ? float.Max(float.Ceiling((from - time) / Length), 0) : 0;
            float due = time + laps * Length;
            if (from <= due && due < to)
                Guard.Run(raise, root);
        }
    }

    private static Keyframe<Vector3>[] Multiples(Vector3 unit, Keyframe<float>[] keys) =>
        Array.ConvertAll(keys, key => new Keyframe<Vector3>(key.Time, unit * key.Value, key.Ease));
}
