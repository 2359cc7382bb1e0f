using System.Text.Json;

namespace tamrick.getnotchsize;

/// <summary>Asks the host how much of the screen the notch and home indicator cover, and keeps the answer in pixels.</summary>
public sealed class GetNotchSizeMgr
{
    public const string requestId = "GETNOTCHSIZE";

    private const float SmallestNotch = 10;

    private readonly string packageName = PhoneServices.Installed?.NotchClassName ?? "";

    private GetNotchSizeMgr() => OmbraSdkMgr.instance.OnGetSDKResponce += OnGetSDKResponce;

    public event Action? OnNotchSizeChangedAction;

    public static GetNotchSizeMgr instance => field ??= new GetNotchSizeMgr();

    public float notchSize { get; private set; }

    public float homeSize { get; private set; }

    /// <summary>The node named "Canvas". Once found it is kept, also while it is switched off.</summary>
    public Node? UIRoot => field = field.OrNull() ?? Scene.FindNode("Canvas");

    /// <summary>The answer comes in a later frame. While authoring there is no screen, and a typical one is assumed.</summary>
    public void getNotchSize()
    {
        if (Platform.IsPlaying)
            OmbraSdkMgr.instance.SendMessageToAndroidByPackage(packageName, nameof(getNotchSize), isStaticMethod: false);
        else
            OnGetNotchSize(30, 5);
    }

    public void OnGetNotchSize(float nSize, float hSize)
    {
        (notchSize, homeSize) = (float.Max(nSize, SmallestNotch), hSize);
        if (OnNotchSizeChangedAction is null)
            return;

        Log.Info(FormattableString.Invariant($"OnNotchSizeChangedAction触发！notchSize：{notchSize} homeSize：{homeSize}"));
        OnNotchSizeChangedAction();
    }

    private void OnGetSDKResponce(ResponceMessage responceMessage)
    {
        if (responceMessage.requestId != requestId)
            return;

        if (NotchSizeIn(responceMessage.msg) is { } size)
            OnGetNotchSize(size, 0);
        else
            Log.Error($"The host's answer is not understood: {responceMessage.msg} has no whole notch size.");
    }

    private static int? NotchSizeIn(JsonElement answer) =>
        answer.ValueKind == JsonValueKind.Object
        && answer.TryGetProperty(nameof(notchSize), out JsonElement value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out int size)
            ? size
            : null;
}
