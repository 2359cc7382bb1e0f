namespace Corvane.UI;

/// <summary>Switches on the toggle beside it at the press, without waiting for the release.</summary>
public class ToggleDownTrigger : Behaviour, IPressHandler
{
    public void OnPress(Pointer pointer) => Node.Require<Toggle>().IsOn = true;

    public void OnRelease(Pointer pointer)
    {
    }
}
