namespace Corvane.Services;

/// <summary>Carries texts from the host's side to a node of the game's, both named.</summary>
public static class HostMessages
{
    /// <summary>Any thread may send. The text arrives on the main thread in the next frame.</summary>
    public static void Send(string nodeName, string message, string text) => Platform.Post(() =>
    {
        if (Scene.FindNode(nodeName)?.Get<IHostMessageReceiver>()?.HandlerOf(message) is { } handler)
            handler(text);
        else
            Log.Warning($"Nothing named \"{nodeName}\" takes the message \"{message}\".");
    });
}
