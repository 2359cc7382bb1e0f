namespace Corvane.Core;

/// <summary>A pair of values.</summary>
public record struct Tuple2<T1, T2>(T1 Item1, T2 Item2);
