namespace Corvane.World;

/// <summary>One look in a sequence, and the seconds that it takes to turn into the next.</summary>
public readonly record struct MaterialTransitionData(Material Material, float duration);
