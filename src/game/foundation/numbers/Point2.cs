namespace Corvane.Core;

/// <summary>A point or a size in whole numbers.</summary>
public record struct Point2(int x, int y);
