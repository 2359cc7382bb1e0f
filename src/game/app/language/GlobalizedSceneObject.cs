namespace Corvane;

/// <summary>Keeps its object only if the game speaks its language when it starts.</summary>
public sealed class GlobalizedSceneObject : Behaviour
{
    public Globalizer.Language language;

    protected override void OnStarted() => Node.Active = language == Globalizer.selectedLanguage;
}
