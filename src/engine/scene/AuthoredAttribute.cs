namespace Corvane.Engine;

/// <summary>Has a clone copy a field or auto-property although it cannot be set from outside.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
