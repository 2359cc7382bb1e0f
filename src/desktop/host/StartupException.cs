namespace Corvane.Desktop;

/// <summary>The machine cannot run the game. The message is one sentence that tells the player what to do.</summary>
internal sealed class StartupException(string message) : Exception(message);
