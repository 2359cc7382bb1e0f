namespace Corvane.Engine.UI;

/// <summary>The tint of a control in each of its states, and how long the change takes.</summary>
public readonly record struct StateColors()
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.85f, 0.85f, 0.85f, 1);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.08f;

    public Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    } * Multiplier;
}
