namespace Corvane.Core;

/// <summary>Says whether a <see cref="BehaviourSingleton{T}"/> is created when no scene has one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoSingletonAttribute(bool autoCreate) : Attribute
{
    public bool bAutoCreate => autoCreate;
}
