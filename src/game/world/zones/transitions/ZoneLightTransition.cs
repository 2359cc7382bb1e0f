/*
 * Moves a sky's colours and a camera's pair of cube maps by one shared percent. Begin keeps the
 * sky's colours as the start and shifts the pair, so that the former B becomes A and the zone's
 * map becomes B. Each Show then writes both.
 */
namespace Corvane.World;

/// <summary>Blends the sky's lights to a zone's colours, and the camera's sky to the zone's cube map.</summary>
public sealed class ZoneLightTransition : ZoneTransition<MusicSky>
{
    private readonly List<Color> _fromColors = new(MusicSky.LightCount);
    private readonly List<Color> _currentColors = new(MusicSky.LightCount);
    private ZoneLight? _toZone;
    private MusicFog? _fog;

    public void Begin(ZoneLight toZone, MusicSky sky, MusicFog fog, TransitionProgress progress)
    {
        (_toZone, _fog) = (toZone, fog);
        sky.CopyColorsTo(_fromColors);
        _currentColors.Clear();
        // Show replaces entries by index, and only the first _toZone.Count of them, so the list
        // must be filled beforehand; entries past that count keep their starting colour.
        _currentColors.AddRange(_fromColors);
        (fog.CubemapA, fog.CubemapB) = (fog.CubemapB ?? toZone.cubemap, toZone.cubemap);
        Begin(sky, progress);
        ShowCubemaps(sky, fog, 0);
    }

    protected override void Show(MusicSky target, float percent)
    {
        if (_toZone is null || _fog is null)
            return;

        for (int i = 0; i < _toZone.Count; i++)
            _currentColors[i] = Color.Lerp(_fromColors[i], _toZone.GetColor(i), percent);
        target.SetColors(_currentColors);
        ShowCubemaps(target, _fog, percent);
    }

    private static void ShowCubemaps(MusicSky sky, MusicFog fog, float percent)
    {
        fog.LightCubemapT = percent;
        sky.UpdateCubemapToReflectionProbe(fog.CubemapA, fog.CubemapB, percent);
        fog.ValuesAreUpdates();
    }
}
