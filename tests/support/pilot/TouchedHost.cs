/*
 * Wraps a host so that touches queued by a test reach the engine beside the real input. Reading
 * input takes from the queue first, and everything else goes straight to the wrapped host.
 */
namespace Corvane.Tests;

/// <summary>A real host with one more source of touches. Steering has to answer within a frame, which xdotool cannot.</summary>
internal sealed class TouchedHost(IHost host) : IHost
{
    public Queue<InputEvent> Touches { get; } = [];

    public double Seconds => host.Seconds;

    public string DataFolder => host.DataFolder;

    public DeviceFacts Facts => host.Facts;

    public bool IsOnline => host.IsOnline;

    public (int Width, int Height) ScreenSize => host.ScreenSize;

    public Rect SafeArea => host.SafeArea;

    public string Clipboard => host.Clipboard;

    public IReadOnlySet<int> DiskFullErrors => host.DiskFullErrors;

    /// <summary>
    /// Hands out one event a call, in the order queued. The real host is asked only when the queue
    /// is empty, so its events wait rather than get lost.
    /// </summary>
    public bool TryReadInput(out InputEvent input) => Touches.TryDequeue(out input) || host.TryReadInput(out input);

    public void SetTextInput(Rect? field) => host.SetTextInput(field);

    public void PickFiles(FileRequest request, Action<FileChoice> answer) => host.PickFiles(request, answer);

    public void OpenUrl(string url, Action<bool> answer) => host.OpenUrl(url, answer);

    public void Vibrate(int milliseconds) => host.Vibrate(milliseconds);

    public void ShowPointer(bool isShown) => host.ShowPointer(isShown);
}
