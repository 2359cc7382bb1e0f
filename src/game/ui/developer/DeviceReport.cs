/*
 * Writes the device's graphics abilities, refresh rate, processor count and memory to the log, one
 * line each, followed by the messages gathered in ApplicationSession.DebugMsgList.
 */
namespace Corvane.UI;

/// <summary>Logs what the device can do and how long the start-up took.</summary>
public static class DeviceReport
{
    public static void Write()
    {
        DeviceFacts device = Platform.Facts;
        Log.Info($"isSupport supportsComputeShaders:{device.HasComputeShaders}");
        Log.Info($"isSupport supportsGeometryShaders:{DeviceFacts.HasGeometryShaders}");
        Log.Info($"isSupport RGB111110F:{GraphicsUtil.isSupportRGB111110F}");
        Log.Info($"isSupport ARGBHalf:{GraphicsUtil.isSupportARGBHalf}");
        Log.Info($"isSupport HDR:{GraphicsUtil.isSupportHdr}");
        Log.Info($"supports32bitsIndexBuffer:{DeviceFacts.HasLongIndices}");
        Log.Info($"屏幕刷新率:{device.RefreshRate}");
        Log.Info($"CPU核心数:{device.Processors}");
        Log.Info($"显存:{device.GraphicsMegabytes}");
        Log.Info($"内存:{device.MemoryMegabytes}");
        Log.Info("------加载时间记录信息------");
        // The list is emptied afterwards, so a second report repeats the device lines but not
        // these. Nothing that Log.Info sets off may add to the list, as ForEach throws when its
        // list changes.
        ApplicationSession.DebugMsgList.ForEach(Log.Info);
        ApplicationSession.DebugMsgList.Clear();
    }
}
