using System.Text.Json.Nodes;

namespace Corvane.Desktop;

/// <summary>A host activity that answers the notch query from the window's safe area, and notes other calls in the log.</summary>
internal sealed class LocalActivity(string notchClassName) : IHostActivity
{
    public object? Call(HostCall call)
    {
        if (call.ClassName == notchClassName && call.Method == nameof(GetNotchSizeMgr.getNotchSize))
            AnswerNotchQuery();
        else
            Log.Info($"Host activity: {call.Method}({string.Join(", ", call.Arguments)})");
        return null;
    }

    private static void AnswerNotchQuery()
    {
        int notchSize = (int)float.Ceiling(Screen.Height - Screen.SafeArea.Max.Y);
        var answer = new JsonObject
        {
            [nameof(GetNotchSizeMgr.requestId)] = GetNotchSizeMgr.requestId,
            ["msg"] = new JsonObject { [nameof(notchSize)] = notchSize },
        };
        HostMessages.Send(OmbraSdkMono.NodeName, nameof(OmbraSdkMono.OnOperationResponce), answer.ToJsonString());
    }
}
