/*
 * Receives the host's answers on a node that outlives scenes, and raises each parsed answer
 * through OmbraSdkMgr.
 */
using System.Text.Json;

namespace tamrick.OmbraSdkTool;

/// <summary>The one receiver of the answers from the host's side.</summary>
public sealed class OmbraSdkMono : Behaviour, IHostMessageReceiver
{
    public const string NodeName = "OmbraSdk";

    public static OmbraSdkMono? instance { get => field.OrNull(); private set; }

    public void OnOperationResponce(string returnStr)
    {
        Log.Info("得到Sdk端的响应:" + returnStr);
        // Only JsonException is caught, so other exceptions from the event's listeners go on to
        // the caller.
        try
        {
            OmbraSdkMgr.instance.Raise(ResponceMessage.Parse(returnStr));
        }
        catch (JsonException error)
        {
            Log.Error($"The host's answer is not understood: {error.Message}");
        }
    }

    /// <summary>
    /// The host sends this method's name as text, so renaming the method breaks the link.
    /// </summary>
    Action<string>? IHostMessageReceiver.HandlerOf(string message) =>
        message == nameof(OnOperationResponce) ? OnOperationResponce : null;

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            // A later receiver removes itself and leaves the first in place.
            Node.DestroyNow();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }
}
