namespace Corvane.Core;

/// <summary>An action that waits for a time on its scheduler's clock.</summary>
public readonly record struct TimedAction(Action action, float time, int id);
