namespace Corvane.World;

/// <summary>Blends a camera's fog and far clip to a zone's.</summary>
public sealed class ZoneFogTransition(ZoneFog toZone, MusicFog fog, TransitionProgress progress)
    : ZoneTransition<MusicFog>(fog, progress)
{
    private readonly ZoneFog _fromValues = fog.GetValues();
    private readonly ZoneFog _currentValues = new();

    protected override void Show(MusicFog target, float percent)
    {
        _currentValues.Lerp(_fromValues, toZone, percent);
        target.SetValues(_currentValues);
    }
}
