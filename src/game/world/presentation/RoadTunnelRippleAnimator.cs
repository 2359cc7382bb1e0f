/*
 * Cross-fades the tunnel's material through lists of looks. Fire and ChangeMode only record a mode
 * and a start time; OnFrame then works out from the time elapsed which two neighbouring looks to
 * blend, until EndSequence leaves the tunnel at rest or hidden. Each look written to the material
 * is followed by Tint, which puts the ripple colour and Alpha back on top.
 */
namespace Corvane.World;

/// <summary>Shows the tunnel in line mode only, and plays sequences of looks on it.</summary>
public sealed class RoadTunnelRippleAnimator : ValidateBehaviour
{
    private Color _rippleColor;
    /// <summary>
    /// Null while no sequence runs, which is what keeps OnFrame idle.
    /// </summary>
    private float? _startTime;
    private SteerMode _currentSteerMode;

    public enum Mode
    {
        Pickup,
        FailedPickup,
        EndEffects,
        Show,
        Hide,
    }

    /// <summary>The look at rest.</summary>
    public required Material NoEffect { get; set; }

    public required Material Hidden { get; set; }

    public MaterialTransitionData[] Effects { get; set; } = [];

    public MaterialTransitionData[] FailedEffects { get; set; } = [];

    public MaterialTransitionData[] EndEffects { get; set; } = [];

    public MaterialTransitionData[] ShowEffects { get; set; } = [];

    public MaterialTransitionData[] HideEffects { get; set; } = [];

    public float Alpha { get; set; } = 1;

    /// <summary>The sequence that is running, or ran last.</summary>
    public Mode mode { get; private set; }

    public Material targetMaterial => field ??= Node.Require<RoadTunnel>().GetClonedMaterial();

    public MeshRenderer meshRenderer => field ??= Node.Require<MeshRenderer>();

    public void Fire(Color color, Mode effect)
    {
        _rippleColor = color;
        Start(effect);
        SetNoEffect();
    }

    public void ChangeMode(SteerMode steerMode)
    {
        // Stored even when no sequence starts, because EndSequence reads it to decide whether the
        // tunnel stays visible.
        _currentSteerMode = steerMode;
        if (steerMode == SteerMode.Line && !(meshRenderer.Enabled && mode == Mode.Show))
            Start(Mode.Show);
        else if (steerMode != SteerMode.Line && meshRenderer.Enabled)
            Start(Mode.Hide);
    }

    /// <summary>
    /// Readies the tunnel for a run that opens in the given mode, whatever the last run left: at rest, unless the run opens on
    /// the bare road. A run that opens in flight waits in the tunnel too, since without it the ship would wait on no track.
    /// </summary>
    public void Reset(SteerMode opening)
    {
        (_rippleColor, _startTime, _currentSteerMode) = (Color.Clear, null, opening);
        meshRenderer.Enabled = opening != SteerMode.Road;
        // Counting as already shown keeps a following ChangeMode to Line from playing the show
        // sequence again.
        mode = meshRenderer.Enabled ? Mode.Show : Mode.Hide;
        Wear(meshRenderer.Enabled ? NoEffect : Hidden);
        Node.Active = true;
    }

    public MaterialTransitionData[] GetMaterialTransitionData(Mode effect) => effect switch
    {
        Mode.FailedPickup => FailedEffects,
        Mode.EndEffects => EndEffects,
        Mode.Show => ShowEffects,
        Mode.Hide => HideEffects,
        _ => Effects,
    };

    /// <summary>
    /// Multiplies the alpha already on the material, so it must follow a fresh write of the look:
    /// with Alpha at 0.5, two calls in a row leave a quarter.
    /// </summary>
    public void ApplyAlpha()
    {
        Color color = targetMaterial.GetColor(ShaderId.COLOR_color);
        targetMaterial[ShaderId.COLOR_color] = color.WithAlpha(color.A * Alpha);
    }

    public void SetHidden()
    {
        mode = Mode.Hide;
        Wear(Hidden);
    }

    public void SetNoEffect() => Wear(NoEffect);

    protected override void OnValidation(OperationResultHandler handler)
    {
    }

    protected override void OnFrame()
    {
        if (_startTime is { } start)
            ProcessSequence(Time.Now - start);
    }

    private void Start(Mode effect) => (mode, _startTime) = (effect, Time.Now);

    private void ProcessSequence(float elapsed)
    {
        MaterialTransitionData[] looks = GetMaterialTransitionData(mode);
        // Each look passed takes its duration off elapsed. With durations 0.2 and 0.5 and a third
        // look, 0.3 seconds leaves 0.1 in the second, so it is blended 0.2 of the way to the
        // third. The last look's duration is not used, and a list of fewer than two looks ends at
        // once.
        for (int i = 0; i < looks.Length - 1; elapsed -= looks[i++].duration)
        {
            if (elapsed > looks[i].duration)
                continue;

            targetMaterial.Lerp(looks[i].Material, looks[i + 1].Material, Scalar.InverseLerp(0, looks[i].duration, elapsed));
            meshRenderer.Enabled = true;
            Tint();
            return;
        }

        EndSequence();
    }

    private void EndSequence()
    {
        _startTime = null;
        // A sequence turns the renderer on in whatever steering mode it plays, so outside Line it
        // has to go off again here.
        meshRenderer.Enabled = _currentSteerMode == SteerMode.Line;
        if (mode is Mode.Hide or Mode.EndEffects)
            SetHidden();
        else
            SetNoEffect();
    }

    private void Wear(Material look)
    {
        targetMaterial.Properties.CopyFrom(look.Properties);
        Tint();
    }

    private void Tint()
    {
        targetMaterial[ShaderId.COLOR_rippleColor] = _rippleColor;
        ApplyAlpha();
    }
}
