namespace Corvane.World;

/// <summary>A blend towards some of a zone's values.</summary>
public interface ITransition
{
    /// <summary>Shows the blend as far as it has come, and tells whether it is over.</summary>
    bool Transition();

    /// <summary>Shows the blend's end.</summary>
    void TransitionEnd();

    /// <summary>Lets go of what the blend writes to.</summary>
    void Cleanup();
}
