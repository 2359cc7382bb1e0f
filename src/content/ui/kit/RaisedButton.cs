namespace Corvane.Content;

/// <summary>A button whose face stands on a darker lip, sinks onto it when pressed, and lies flat and grey when disabled.</summary>
public sealed class RaisedButton : Button
{
    public const float LipHeight = 6;

    private const float Travel = 5;

    public required Image Lip { get; init; }

    /// <summary>A row, which can be given more to hold.</summary>
    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The colour of the icon and the caption.</summary>
    public required Color Ink { get; init; }

    /// <summary>Gives a button that was made without a key a caption that code fills, or that needs no translation.</summary>
    public RaisedButton Saying(string text)
    {
        (Caption.Text, Caption.Node.Active) = (text, true);
        return this;
    }

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        Face.Box.Offset = new Vector2(0, LipHeight / 2 - (state == ControlState.Pressed ? Travel : 0));
        Lip.Enabled = state != ControlState.Disabled;
        Icon.Color = Caption.Color = state == ControlState.Disabled ? Theme.DisabledText : Ink;
    }
}
