/*
 * Drives a column's height through its layout item's minimum height and its visibility through its
 * image, two settings that change independently.
 */
namespace Corvane.UI;

/// <summary>One column of a <see cref="UISpectogramProgressBar"/>.</summary>
public sealed class UISpectogramBar : ValidateBehaviour
{
    public float imageMinHeight = 16;
    public float imageMaxHeight = 45;

    private Image? barImage;
    private LayoutItem? layoutElement;

    public float fillAmount { get; private set; }

    public void SetIsBarActive(bool value) => barImage?.Enabled = value;

    public void Hide() => layoutElement?.MinHeight = 0;

    public void SetFillAmount(float value)
    {
        fillAmount = Scalar.Clamp01(value);
        // With the default heights, a fill of 0.5 gives 16 + 0.5 * 29 = 30.5, and a value above 1
        // has been clamped to give 45.
        layoutElement?.MinHeight = float.Lerp(imageMinHeight, imageMaxHeight, fillAmount);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        (barImage, layoutElement) = (GetElement<Image>(), GetElement<LayoutItem>());
        AssertTrue(imageMinHeight < imageMaxHeight, "Invalid image heights");
    }
}
