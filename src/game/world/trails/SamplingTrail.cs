namespace Corvane.World;

/// <summary>What the trails share that follow their node through a short list of points, newest first.</summary>
public abstract class SamplingTrail : Behaviour
{
    private const float SquaredDistanceToLeave = 0.2f;

    [Authored]
    private protected bool _emit;

    private bool _isCreated;

    public Material? material { get; set; }

    public Material? instanceMaterial { get; private protected set; }

    /// <summary>Switching it off clears the points.</summary>
    public bool emit
    {
        get => _emit;
        set
        {
            if (_isCreated && !(value && _emit))
                dontEmitOnPosition = Node.Position;
            if (!value)
                pointCount = 0;
            _emit = value;
        }
    }

    /// <summary>Where <see cref="emit"/> was last switched. The trail waits until the node has left that place.</summary>
    public Vector3 dontEmitOnPosition { get; private set; }

    public float maxVertexDistance { get; set; } = 1;

    public float optimizeDistanceInterval { get; set; } = 0.05f;

    /// <summary>With more points than this, the thresholds for a new one grow.</summary>
    public int optimizeCount { get; set; } = 30;

    public int InterpolatedPoints { get; set; }

    public int pointCount { get; private protected set; }

    public virtual void StartClean()
    {
        emit = true;
        pointCount = 0;
        OnLateFrame();
    }

    public abstract void insertPoint();

    public abstract void Insert();

    protected override void OnCreated() => _isCreated = true;

    protected override void OnStarted() => dontEmitOnPosition = Node.Position;

    /// <summary>Widens the spacing by a step if the trail has grown long, and tells whether it did.</summary>
    private protected bool Thin()
    {
        if (optimizeCount >= pointCount)
            return false;

        optimizeCount++;
        maxVertexDistance += optimizeDistanceInterval;
        return true;
    }

    /// <summary>False while the trail is waiting for its node to leave, and must be left as it is.</summary>
    private protected bool Sample()
    {
        if (!emit)
            return true;
        if (Vector3.DistanceSquared(dontEmitOnPosition, Node.Position) < SquaredDistanceToLeave)
            return false;

        while (pointCount < 2)
            insertPoint();
        Extend();
        return true;
    }

    private protected virtual void Extend() => Insert();

    /// <summary>Frees the first place, dropping the oldest point if the list is full.</summary>
    private protected void MakeRoom<T>(T[] points)
    {
        pointCount = int.Min(pointCount + 1, points.Length);
        Array.Copy(points, 0, points, 1, pointCount - 1);
    }
}
