namespace Corvane.World;

/// <summary>Marks a node as an author's aid, which players never see.</summary>
public sealed class OnlyInEditor : DestroyOnAwake;
