namespace Corvane.World;

/// <summary>A listener that treats the start of a run as a change to the saved quality.</summary>
public abstract class QualityListener : StartListener
{
    public sealed override void OnStartGame(GameSession gameSession) =>
        OnQualityChange(ApplicationSession.UserData.settings.HighQuality);
}
