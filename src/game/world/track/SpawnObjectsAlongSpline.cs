/*
 * Clones the template at each multiple of step below the track's length, once, on start.
 */
namespace Corvane.World;

/// <summary>Lines the track with copies of a template.</summary>
public sealed class SpawnObjectsAlongSpline : Behaviour
{
    public required Node template { get; set; }

    public required Spline spline { get; set; }

    public Vector2 offset { get; set; } = new(0, -1);

    public float step { get; set; } = 5;

    protected override void OnStarted()
    {
        // The negated test refuses NaN as well; a step of zero would keep the loop below from
        // ending.
        if (!(step > 0))
            throw new InvalidOperationException($"The step of {this} must be above zero, but is {step}.");

        for (int i = 0; i * step < spline.totalLength; i++)
        {
            Node copy = template.Clone();
            (copy.Position, copy.Rotation) = spline.GetTransformWithXYOffset(new Vector3(offset, i * step));
        }
    }
}
