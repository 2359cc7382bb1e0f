namespace Corvane.Engine;

/// <summary>The machine under the engine: a desktop window, or the tests' stand-in for one.</summary>
public interface IHost
{
    /// <summary>The time since the program started.</summary>
    double Seconds { get; }

    /// <summary>An existing folder, where possible, for everything that the player keeps.</summary>
    string DataFolder { get; }

    DeviceFacts Facts { get; }

    bool IsOnline { get; }

    /// <summary>The screen in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>The part of the screen that no notch or rounded corner covers.</summary>
    Rect SafeArea { get; }

    string Clipboard { get; }

    /// <summary>The <see cref="Exception.HResult"/> of each file error by which this system says that the disk is full.</summary>
    IReadOnlySet<int> DiskFullErrors { get; }

    bool TryReadInput(out InputEvent input);

    /// <summary>Asks for typed text, with any input-method window beside <paramref name="field"/>; null ends typing.</summary>
    void SetTextInput(Rect? field);

    /// <summary>Returns at once. The answer may come on any thread.</summary>
    void PickFiles(FileRequest request, Action<FileChoice> answer);

    /// <summary>Returns at once, and answers on any thread whether a program took the address; a machine may have none for it.</summary>
    void OpenUrl(string url, Action<bool> answer);

    /// <summary>Replaces any vibration that is still running, so zero stops it.</summary>
    void Vibrate(int milliseconds);

    /// <summary>Hides the mouse's pointer over the window, or shows it again. A phone has none to hide.</summary>
    void ShowPointer(bool isShown);
}
