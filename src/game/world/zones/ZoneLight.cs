/*
 * Gives the eight named colour fields a second face as a numbered list, so that they can be copied
 * to the sky, filled from a list and compared in loops. Both single access methods go through
 * ColorAt, and the list methods build on those two, so the numbering is decided in one place.
 * GetOrCreateCubemap passes the colours to the shared MusicSky and keeps the picture here.
 */
namespace Corvane.World;

/// <summary>A zone's sky and the colours of its eight lights, which are numbered in the order of their fields.</summary>
public sealed class ZoneLight : PRDataAsset
{
    public int Count = MusicSky.LightCount;
    public Color skyLightUp;
    public Color skyLightNorth;
    public Color skyLightEast;
    public Color skyLightSouth;
    public Color skyLightWest;
    public Color skyLightDown;
    public Color directionalLightMain;
    public Color directionalLightFill;
    public Cubemap? cubemap;
    public bool isCubemapRendered;

    public Color GetColor(int index) => ColorAt(index);

    public Color SetColor(int index, Color color) => ColorAt(index) = color;

    public List<Color> GetColors() => [.. Enumerable.Range(0, Count).Select(GetColor)];

    public void SetColors(List<Color> colors)
    {
        // The list needs at least Count entries; a shorter one throws after the earlier colours
        // have been written, and extra entries are ignored.
        for (int i = 0; i < Count; i++)
            SetColor(i, colors[i]);
    }

    /// <summary>For authoring: has the sky photograph itself in this zone's colours, unless that is done already.</summary>
    public Cubemap GetOrCreateCubemap()
    {
        if (cubemap is null)
        {
            Log.Info("Create cubemap in memory ");
            cubemap = new Cubemap(MusicFog.CubeSize);
        }

        if (MusicSky.Instance is not { } sky)
        {
            Log.Warning("Could not Render Cubemap, no Sky");
        }
        else if (!isCubemapRendered)
        {
            sky.SetColors(GetColors());
            // Keeps the outcome, so a render that returns false is tried again on the next call.
            isCubemapRendered = sky.RenderToCubemap(cubemap);
        }

        return cubemap;
    }

    /// <summary>The first difference, or null when there is none.</summary>
    public string? isEqualTo(ZoneLight? other)
    {
        if (other is null)
            return Differences.NoOther;

        for (int i = 0; i < Count; i++)
        {
            if (GetColor(i) != other.GetColor(i))
                return $"Color {i} differ {GetColor(i)} other {other.GetColor(i)}";
        }

        return null;
    }

    /// <summary>
    /// Returns a reference to the field itself, which lets SetColor assign through it. Index 1 is
    /// skyLightNorth, and an index outside 0 to 6 gives directionalLightFill.
    /// </summary>
    private ref Color ColorAt(int index)
    {
        switch (index)
        {
            case 0: return ref skyLightUp;
            case 1: return ref skyLightNorth;
            case 2: return ref skyLightEast;
            case 3: return ref skyLightSouth;
            case 4: return ref skyLightWest;
            case 5: return ref skyLightDown;
            case 6: return ref directionalLightMain;
            default: return ref directionalLightFill;
        }
    }
}
