namespace Corvane.Gameplay;

/// <summary>Hands the events of its node's clip on to the rig of the ready screen.</summary>
public sealed class ReadyAniEventContorl : Behaviour
{
    private Animator? _ani;

    public void CamMoveUp() => _ani?.SetTrigger("UP");

    public void CamMoveDown() => _ani?.SetTrigger("DOWN");

    protected override void OnStarted() => _ani = Node.GetInParents<Ready>()?.Ani;
}
