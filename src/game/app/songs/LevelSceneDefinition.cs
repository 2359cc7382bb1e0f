namespace Corvane.Core;

/// <summary>A world: its level scene, its zones and a few settings of its look.</summary>
public sealed class LevelSceneDefinition : PRDataAsset
{
    public AssetReference sceneRefence;

    /// <summary>Compared with the scene that is open, which is kept when the next run is in the same world.</summary>
    public string sceneName = "";

    public List<ZoneSetting> Zones = [];
    public ColorPair[] DolphinColors = [];
    public bool useOcclusionCulling;

    public ZoneSetting? GetZone(string zoneId) => Zones.Find(zone => zone.zoneId == zoneId);

    public void AddZone(string zoneId) => Zones.Add(new ZoneSetting(zoneId));
}
