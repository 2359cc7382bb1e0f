namespace Corvane.Gameplay;

/// <summary>The looks of an obstacle, for which failing means that it was avoided.</summary>
public sealed class PickupStatesObstacle : ActiveMeshStates;
