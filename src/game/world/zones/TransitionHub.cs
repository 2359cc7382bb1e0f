namespace Corvane.World;

/// <summary>Binds a world's zone triggers to its zones when a run starts, and sets the light of each player level.</summary>
public sealed class TransitionHub : ValidateBehaviour
{
    private const float FarthestForOneCamera = 4000;
    private const float FarthestForSeveral = 350;
    private const string StartMark = " (Start)";

    private static readonly SkyLightIntensity[] DefaultLevelLight =
        [new(0.4f, 0.4f, 3), new(0.3f, 0.3f, 5), new(0.2f, 0.2f, 8), new(0.1f, 0.1f, 10)];

    public Material? GroundMaterial;

    /// <summary>One entry for each player level.</summary>
    public SkyLightIntensity[] LevelLight = [];

    public TransitionTrigger[] zones { get; private set; } = [];

    public LevelSceneRoot? levelSceneRoot { get; private set; }

    public void SetLevelSceneRoot(LevelSceneRoot root) => levelSceneRoot = root;

    public void Cleanup()
    {
        foreach (TransitionTrigger trigger in zones)
            trigger.Cleanup();
    }

    public void SetZones(List<ZoneSetting> settings, List<MusicFog> fogs)
    {
        TransitionTrigger? starting = null;
        foreach (ZoneSetting setting in settings)
        {
            foreach (TransitionTrigger trigger in zones)
            {
                trigger.zoneFog.LimitFarClip(fogs.Count < 2 ? FarthestForOneCamera : FarthestForSeveral);
                if (trigger.zoneId != setting.zoneId)
                    continue;

                trigger.setData(setting, fogs);
                starting ??= trigger.IsStartingZone ? trigger : null;
            }
        }

        starting?.ApplyValues();
    }

    /// <summary>In free flight the light stays as it was.</summary>
    public void ApplyLevel(int level, bool isFlying)
    {
        if (isFlying || level < 0 || level >= LevelLight.Length || levelSceneRoot is null)
            return;

        SkyLightIntensity light = LevelLight[level];
        if (GroundMaterial is not null)
            light.SetRimPowerToMaterial(GroundMaterial);
        levelSceneRoot.sky.SetIntensityToMainAndFill(light.Main, light.Fill);
    }

    public TransitionTrigger? GetTransitionTrigger(string zoneId) => Array.Find(zones, trigger => trigger.zoneId == zoneId);

    public void ApplyZone(string zoneId) => GetTransitionTrigger(zoneId)?.ApplyValues();

    /// <summary>For authoring: makes one trigger the starting zone, and says so in its name.</summary>
    public void SetStartingZone(TransitionTrigger selected)
    {
        FindZones();
        if (zones.Length == 0)
            Log.Warning("No zone children found. Perhaps validate? alt+v");

        foreach (TransitionTrigger trigger in zones)
        {
            trigger.IsStartingZone = trigger == selected;
            trigger.Name = trigger.Name.Replace(StartMark, "").Trim() + (trigger.IsStartingZone ? StartMark : "");
        }
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        FindZones();
        if (LevelLight.Length < DefaultLevelLight.Length)
            LevelLight = [.. DefaultLevelLight];
    }

    // Only those of its own scene: while worlds change, the triggers of the last one are still in play.
    private void FindZones() =>
        zones = [.. Scene.FindAll<TransitionTrigger>().Where(trigger => trigger.Node.Scene == Node.Scene)];
}
