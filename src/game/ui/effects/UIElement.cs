namespace UIFramework;

/// <summary>Marks a node as a part of a panel.</summary>
public sealed class UIElement : Behaviour;
