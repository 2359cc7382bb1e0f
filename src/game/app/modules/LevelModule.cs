namespace Corvane.Modules.Level;

/// <summary>The module whose database holds the <see cref="EntityDatabase"/> and the spawners.</summary>
public sealed class LevelModule : ApplicationModule;
