using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>The whole game on the headless host. A scenario may look at anything, but touches it only as a player can.</summary>
internal sealed class Scenario : Stage
{
    private IGraphics? _camera;

    private Scenario(string dataFolder) : base(dataFolder) => StandIns.Install();

    public ApplicationState? State => ApplicationStart.current.currentState;

    public StateModuleBase Menu => Assert.IsAssignableFrom<StateModuleBase>(State);

    public UISceneRoot UI => ModuleManager.Instance.uiSceneRoot;

    public UserData Progress => ApplicationSession.UserData;

    public GameSession Session => GameSession.current!;

    public PlayerData Record => Session.PlayerData;

    public Player Ship => LevelSceneRoot.Instance!.GetPlayer()!;

    public double MusicTime => Ship.musicHandler.PlayedTime;

    /// <summary>The ids of the analytics events so far.</summary>
    public IEnumerable<string> Events => Log.Messages.Where(line => line.StartsWith("[统计] ")).Select(line => line.Split(' ')[1]);

    /// <summary>Runs a story, which begins by booting the game, in a process of its own; see <see cref="Isolation"/>.</summary>
    /// <param name="story">What the player does.</param>
    /// <param name="dataFolder">Lets a second story find what the first has saved.</param>
    /// <param name="launcher">See <see cref="Isolation.Run"/>.</param>
    public static void Play(Action<Scenario> story, string? dataFolder = null, string[]? launcher = null) =>
        Isolation.Run(Perform, story, dataFolder, launcher: launcher);

    /// <summary>Like <see cref="Play"/>, and as fast, but with OpenGL at hand for <see cref="Screenshot"/>.</summary>
    public static void Film(Action<Scenario> story, string? dataFolder = null)
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        Isolation.Run(PerformOnFilm, story, dataFolder, display.Variables);
    }

    public static string Text(string key) => ApplicationSession.current.GetString(key);

    /// <summary>Leaves in the data folder the save of somebody who is past the tutorial.</summary>
    public static void Save(Action<UserData> arrange)
    {
        var saved = new UserData();
        saved.SetDefaults();
        saved.AddRaceCount();
        arrange(saved);
        saved.Save();
    }

    /// <summary>Starts the game on whatever the data folder holds, and waits for the ready screen.</summary>
    public void Boot()
    {
        Assets.OpenScene(ApplicationStart.SceneName);
        WaitFor<GameReadyView>();
    }

    /// <summary>Starts the game as somebody who is past the tutorial, and waits for the ready screen of a song.</summary>
    public void BootReturning(int song = 1001, int shields = 0, Action<UserData>? arrange = null)
    {
        Save(saved =>
        {
            (saved.lastPlaySong, saved.GameItemCount) = (song, shields);
            arrange?.Invoke(saved);
        });
        Boot();
    }

    public void BootToHome(Action<UserData>? arrange = null)
    {
        BootReturning(arrange: arrange);
        Press(Key.Back);
        WaitFor<StartView>();
    }

    public bool Shows<T>() where T : Component => Scene.Find<T>() is not null;

    /// <summary>Waits until a view or panel shows and any fade in front of it has cleared.</summary>
    public T WaitFor<T>(float patience = 30) where T : Component
    {
        StepUntil(() => Shows<T>() && State is not null && UI.blackImage is { Node.Active: false }, patience);
        Step();
        return Scene.Require<T>();
    }

    /// <summary>Starts the run from the ready screen, which waits for the game to have been compiled ahead.</summary>
    public void Swipe()
    {
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 60), frames: 3);
        StepUntil(() => State is not GameReadyState);
        Assert.IsType<GameState>(State);
    }

    /// <summary>Draws one more frame for real. Only in <see cref="Film"/>.</summary>
    public Texture Screenshot(string? path = null)
    {
        Graphics.Device = _camera ?? throw new InvalidOperationException($"Only {nameof(Film)} can take pictures.");
        Step();
        Texture shot = Graphics.Screenshot();
        Graphics.Device = null;
        if (path is not null)
            shot.Save(path);
        return shot;
    }

    private static void Perform(Action<Scenario> story) => new Scenario(Isolation.DataFolder).Tell(story);

    private static void PerformOnFilm(Action<Scenario> story)
    {
        using var window = new GameWindow(Path.Combine(Isolation.DataFolder, WindowPlacement.FileName));
        using var graphics = new GlGraphics(GameWindow.FindGLFunction, () => window.OutputSize, window.ShareContext());
        var game = new Scenario(Isolation.DataFolder) { _camera = graphics };
        game.Tell(story);
    }

    private void Tell(Action<Scenario> story)
    {
        story(this);
        Log.AssertClean();
    }
}
