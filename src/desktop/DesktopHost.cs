/*
 * Joins the window, sound, rumble, input events and OpenGL to the engine, which reaches them
 * through the installed host. The constructor builds them in the order in which they need each
 * other, so the host must exist before assets are installed or a scene is opened. The main loop
 * then calls RunFrame again and again: it waits, steps the engine and swaps the window's buffers.
 * Dispose takes the parts down before SDL itself.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The desktop, playing the part of a phone.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private readonly FramePacer _pacer = new();
    private readonly SdlAudioOutput _audio = new();
    private readonly WindowEvents _events;
    private readonly Rumble _rumble;
    private readonly Timer _networkWatch;
    private readonly GlGraphics _graphics;

    /// <summary>Opens the window and puts it under the engine.</summary>
    /// <exception cref="StartupException">The machine cannot run the game.</exception>
    public DesktopHost(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Machine.DataFolder();
        // The window's placement file lies in the data folder, so DataFolder must be set first.
        Window = new GameWindow(Path.Combine(DataFolder, WindowPlacement.FileName));
        _events = new WindowEvents(Window, _audio);
        _rumble = new Rumble();
        Facts = Machine.Describe();

        // Asking takes milliseconds, and the game asks every frame.
        _networkWatch =
            new Timer(_ => IsOnline = NetworkInterface.GetIsNetworkAvailable(), null, TimeSpan.Zero, TimeSpan.FromSeconds(30));
        Platform.Install(this);
        AudioSystem.Open(_audio);
        // GlGraphics queries the driver in its constructor, so the window and its context must
        // exist by now. The size is passed as a function because it is asked again at each
        // Present.
        Graphics.Device = _graphics = new GlGraphics(GameWindow.FindGLFunction, () => Window.OutputSize, Window.ShareContext());
    }

    public GameWindow Window { get; }

    public double Seconds => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    public string DataFolder { get; }

    public DeviceFacts Facts { get; }

    /// <summary>
    /// Written from a timer thread, at once and then every 30 seconds, so it may lag by that long;
    /// it counts as true until the first check.
    /// </summary>
    public bool IsOnline { get; private set; } = true;

    public (int Width, int Height) ScreenSize => Window.ScreenSize;

    public Rect SafeArea => Window.SafeArea;

    public string Clipboard => SDL_GetClipboardText() ?? "";

    public IReadOnlySet<int> DiskFullErrors => Desktop.DiskFullErrors.OfThisSystem;

    /// <summary>Waits until the next frame is due, then runs and shows it.</summary>
    public void RunFrame()
    {
        WaitUntilDue();
        // Runs outside the turn, since drawing calls take their own; held across the step, it
        // would keep a software driver's loader from filling textures all that time.
        FrameLoop.Step();
        using GlLoader.Turn turn = _graphics.TakeTurn();
        Window.Swap();
    }

    public void WaitUntilDue()
    {
        Window.VerticalSync = Screen.VerticalSync;
        // With vertical sync the swap itself sets the pace, and the pacer would add a second wait.
        if (!Window.VerticalSync)
            _pacer.Wait(Time.TargetFrameRate);
    }

    public bool TryReadInput(out InputEvent input) => _events.TryRead(out input);

    public void SetTextInput(Rect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(Window.Handle);
            return;
        }

        // The window's y runs downwards, so the upper corner gives the top edge. Corners at (100,
        // 500) and (300, 460) make x 100, y 460, width 200 and height 40.
        var (lowerLeft, upperRight) = (Window.ToWindow(area.Min), Window.ToWindow(area.Max));
        var place = new SDL_Rect
        {
            x = (int)lowerLeft.X,
            y = (int)upperRight.Y,
            w = (int)(upperRight.X - lowerLeft.X),
            h = (int)(lowerLeft.Y - upperRight.Y),
        };
        SDL_SetTextInputArea(Window.Handle, &place, 0);
        SDL_StartTextInput(Window.Handle);
    }

    public void PickFiles(FileRequest request, Action<FileChoice> answer) => FilePicker.Show(Window, request, answer);

    public void OpenUrl(string url, Action<bool> answer) => UrlOpener.Open(url, answer);

    public void Vibrate(int milliseconds) => _rumble.Play(milliseconds);

    public void ShowPointer(bool isShown)
    {
        if (isShown)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    public void Dispose()
    {
        _networkWatch.Dispose();
        _audio.Dispose();
        // Joins the loader thread, whose context comes from the window, so it must precede the
        // window's disposal.
        _graphics.Dispose();
        Window.Dispose();
        SDL_Quit();
    }
}
