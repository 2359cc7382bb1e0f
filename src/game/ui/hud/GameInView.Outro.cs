namespace Corvane.UI;

// The black that closes a run. It lies over everything on a canvas of its own, so that it outlasts the display.
public sealed partial class GameInView
{
    private CanvasGroup? FadeToBlackCanvasGroup;

    /// <summary>The black is held for <paramref name="keepBlackForSeconds"/>, and stays after that until it is removed.</summary>
    public void FadeToBlack(float delay, float duration, float keepBlackForSeconds)
    {
        CanvasGroup overlay = FadeToBlackCanvasGroup ??= CreateOverlay();
        overlay.Alpha = 0;
        new Sequence(overlay)
            .Wait(delay)
            .Then(overlay.Animate(0, 1, duration, alpha => overlay.Alpha = alpha).Eased(Ease.Linear))
            .Wait(keepBlackForSeconds);
    }

    public void RemoveFadeToBlack()
    {
        FadeToBlackCanvasGroup?.Node.Root.Destroy();
        FadeToBlackCanvasGroup = null;
    }

    public void ResetHud() => RemoveFadeToBlack();

    private static CanvasGroup CreateOverlay()
    {
        var overlay = new CanvasGroup { BlocksPointer = false, Interactable = false };
        Node.Spawn("FadeToBlack", new Canvas(), new Node("Image", Box.Fill(), overlay, new Image { Color = Color.Black }));
        return overlay;
    }
}
