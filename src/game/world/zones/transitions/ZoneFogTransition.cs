/*
 * Begin copies the fog's present values into a buffer, and each Show blends from that buffer to
 * the zone's fog, so a step builds on the start and not on the step before.
 */
namespace Corvane.World;

/// <summary>Blends a camera's fog and far clip to a zone's.</summary>
public sealed class ZoneFogTransition : ZoneTransition<MusicFog>
{
    private readonly ZoneFog _fromValues = new();
    private readonly ZoneFog _currentValues = new();
    private ZoneFog _toZone = new();

    public void Begin(ZoneFog toZone, MusicFog fog, TransitionProgress progress)
    {
        _toZone = toZone;
        fog.CopyValuesTo(_fromValues);
        Begin(fog, progress);
    }

    protected override void Show(MusicFog target, float percent)
    {
        _currentValues.Lerp(_fromValues, _toZone, percent);
        target.SetValues(_currentValues);
    }
}
