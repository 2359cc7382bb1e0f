namespace Corvane;

/// <summary>A text key with its text in each language, in the order of <see cref="Globalizer.Language"/>.</summary>
public sealed record StringCollectionEntry(int uid, string code, IReadOnlyList<string> texts);
