namespace Corvane.Content;

/// <summary>Lists the worlds, each as a definition under its name and a level scene.</summary>
public static class Worlds
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(MusicFog.DefaultCubemapKey, () => Cubemap.Paint(1, _ => Palette.DeepNight.Middle));
        World1.Plan.AddTo(catalog);
        World2.Plan.AddTo(catalog);
        World3.Plan.AddTo(catalog);
    }
}
