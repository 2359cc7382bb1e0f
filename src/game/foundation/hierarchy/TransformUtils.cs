namespace Corvane.Core;

/// <summary>Components, layers and paths of nodes.</summary>
public static class TransformUtils
{
    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() => sibling.Node.GetOrAdd<T>();

    public static void SetLayerToThisAndChildren(this Node root, int layer) =>
        root.ForEachChild(layer, static (node, layer) => node.Layer = layer);

    public static string GetPath(this Node node) => node.FullName();

    /// <summary>Anchors a box's left and right edges to those of the camera's part of the screen.</summary>
    public static void SetTransformRectToPlayerCamera(this Box box, Camera? camera)
    {
        if (!camera.IsAlive())
            return;

        box.AnchorMin = box.AnchorMin with { X = camera.Viewport.X };
        box.AnchorMax = box.AnchorMax with { X = camera.Viewport.Max.X };
    }
}
