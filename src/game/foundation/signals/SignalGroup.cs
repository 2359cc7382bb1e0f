namespace Corvane.Core;

/// <summary>The names of the listener groups that are shared across the game.</summary>
public static class SignalGroup
{
    public const string EventSignalChange = "EventSignalChange";
    public const string DEFAULT_GROUP = SignalObject.DEFAULT_GROUP;
}
