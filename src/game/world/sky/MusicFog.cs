namespace Corvane.World;

/// <summary>What a camera sees of the zones: the pair of skies with their blend, and where the scenery begins to fade.</summary>
public sealed class MusicFog : Behaviour
{
    public const int CubeSize = 256;
    public const string DefaultCubemapKey = "DefaultCubemap";

    private static readonly PropertyId ZoneFogId = "ZoneFog";

    public float startDistance;
    public float LinearToEaseInOut = 1;

    /// <summary>From 0 for <see cref="CubemapA"/> to 1 for <see cref="CubemapB"/>.</summary>
    public float LightCubemapT;

    public Cubemap? CubemapA;
    public Cubemap? CubemapB;

    /// <summary>Has the camera heed only the post-processing volumes on its own layer.</summary>
    public bool forcePostProcessVolumeLayer;

    private MusicFog? _clonedFog;

    public static Cubemap DefaultCubemap => field ??= Assets.Get<Cubemap>(DefaultCubemapKey);

    private Camera? cam => field ??= Node.Get<Camera>();

    public void SetCameraClearFlags() => cam?.ClearMode = ClearMode.Sky;

    /// <summary>From now on the other fog mirrors this one.</summary>
    public void SetFogToCloneSettingsTo(MusicFog? fog)
    {
        _clonedFog = fog;
        ValuesAreUpdates();
    }

    public void ValuesAreUpdates()
    {
        if (_clonedFog.OrNull() is not { } mirror)
            return;

        (mirror.CubemapA, mirror.CubemapB, mirror.LightCubemapT) = (CubemapA, CubemapB, LightCubemapT);
        (mirror.startDistance, mirror.LinearToEaseInOut) = (startDistance, LinearToEaseInOut);
    }

    public void CopyValuesTo(ZoneFog values) =>
        (values.fogStartDistance, values.LinearToEaseInOut, values.farClipPlane) =
        (startDistance, LinearToEaseInOut, cam?.FarClip ?? 0);

    public void SetValues(ZoneFog values)
    {
        (startDistance, LinearToEaseInOut) = (values.fogStartDistance, values.LinearToEaseInOut);
        if (cam is null)
            Log.Info($"cam is null! {Node}");
        else
            cam.FarClip = values.farClipPlane;
    }

    public void FeedShaderWithValues()
    {
        if (!Platform.IsPlaying)
            return;

        ShowCubemapsOn(Lighting.Sky);
        ShowCubemapsOn(LevelSceneRoot.Instance?.occlusionFallbackMaterial);
        if (cam is not null)
            ShaderGlobals.Set(ZoneFogId, new Vector3(startDistance, cam.FarClip, LinearToEaseInOut));
    }

    protected override void OnStarted()
    {
        // The volume by which visibility triggers notice the camera.
        Node.GetOrAdd<SphereCollider>().IsTrigger = true;
        if (forcePostProcessVolumeLayer && Node.Get<PostProcessLayer>() is { } layer)
            (layer.VolumeMask, layer.VolumeTrigger) = (1 << Node.Layer, Node);
    }

    protected override void OnLateFrame()
    {
        FeedShaderWithValues();
        ValuesAreUpdates();
    }

    private void ShowCubemapsOn(Material? material)
    {
        material?[ShaderId.TEX_CubemapA] = CubemapA ?? DefaultCubemap;
        material?[ShaderId.TEX_CubemapB] = CubemapB ?? DefaultCubemap;
        material?[ShaderId.FLOAT_CubemapT] = LightCubemapT;
    }
}
