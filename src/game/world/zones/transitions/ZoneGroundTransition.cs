/*
 * Begin reads the material's values before the base class takes it as the target. Show writes to
 * that same material, so each step must blend from the values read at the start and not from the
 * material itself.
 */
namespace Corvane.World;

/// <summary>Blends the ground material to a zone's values.</summary>
public sealed class ZoneGroundTransition : ZoneTransition<Material>
{
    private ZoneGround? _toZone;
    private ZoneGroundInstance _fromValues;

    public void Begin(ZoneGround toZone, Material material, TransitionProgress progress)
    {
        _toZone = toZone;
        _fromValues.SetValuesFromMaterial(material);
        Begin(material, progress);
    }

    protected override void Show(Material target, float percent)
    {
        if (_toZone is null)
            return;

        ZoneGroundInstance values = default;
        values.Lerp(_fromValues, _toZone, percent);
        values.SetValuesToMaterial(target);
    }
}
