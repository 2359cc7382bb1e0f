namespace Corvane.Music;

/// <summary>Lays the beats in the lanes of the tunnel.</summary>
public sealed class GeneratorLinePattern : GeneratorSettings;
