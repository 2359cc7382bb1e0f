using System.Collections;
using System.Reflection;

namespace Corvane.Tests;

/// <summary>The engine on the headless host, with the game's catalogue but an empty scene, stepped by hand.</summary>
internal class Stage
{
    public const float FrameTime = 1 / 60f;

    private readonly AssetCatalog _catalog = Catalog.Create();

    public Stage(string dataFolder)
    {
        Host = new HeadlessHost(dataFolder);
        Platform.Install(Host);
        AudioSystem.Open(Host.Audio);
        Assets.Install(_catalog);
        FrameLoop.Step();
    }

    public HeadlessHost Host { get; }

    public LogWatch Log { get; } = new();

    /// <summary>Runs a test in a process of its own; see <see cref="Isolation"/>.</summary>
    public static void Run(Action<Stage> test, string? dataFolder = null) => Isolation.Run(Perform, test, dataFolder);

    /// <summary>One frame. Loads take no time on this clock: each completes in the frame after it starts.</summary>
    public void Step(float seconds = FrameTime)
    {
        while (Assets.IsBusy)
            Thread.Sleep(1);
        Host.Seconds += seconds;
        FrameLoop.Step();
    }

    /// <summary>What a kill at this moment would leave behind: the progress as the save file holds it.</summary>
    public static UserData Saved()
    {
        var saved = new UserData();
        saved.Load();
        return saved;
    }

    public void StepFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    public void StepFor(float seconds) => StepFrames((int)float.Ceiling(seconds / FrameTime));

    public void StepUntil(Func<bool> condition, float patience = 30)
    {
        for (double end = Host.Seconds + patience; !condition(); Step())
        {
            if (Host.Seconds < end)
                continue;

            Log.AssertClean();
            Assert.Fail($"Still waiting after {patience} s.");
        }
    }

    /// <summary>Queues something for the next frame to read.</summary>
    public void Send(InputKind kind, Vector2 point = default, Key key = Key.Other, string text = "") =>
        Host.Inputs.Enqueue(new InputEvent(kind, point, key, text));

    public void Tap(Vector2 point)
    {
        Send(InputKind.PointerDown, point);
        Send(InputKind.PointerUp, point);
        StepFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputKind.PointerDown, from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            Send(InputKind.PointerMove, Vector2.Lerp(from, to, i / (float)frames));
        }

        Send(InputKind.PointerUp, to);
        StepFrames(2);
    }

    public void Press(Key key)
    {
        Send(InputKind.KeyDown, key: key);
        Step();
        Send(InputKind.KeyUp, key: key);
        Step();
    }

    /// <summary>Has every later load of a key fail, as a damaged bundle would.</summary>
    public void Spoil(string key)
    {
        FieldInfo entries = typeof(AssetCatalog).GetField("_entries", BindingFlags.Instance | BindingFlags.NonPublic)!;
        ((IDictionary)entries.GetValue(_catalog)!).Remove(key);
        _catalog.Add<object>(key, () => throw new InvalidDataException("It was spoilt."));
    }

    private static void Perform(Action<Stage> test)
    {
        var stage = new Stage(Isolation.DataFolder);
        test(stage);
        stage.Log.AssertClean();
    }
}
