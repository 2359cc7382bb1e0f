namespace Corvane.UI;

/// <summary>The offer of a revive, with its countdown.</summary>
public sealed class ReviveView : View
{
    public required Button reviveBtn;
    public required Button freeReviveBtn;
    public required Button quitBtn;
    public required SimpleCD cd;
}
