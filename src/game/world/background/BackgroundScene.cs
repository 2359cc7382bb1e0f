namespace Corvane.World;

/// <summary>One view behind the menus, with a camera, a sky and a fog of its own.</summary>
public sealed class BackgroundScene : ValidateBehaviour
{
    public string CameraName = "*/BackgroundCamera";

    /// <summary>Gives the scene its ambient light and the colour of its fog too.</summary>
    public Material? sky;

    public float ambientIntensity = 1;
    public float fogDensity;

    // Looked up on demand, because a sub-scene that has never been shown has not been validated either.
    public BackgroundSceneCamera? backgroundCamera => field ??= GetOptionalElement<BackgroundSceneCamera>(CameraName);

    public void SetSceneActive(bool value)
    {
        Node.Active = value;
        if (!value)
            return;

        ApplyLighting();
        backgroundCamera?.Enabled = true;
        foreach (ClipPlayer player in Node.GetAllInChildren<ClipPlayer>().Where(player => player.Clip is not null))
            player.Seek(0);
    }

    protected override void OnValidation(OperationResultHandler handler) => GetElement<BackgroundSceneCamera>(CameraName);

    private void ApplyLighting()
    {
        (Lighting.Sky, Lighting.AmbientMode, Lighting.AmbientIntensity) = (sky, AmbientMode.Sky, ambientIntensity);
        (Fog.Enabled, Fog.Mode, Fog.Density, Fog.SkyShare) = (fogDensity > 0, FogMode.Exponential, fogDensity, 1);
    }
}
