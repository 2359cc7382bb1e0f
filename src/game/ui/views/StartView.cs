namespace Corvane.UI;

/// <summary>The home screen: a shell of three pages under one navigation.</summary>
public sealed class StartView : View
{
    public required HomeBottomNav bottomNav;

    public bool isInteractable => true;

    public void TransitionInDirectly(bool left) => FadeIn();
}
