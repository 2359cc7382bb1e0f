/*
 * Layers are shown or hidden through a camera's culling mask, in which each layer is one bit. The
 * Show and Hide methods change the camera they are given, while AddLayerMask and RemoveLayerMask
 * only return a new mask.
 */
namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    private static int PlayerMask => 1 << LayerUtil.PlayerLayer;

    private static int EntityMask => 1 << LayerUtil.entityLayers[0];

    public static void ShowPlayer(Camera camera) => camera.CullingMask |= PlayerMask;

    public static void HidePlayer(Camera camera) => camera.CullingMask &= ~PlayerMask;

    public static void ShowEntities(Camera camera) => camera.CullingMask |= EntityMask;

    public static void HideEntities(Camera camera) => camera.CullingMask &= ~EntityMask;

    /// <summary>
    /// The integers are masks, not layer numbers: layer 3 is passed as 8. Adding 4 and 8 to 1 gives
    /// 13.
    /// </summary>
    public static int AddLayerMask(int mask, params ReadOnlySpan<int> layerMasks) => mask | Union(layerMasks);

    public static int AddLayerMask(int mask, params ReadOnlySpan<string> layerNames) => mask | Layers.Mask(layerNames);

    public static int RemoveLayerMask(int mask, params ReadOnlySpan<int> layerMasks) => mask & ~Union(layerMasks);

    public static int RemoveLayerMask(int mask, params ReadOnlySpan<string> layerNames) => mask & ~Layers.Mask(layerNames);

    public void SetCamera()
    {
        ShowPlayer(Camera);
        ShowEntities(Camera);
    }

    /// <summary>Has the outro's camera see what this one sees.</summary>
    public void CullLayersWasSet() => endCamera?.CullingMask = Camera.CullingMask;

    /// <summary>
    /// An empty list gives 0, which leaves the mask unchanged in both adding and removing.
    /// </summary>
    private static int Union(ReadOnlySpan<int> masks)
    {
        int union = 0;
        foreach (int mask in masks)
            union |= mask;
        return union;
    }
}
