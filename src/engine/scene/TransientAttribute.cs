namespace Corvane.Engine;

/// <summary>Marks a public field or property as run-time state, which a clone does not carry over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
