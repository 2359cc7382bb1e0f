namespace Corvane.Engine;

/// <summary>What the file picker offers.</summary>
/// <param name="Kind">A name for the files, such as "Music".</param>
/// <param name="Extensions">Without their dots; none means any file.</param>
public sealed record FileRequest(string Kind, IReadOnlyList<string> Extensions, bool AllowsSeveral = false);
