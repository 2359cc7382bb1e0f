namespace Corvane.World;

/// <summary>Keeps its node for one of the two qualities.</summary>
public sealed class EnableOnQuality : QualityListener
{
    public bool higQuality;

    public override void OnQualityChange(bool highQuality) => Node.Active = highQuality == higQuality;
}
