namespace Corvane.World;

/// <summary>A listener that is also given the music's time in every frame, before the player moves.</summary>
public abstract class UpdateListener : StartListener
{
    public abstract void UpdateGame(double currentTime, float secondsPerBeat);
}
