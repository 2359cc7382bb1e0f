namespace Corvane.Engine.UI;

/// <summary>Makes the toggles under its node a choice: the player can switch one off only by choosing another.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen) => SwitchOff(Node, chosen);

    private static void SwitchOff(Node node, Toggle chosen)
    {
        if (node.Get<Toggle>() is { } toggle && toggle != chosen)
            toggle.IsOn = false;

        foreach (Node child in node.Children)
        {
            if (child.Get<ToggleGroup>() is null)
                SwitchOff(child, chosen);
        }
    }
}
