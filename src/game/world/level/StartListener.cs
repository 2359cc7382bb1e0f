namespace Corvane.World;

/// <summary>A part of a world that its <see cref="LevelSceneRoot"/> tells of runs and quality, even while inactive.</summary>
public abstract class StartListener : Behaviour
{
    public virtual void OnStartGame(GameSession gameSession)
    {
    }

    public virtual void OnQualityChange(bool highQuality)
    {
    }
}
