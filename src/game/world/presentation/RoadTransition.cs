namespace Corvane.World;

/// <summary>Rolls the road out ahead of the ship, whisks it away again, and cuts the holes into it.</summary>
public sealed class RoadTransition : ValidateBehaviour
{
    // Modes are announced this long before they start.
    private const double FadeDelay = 0.5;

    private Func<float[]>? _holes;
    private Material? _materialInTransition;
    private Fade? _fade;

    public required SplineMesh road { get; set; }

    public float fadeBehindCamera { get; set; } = -40;

    /// <summary>How far ahead the whole road is seen.</summary>
    public float fadeFar { get; set; } = 80;

    public float duration { get; set; } = 0.75f;

    public bool isVisible { get; private set; }

    /// <param name="holes">Asked in every frame for the holes ahead, as pairs of depths.</param>
    public void Setup(Func<float[]> holes)
    {
        (_holes, _fade) = (holes, null);
        _materialInTransition = road.Node.GetInChildren<MeshRenderer>(includeInactive: true)?.Material;
        if (_materialInTransition is null)
            Log.Error("No MeshRenderer");
        ShowHideInstantly(false);
    }

    /// <summary>Ends a running fade, which would otherwise go on to undo it.</summary>
    public void ShowHideInstantly(bool on)
    {
        (road.Node.Active, isVisible, _fade) = (on, on, null);
        if (on)
            SetEdges(new Vector2(0, fadeFar));
    }

    public void StartShowRoad()
    {
        if (isVisible)
            return;

        road.Node.Active = isVisible = true;
        StartFade(new Vector2(0, fadeBehindCamera), new Vector2(0, fadeFar));
    }

    public void StartHideRoad()
    {
        if (!isVisible)
            return;

        isVisible = false;
        StartFade(new Vector2(0, fadeFar), new Vector2(2 * fadeFar));
    }

    /// <summary>Replaces this transition and its road with clones.</summary>
    public RoadTransition Copy()
    {
        RoadTransition copy = this.Clone(Node.Parent);
        copy.road = road.Clone(road.Node.Parent);
        copy.Node.Active = copy.road.Node.Active = true;
        Node.Active = road.Node.Active = false;
        return copy;
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
    }

    protected override void OnFrame()
    {
        if (_fade is { } fade && UpdateAnimation(fade))
            ShowHideInstantly(isVisible);
        if (_holes?.Invoke() is [_, ..] holes)
            _materialInTransition?.Set(ShaderId.ARRAY_Holes, holes);
    }

    private void StartFade(Vector2 from, Vector2 to)
    {
        _fade = new Fade(from, to, GameTime.Instance.time + FadeDelay);
        SetEdges(from);
    }

    /// <summary>True once the fade is over.</summary>
    private bool UpdateAnimation(Fade fade)
    {
        float elapsed = (float)(GameTime.Instance.time - fade.StartTime);
        SetEdges(Vector2.Mix(fade.From, fade.To, Scalar.InverseLerp(0, duration, elapsed)));
        return elapsed >= duration;
    }

    private void SetEdges(Vector2 edges)
    {
        _materialInTransition?.Set(ShaderId.FLOAT_FadeStart, edges.X);
        _materialInTransition?.Set(ShaderId.FLOAT_FadeEnd, edges.Y);
    }

    /// <summary>Moves the road's near edge, in x, and its far one, in y.</summary>
    private readonly record struct Fade(Vector2 From, Vector2 To, double StartTime);
}
