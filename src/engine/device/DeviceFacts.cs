namespace Corvane.Engine;

/// <summary>What the machine is.</summary>
/// <param name="Locale">The user's language, as a tag such as "en-GB" or "zh-TW".</param>
public sealed record DeviceFacts(
    string OperatingSystem,
    string Locale,
    int Processors,
    int MemoryMegabytes,
    string GraphicsName,
    int GraphicsMegabytes);
