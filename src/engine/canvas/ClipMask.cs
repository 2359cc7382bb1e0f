namespace Corvane.Engine.UI;

/// <summary>Cuts the node's children off at the edge of its box, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component;
