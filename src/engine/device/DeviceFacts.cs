namespace Corvane.Engine;

/// <summary>What the machine is.</summary>
/// <param name="Locale">The user's language, as a tag such as "en-GB" or "zh-TW".</param>
public sealed record DeviceFacts(
    string OperatingSystem,
    string Locale,
    int Processors,
    int MemoryMegabytes,
    string GraphicsName,
    int GraphicsMegabytes)
{
    /// <summary>Part of the lowest version of OpenGL that the engine starts on.</summary>
    public const bool HasGeometryShaders = true, HasLongIndices = true;

    public bool HasComputeShaders { get; init; }

    /// <summary>In hertz; zero where the display does not say.</summary>
    public int RefreshRate { get; init; }
}
