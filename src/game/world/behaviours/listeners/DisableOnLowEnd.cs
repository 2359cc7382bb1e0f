namespace Corvane.World;

/// <summary>Keeps its node for high quality.</summary>
public sealed class DisableOnLowEnd : QualityListener
{
    public override void OnQualityChange(bool highQuality) => Node.Active = highQuality;
}
