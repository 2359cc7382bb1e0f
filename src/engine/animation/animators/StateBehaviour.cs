namespace Corvane.Engine.Animation;

/// <summary>Code that belongs to a state. Like its graph, it is shared by every animator that uses it.</summary>
public abstract class StateBehaviour
{
    protected internal abstract void OnEntered(Animator animator);
}
