namespace Corvane.Core;

/// <summary>Judges what the machine can bear.</summary>
public static class DeviceUtils
{
    public static bool IsOldMachine() =>
        Platform.Facts is { Processors: < 5 } or { GraphicsMegabytes: < 2000 } or { MemoryMegabytes: < 4000 };
}
