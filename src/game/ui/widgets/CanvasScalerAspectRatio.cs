namespace Corvane.UI;

/// <summary>While enabled, which at first it is not, holds its canvas to the width of the reference screen.</summary>
public sealed class CanvasScalerAspectRatio : Behaviour
{
    public CanvasScalerAspectRatio() => Enabled = false;

    protected override void OnFrame() => Node.Require<CanvasScaler>().Match = 0;
}
