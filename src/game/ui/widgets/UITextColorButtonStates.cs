/*
 * Collects the named texts and images at validation, and fades their tint when ButtonWithEvents
 * reports a new state. ColorFor chooses the tint, and lastState filters out reports that change
 * nothing.
 */
namespace Corvane.UI;

/// <summary>Tints the texts and images of a <see cref="ButtonWithEvents"/> by its state.</summary>
public sealed class UITextColorButtonStates : ValidateBehaviour
{
    public string textName = "*/Text";
    public string[] textNames = [];
    public string[] imageNames = [];
    public StateColors colors = new();
    public bool UseDisabledAndHilited;
    public Color DisabledAndHilited = Color.Black;

    private Graphic[] _graphics = [];
    private ControlState lastState;

    public void OnStateChange(ControlState newState, bool instant)
    {
        if (newState == lastState)
            return;

        lastState = newState;
        foreach (Graphic graphic in _graphics)
            graphic.FadeTint(ColorFor(newState), instant ? 0 : colors.FadeDuration);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        GetElement<ButtonWithEvents>();
        // A name that finds nothing leaves a null, which OfType drops below, so the loop over
        // _graphics needs no null check.
        Graphic?[] found =
            [GetElement<Label>(textName), .. textNames.Select(GetElement<Label>), .. imageNames.Select(GetElement<Image>)];
        _graphics = [.. found.OfType<Graphic>()];
    }

    /// <summary>
    /// Snaps the tint to normal without a fade, unless normal is already the last state recorded.
    /// </summary>
    protected override void OnEnabled() => OnStateChange(ControlState.Normal, instant: true);

    /// <summary>
    /// A disabled button gets the special colour only if the flag is set and this node holds the
    /// selection. A state not listed throws.
    /// </summary>
    private Color ColorFor(ControlState state) => state switch
    {
        ControlState.Normal => colors.Normal,
        ControlState.Highlighted or ControlState.Selected => colors.Highlighted,
        ControlState.Pressed => colors.Pressed,
        ControlState.Disabled =>
            UseDisabledAndHilited && EventSystem.Current?.Selected == Node ? DisabledAndHilited : colors.Disabled,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
