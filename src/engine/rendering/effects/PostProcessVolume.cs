namespace Corvane.Engine.Rendering;

/// <summary>Offers its bloom to the <see cref="PostProcessLayer"/>s within its radius, or to all if it is global.</summary>
public sealed class PostProcessVolume : Component
{
    private static readonly List<PostProcessVolume> Volumes = [];

    public BloomSettings Bloom { get; set; } = new();

    public bool IsGlobal { get; set; } = true;

    public float Radius { get; set; } = 1;

    /// <summary>The active bloom of the volume enabled last among those on the mask's layers that reach a point.</summary>
    internal static BloomSettings? BloomAt(Vector3 point, int layerMask)
    {
        for (int i = Volumes.Count - 1; i >= 0; i--)
        {
            PostProcessVolume volume = Volumes[i];
            if (volume.Bloom.Active && (layerMask >> volume.Node.Layer & 1) == 1 && volume.Reaches(point))
                return volume.Bloom;
        }

        return null;
    }

    protected override void OnEnabled() => Volumes.Add(this);

    protected override void OnDisabled() => Volumes.Remove(this);

    private bool Reaches(Vector3 point) => IsGlobal || Vector3.Distance(point, Node.Position) <= Radius;
}
