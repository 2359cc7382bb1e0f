namespace Corvane.World;

/// <summary>Marks a node that has done its work once the world is baked.</summary>
public sealed class RemoveInRuntime : DestroyOnAwake;
