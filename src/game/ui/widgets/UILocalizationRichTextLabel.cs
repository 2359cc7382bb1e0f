namespace Corvane.UI;

/// <summary>A translated label whose text may hold tags.</summary>
public sealed class UILocalizationRichTextLabel : LocalizedLabel
{
    protected override void OnAwake()
    {
        base.OnAwake();
        label.Rich = true;
    }
}
