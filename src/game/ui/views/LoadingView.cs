/*
 * Shows a loading cover and a spinner, each switched on and off separately. The cover's authored
 * sprite is captured at validation, so that has to run before SetLoadingImage replaces it.
 */
namespace Corvane.UI;

/// <summary>The cover and spinner that stand in while a song and its world load.</summary>
public sealed class LoadingView : View
{
    public required Image loadingImage;
    public required Image loadingCircle;

    private Sprite? defaultSprite;

    public override void FadeIn()
    {
        base.FadeIn();
        loadingImage.Enabled = loadingImage.Sprite is not null;
        ShowLoadingCircle();
    }

    public void ShowLoadingCircle() => loadingCircle.Enabled = true;

    public void HideLoadingCircle() => loadingCircle.Enabled = false;

    public void SetLoadingImage(Sprite? image)
    {
        // Without an image the default sprite is put back, but it stays hidden until the next
        // FadeIn enables it.
        loadingImage.Sprite = image ?? defaultSprite;
        loadingImage.Enabled = image is not null;
        SetLoadingImageFade(1);
        ShowLoadingCircle();
    }

    public void SetLoadingImageFade(float fade) => loadingImage.Material?["_FadeValue"] = fade;

    protected override void OnValidation(OperationResultHandler handler)
    {
        base.OnValidation(handler);
        defaultSprite = loadingImage.Sprite;
    }
}
