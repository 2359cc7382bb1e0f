namespace Corvane.World;

/// <summary>Notes for the designers which depth of a track an object belongs to.</summary>
public sealed class SplineFindClosestPoint : Behaviour
{
    public required Spline spline { get; set; }

    public float z { get; set; }
}
