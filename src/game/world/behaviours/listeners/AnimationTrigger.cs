namespace Corvane.World;

/// <summary>Sets an animator's trigger when the ship enters it, and clears one when a run starts.</summary>
public sealed class AnimationTrigger : UpdateListener
{
    public Animator? animator;
    public string startTrigger = "";
    public string enterTrigger = "";

    public override void OnStartGame(GameSession gameSession)
    {
        if (startTrigger.Length > 0)
            animator?.ResetTrigger(startTrigger);
    }

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsShip() && enterTrigger.Length > 0)
            animator?.SetTrigger(enterTrigger);
    }
}
