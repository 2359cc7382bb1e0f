namespace Corvane.UI;

/// <summary>A tab with an icon and a name, which light up while it is the chosen one.</summary>
public abstract class NavTag : ToggleDownTrigger
{
    public required Image ImgIcon;
    public required Label Text;

    protected abstract Color GrayColor { get; }

    public virtual void Show(bool chosen) => ImgIcon.Color = Text.Color = chosen ? Color.White : GrayColor;
}
