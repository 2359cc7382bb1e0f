namespace Corvane.World;

/// <summary>Blends the sky's lights to a zone's colours, and the camera's sky to the zone's cube map.</summary>
public sealed class ZoneLightTransition : ZoneTransition<MusicSky>
{
    private readonly ZoneLight _toZone;
    private readonly MusicFog _fog;
    private readonly List<Color> _fromColors;
    private readonly List<Color> _currentColors;

    public ZoneLightTransition(ZoneLight toZone, MusicSky sky, MusicFog fog, TransitionProgress progress) : base(sky, progress)
    {
        (_toZone, _fog) = (toZone, fog);
        _fromColors = sky.GetColors();
        _currentColors = [.. _fromColors];
        (fog.CubemapA, fog.CubemapB) = (fog.CubemapB ?? toZone.cubemap, toZone.cubemap);
        ShowCubemaps(sky, 0);
    }

    protected override void Show(MusicSky target, float percent)
    {
        for (int i = 0; i < _toZone.Count; i++)
            _currentColors[i] = Color.Lerp(_fromColors[i], _toZone.GetColor(i), percent);
        target.SetColors(_currentColors);
        ShowCubemaps(target, percent);
    }

    private void ShowCubemaps(MusicSky sky, float percent)
    {
        _fog.LightCubemapT = percent;
        sky.UpdateCubemapToReflectionProbe(_fog.CubemapA, _fog.CubemapB, percent);
        _fog.ValuesAreUpdates();
    }
}
