/*
 * Builds the interface's scene as one tree, where a single camera serves both the main canvas and
 * the overlays, and the node that receives the views is also handed to the scene's root.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The scene that the views and panels live in.</summary>
public static class InterfaceScene
{
    public const string Key = "UIScene";

    /// <summary>After every camera of the world.</summary>
    public const float CameraDepth = 50;

    public static Node Root()
    {
        // Clearing only the depth leaves what the world's cameras drew visible beneath.
        var camera = new Camera { Depth = CameraDepth, CullingMask = 0, IsOrthographic = true, ClearMode = ClearMode.DepthOnly };
        Node views = Group("Views");
        return new Node(
            nameof(UISceneRoot),
            new UISceneRoot { uiView = views.Box },
            new Node("UICamera", camera),
            new Node(nameof(EventSystem), new EventSystem()),
            RootCanvas("Canvas", new Canvas { Camera = camera }, views, Sheet(Color.Black).Named("BlackImage").Hidden()),
            Overlays.Root(camera));
    }
}
