namespace Corvane.UI;

/// <summary>Treats a row of toggles as one choice.</summary>
public static class ToggleChoices
{
    /// <summary>Tells the position of each toggle that turns on.</summary>
    public static void WhenChosen(this IEnumerable<Toggle> toggles, Action<int> choose)
    {
        foreach ((int index, Toggle toggle) in toggles.Index())
        {
            toggle.Changed += isOn =>
            {
                if (isOn)
                    choose(index);
            };
        }
    }
}
