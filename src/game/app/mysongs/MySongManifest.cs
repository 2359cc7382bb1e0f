namespace Corvane;

/// <summary>The stored list of imported songs, newest first.</summary>
internal sealed record MySongManifest(IReadOnlyList<MySongItem> songs);
