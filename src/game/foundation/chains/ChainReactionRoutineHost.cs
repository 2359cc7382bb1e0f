namespace Corvane.Core;

/// <summary>Runs one routine for a chain, on a node that goes when the routine has ended.</summary>
public sealed class ChainReactionRoutineHost : Behaviour
{
    public bool isCompleted { get; private set; }

    public static ChainReactionRoutineHost Run(IEnumerator<Wait> routine)
    {
        var host = Node.Spawn("").Add<ChainReactionRoutineHost>();
        host.StartRoutine(host.RunToEnd(routine));
        return host;
    }

    private IEnumerator<Wait> RunToEnd(IEnumerator<Wait> routine)
    {
        yield return Wait.For(routine);
        isCompleted = true;
        Node.Destroy();
    }
}
