namespace Corvane.World;

/// <summary>Blends the ground material to a zone's values.</summary>
public sealed class ZoneGroundTransition : ZoneTransition<Material>
{
    private readonly ZoneGround _toZone;
    private readonly ZoneGroundInstance _fromValues;

    public ZoneGroundTransition(ZoneGround toZone, Material material, TransitionProgress progress) : base(material, progress)
    {
        _toZone = toZone;
        _fromValues.SetValuesFromMaterial(material);
    }

    protected override void Show(Material target, float percent)
    {
        ZoneGroundInstance values = default;
        values.Lerp(_fromValues, _toZone, percent);
        values.SetValuesToMaterial(target);
    }
}
