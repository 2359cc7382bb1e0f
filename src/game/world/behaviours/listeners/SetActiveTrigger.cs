namespace Corvane.World;

/// <summary>Switches nodes on or off when the ship enters it, and can put them back when a run starts.</summary>
public sealed class SetActiveTrigger : StartListener
{
    public Node?[] Objects = [];
    public bool OnEnterSetActiveValue = true;
    public StartAction ActiveStateOnStart;

    public enum StartAction
    {
        Nothing,
        Activate,
        Inactivate,
    }

    public override void OnStartGame(GameSession gameSession)
    {
        if (Node.Active && ActiveStateOnStart != StartAction.Nothing)
            SetAll(ActiveStateOnStart == StartAction.Activate);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsShip())
            SetAll(OnEnterSetActiveValue);
    }

    private void SetAll(bool active)
    {
        foreach (Node? node in Objects)
            node.OrNull()?.Active = active;
    }
}
