namespace Corvane.Core;

/// <summary>The colours of the two sets of lines that leap beside the ship.</summary>
public readonly record struct ColorPair(Color A, Color B);
