namespace Corvane.Services;

/// <summary>A component to which the host's side can send <see cref="HostMessages"/>.</summary>
public interface IHostMessageReceiver
{
    /// <summary>Null for a message that it does not know.</summary>
    Action<string>? HandlerOf(string message);
}
