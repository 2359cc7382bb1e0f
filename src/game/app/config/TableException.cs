namespace Corvane.Config;

/// <summary>A fault in the designers' tables, with the place where it is.</summary>
public sealed class TableException(string place, string problem, Exception? cause = null)
    : Exception($"{place}: {problem}", cause);
