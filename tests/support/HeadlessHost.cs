namespace Corvane.Tests;

/// <summary>A machine without a window, whose clock moves only when told to and which notes what is asked of it.</summary>
internal sealed class HeadlessHost(string dataFolder) : IHost
{
    public double Seconds
    {
        get;
        set
        {
            field = value;
            Audio.PlayUntil(value);
        }
    }

    public HeadlessAudio Audio { get; } = new();

    public string DataFolder => dataFolder;

    public DeviceFacts Facts { get; set; } = new("Headless", "en-US", 8, 16384, "None", 4096);

    public bool IsOnline { get; set; } = true;

    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    public float Notch { get; set; }

    public Rect SafeArea => new(0, 0, ScreenSize.Width, ScreenSize.Height - Notch);

    public string Clipboard { get; set; } = "";

    public IReadOnlySet<int> DiskFullErrors { get; set; } = Desktop.DiskFullErrors.OfThisSystem;

    public Queue<InputEvent> Inputs { get; } = [];

    public Rect? TextInput { get; private set; }

    /// <summary>What the player will do with the file picker.</summary>
    public FileChoice NextFileChoice { get; set; } = FileChoice.Cancelled;

    /// <summary>When there is such a queue, pickers wait in it for their answers.</summary>
    public Queue<(FileRequest Request, Action<FileChoice> Answer)>? OpenPickers { get; set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the machine has a program for addresses.</summary>
    public bool OpensUrls { get; set; } = true;

    public List<int> Vibrations { get; } = [];

    public bool ShowsPointer { get; private set; } = true;

    public bool TryReadInput(out InputEvent input) => Inputs.TryDequeue(out input);

    public void SetTextInput(Rect? field) => TextInput = field;

    public void PickFiles(FileRequest request, Action<FileChoice> answer)
    {
        if (OpenPickers is null)
            answer(NextFileChoice);
        else
            OpenPickers.Enqueue((request, answer));
    }

    public void OpenUrl(string url, Action<bool> answer)
    {
        OpenedUrls.Add(url);
        answer(OpensUrls);
    }

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void ShowPointer(bool isShown) => ShowsPointer = isShown;
}
