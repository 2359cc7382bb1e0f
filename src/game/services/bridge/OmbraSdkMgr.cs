/*
 * Sends named calls to the host activity and raises an event for the answers that arrive later.
 * The sending methods log the request and go through Call, which converts the immediate result.
 * Later answers enter through Raise, which OmbraSdkMono calls once it has parsed them.
 */
using System.Globalization;

namespace tamrick.OmbraSdkTool;

/// <summary>Calls the host's side by name and passes on its answers. Without a host activity, calls are only logged.</summary>
public sealed class OmbraSdkMgr
{
    /// <summary>
    /// Read once, when the manager is created; an activity installed afterwards is not picked up.
    /// </summary>
    private readonly IHostActivity? currActivity = PhoneServices.Installed?.Activity;

    private OmbraSdkMgr()
    {
        // Answers are delivered to a node by name, so a receiver has to exist before the first
        // call goes out.
        if (OmbraSdkMono.instance is null)
            Node.Spawn(OmbraSdkMono.NodeName, new OmbraSdkMono());
        Log.Info("OmbraSdkMgr初始化完成！");
    }

    public event Action<ResponceMessage>? OnGetSDKResponce;

    public static OmbraSdkMgr instance => field ??= new OmbraSdkMgr();

    public void SendMessageToAndroid(string methodName, bool isStaticMethod, params object?[] para) =>
        SendMessageToAndroid<object>(methodName, isStaticMethod, para);

    public Tvalue? SendMessageToAndroid<Tvalue>(string methodName, bool isStaticMethod, params object?[] para)
    {
        Log.Info($"向SDk发送{methodName}请求！para:{para.Length}");
        return Call<Tvalue>(new HostCall(methodName, isStaticMethod, para));
    }

    public void SendMessageToAndroidByPackage(
        string packageName, string methodName, bool isStaticMethod, params object?[] para) =>
        SendMessageToAndroidByPackage<object>(packageName, methodName, isStaticMethod, para);

    public Tvalue? SendMessageToAndroidByPackage<Tvalue>(
        string packageName, string methodName, bool isStaticMethod, params object?[] para)
    {
        Log.Info($"向SDk发送{methodName}请求！ para:{string.Join(" para:", ConvertObjectArrayToStringArray(para))}");
        return Call<Tvalue>(new HostCall(methodName, isStaticMethod, para, packageName));
    }

    internal void Raise(ResponceMessage responce) => OnGetSDKResponce?.Invoke(responce);

    /// <summary>
    /// Null gives the default, such as 0 for an int. A result of another type is converted, so the
    /// text "5" asked for as an int gives 5, and one that cannot be converted throws.
    /// </summary>
    private T? Call<T>(HostCall call) => currActivity?.Call(call) switch
    {
        null => default,
        T result => result,
        var other => (T)Convert.ChangeType(other, typeof(T), CultureInfo.InvariantCulture),
    };

    private static string?[] ConvertObjectArrayToStringArray(object?[] para) =>
        Array.ConvertAll(para, argument => Convert.ToString(argument, CultureInfo.InvariantCulture));
}
