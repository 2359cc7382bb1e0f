namespace Corvane.Gameplay;

/// <summary>The looks of a star.</summary>
public sealed class PickupStatesStar : ActiveMeshStates;
