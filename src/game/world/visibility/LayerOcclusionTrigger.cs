namespace Corvane.World;

/// <summary>
/// Chooses which of the eight visibility layers are drawn by the camera, or the ship's camera, that passes through it.
/// </summary>
public sealed class LayerOcclusionTrigger : Behaviour
{
    public const int LayerCount = 8;

    private static readonly int[] VisibilityLayers = [.. Enumerable.Range(0, LayerCount).Select(k => Layers.Named($"Vis{k}"))];

    public bool Vis0;
    public bool Vis1;
    public bool Vis2;
    public bool Vis3;
    public bool Vis4;
    public bool Vis5;
    public bool Vis6;
    public bool Vis7;

    /// <summary>
    /// The warp passage in which the ship waits, and which opens when it leaves the volume that is marked as the start.
    /// </summary>
    public PassingNav? PassingNav;

    public bool Start;

    /// <summary>The shown visibility layers alone.</summary>
    public int lastMask => ApplyMask(0);

    /// <summary>The number of the layer "Vis0" to "Vis7".</summary>
    public static int Layer(int index) => VisibilityLayers[index];

    public static int ApplyShowAllMask(int mask) => VisibilityLayers.Aggregate(mask, static (all, layer) => all | 1 << layer);

    public static void ShowAllLayers(Camera camera) => camera.CullingMask = ApplyShowAllMask(camera.CullingMask);

    public int ApplyMask(int mask)
    {
        ReadOnlySpan<bool> shown = [Vis0, Vis1, Vis2, Vis3, Vis4, Vis5, Vis6, Vis7];
        for (int k = 0; k < LayerCount; k++)
            mask = shown[k] ? mask | 1 << Layer(k) : mask & ~(1 << Layer(k));
        return mask;
    }

    public void SetCameraLayers(Camera? camera) => camera?.CullingMask = ApplyMask(camera.CullingMask);

    protected override void OnTriggerEntered(Collider other)
    {
        Camera? camera = other.IsCamera() ? other.Node.GetInParents<Camera>() : null;
        if (camera is null && !other.IsShip())
            return;

        SetCameraLayers(camera);
        if (other.Node.GetInParents<Player>() is { } player)
        {
            SetCameraLayers(player.gameCamera.Camera);
            player.gameCamera.CullLayersWasSet();
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Start)
            PassingNav?.ReadyPassingOff();
    }
}
