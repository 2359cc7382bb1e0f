namespace Corvane.Core;

/// <summary>A companion to the validating behaviours on its node.</summary>
public class ValidationComponent : Behaviour
{
    public ValidateBehaviour[] targets => [.. Node.Components.OfType<ValidateBehaviour>()];
}
