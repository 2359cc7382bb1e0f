using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>Does to the game whatever a person could, in no sensible order, and often several things within one frame.</summary>
internal sealed class Monkey
{
    private static readonly string[] Words =
        ["e", "glass", " ", "7", "-40", "2147483647", "99999999999", "{0}", "<b>", "(*[\\", "星", "🙂"];
    private static readonly (int, int)[] Windows = [(540, 960), (180, 320), (1215, 2160), (541, 961), (300, 1000)];

    /// <summary>The ways to what lies too deep for chance, as the keys of the texts that lead there.</summary>
    private static readonly string[][] Errands =
    [
        ["home.nav.songs", "songs.tab.self", "self.import"],
        ["home.nav.settings", "settings.about"],
        ["home.nav.songs", "songs.tab.all"],
    ];

    private readonly Scenario _game;
    private readonly Dice _dice;
    private readonly Oddments _files;
    private readonly Action[] _tricks;
    private readonly Dictionary<string, int> _presses = [];
    private readonly Queue<string> _trail = [];

    public Monkey(Scenario game, int seed, Oddments files)
    {
        (_game, _dice, _files, Lookout) = (game, new Dice(seed), files, new Lookout(game));
        game.Host.OpenPickers = [];
        (int Weight, Action Trick)[] repertoire =
        [
            (36, () => Click(Target(), times: 1)), (8, () => Click(Target(), times: 2)), (5, () => Click(Target(), times: 7)),
            (6, () => Click(Anywhere(), times: 1)), (10, Drag), (3, Wheel), (4, Type), (5, () => Strike(Key.Back)),
            (3, () => Strike(AnyOf(Enum.GetValues<Key>()))), (3, LookAway), (2, Resize), (2, Stall), (6, AnswerPicker),
            (6, Linger),
            (7, RunErrand),
        ];

        // Each monkey has its habits. One that does everything equally often never stays anywhere for long.
        _tricks = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight * AnyOf<int>([1, 4, 4, 12])))];
    }

    public Lookout Lookout { get; }

    /// <summary>Lets frames pass while assets load. That finds more, but the same seed no longer plays the same game.</summary>
    public bool IsImpatient { get; init; }

    /// <summary>What it did last, for the report of a failure.</summary>
    public string Trail => string.Join('\n', _trail);

    public void PlayFor(double seconds)
    {
        for (double end = _game.Host.Seconds + seconds; _game.Host.Seconds < end && Platform.ExitCode is null;)
        {
            AnyOf(_tricks)();
            Pass(AnyOf<int>([0, 0, 1, 2, 5, 12, 20, 40]));
        }
    }

    /// <summary>Leaves the window as a sensible person would want to find it.</summary>
    public void Leave()
    {
        _game.Host.ScreenSize = Windows[0];
        while (_game.Host.OpenPickers!.TryDequeue(out var picker))
            picker.Answer(FileChoice.Cancelled);

        while (_game.Host.Inputs.Count > 0 && Platform.ExitCode is null)
            Pass(1);
    }

    private void Click(Vector2 point, int times)
    {
        Note($"clicks {times} x {Canvases.NodeAt(point)}");
        for (int i = 0; i < times; i++)
        {
            _game.Send(InputKind.PointerDown, point);
            Pass(_dice.Range(0, 4));
            Fumble();
            _game.Send(InputKind.PointerUp, point);
            Pass(i < times - 1 ? _dice.Range(0, 9) : 0);
        }
    }

    private void RunErrand()
    {
        if (_game.State is not HomeState)
        {
            Drag();
            Linger();
            return;
        }

        foreach (string text in AnyOf(Errands).Select(Scenario.Text).Where(_game.Sees))
        {
            Click(CanvasPlayer.MiddleOf(_game.LabelShowing(text).Node), times: 1);
            Pass(25);
        }

        if (Scene.Find<AboutUsPanel>() is { } about)
            Click(CanvasPlayer.MiddleOf(about.btnVersion.Node), times: 6);
        if (_game.Shows<PlaceholderAd>())
            Linger();
    }

    private void Drag()
    {
        Vector2 from = Anywhere(), to = from + _dice.InCircle() * Screen.Height;
        Note($"drags {Canvases.NodeAt(from)} by {to - from}");
        _game.Send(InputKind.PointerDown, from);
        for (int i = 1, moves = _dice.Range(1, 20); i <= moves; i++)
        {
            _game.Send(InputKind.PointerMove, Vector2.Lerp(from, to, (float)i / moves));
            Pass(1);
        }

        Fumble();
        _game.Send(InputKind.PointerUp, to);
    }

    /// <summary>Now and then the other hand gets in while the button is down.</summary>
    private void Fumble()
    {
        if (_dice.Chance(0.06f))
            Interfere();
    }

    private void Interfere() => AnyOf<Action>([() => Strike(Key.Back), LookAway, Resize, Stall, AnswerPicker])();

    private void Wheel()
    {
        Note("turns the wheel");
        _game.Send(InputKind.PointerMove, Anywhere());
        _game.Send(InputKind.Wheel, new Vector2(0, _dice.Range(-20, 20)));
    }

    private void Type()
    {
        string word = AnyOf(Words);
        Note($"types {word}");
        _game.Send(_dice.Chance(0.8f) ? InputKind.Text : InputKind.Composition, text: word);
    }

    private void Strike(Key key)
    {
        Note($"strikes {key}");
        _game.Send(InputKind.KeyDown, key: key);
        _game.Send(InputKind.KeyUp, key: key);
    }

    private void LookAway()
    {
        Note("looks away");
        _game.Send(InputKind.FocusLost);
        Pass(AnyOf<int>([0, 1, 30, 200]));
        _game.Send(InputKind.FocusGained);
    }

    private void Resize() => Note($"resizes to {_game.Host.ScreenSize = AnyOf(Windows)}");

    private void Stall()
    {
        float seconds = AnyOf<float>([0, 0.1f, 0.5f, 4]);
        Note($"stalls for {seconds} s");
        Step(seconds);
    }

    private void AnswerPicker()
    {
        if (!_game.Host.OpenPickers!.TryDequeue(out var picker))
            return;

        FileChoice choice = _files.Choose(picker.Request, _dice);
        Note($"picks [{string.Join(", ", choice.Paths.Select(Path.GetFileName))}]");
        picker.Answer(choice);
    }

    /// <summary>Without some patience no video would be watched to its end, and no song finished.</summary>
    private void Linger()
    {
        Note("lingers");
        if (_game.State is GameState or SensitivityAdjustState)
            Fly();
        else
            Pass(_game.Shows<PlaceholderAd>() ? 200 : _dice.Range(30, 200));
    }

    /// <summary>Flies well or badly, and then interferes: if it can, in the very frame of a crash or of the song's end.</summary>
    private void Fly()
    {
        (ApplicationState? run, double now) = (_game.State, _game.MusicTime);
        List<BeatItem> beats = _game.Session.Level.Modes.beats;
        double obstacle = beats.Find(beat => beat.color == EntityType.Obstacle && beat.time > now + 1)?.time ?? now;
        (double until, Flying style) = AnyOf(
        [
            (now + 5, Flying.Missing), (now + 20, Flying.Crashing), (obstacle, Flying.Crashing), (obstacle, Flying.Crashing),
            (run is GameState ? _game.Ship.musicHandler.ManualSongEnd : now, Flying.Clean),
        ]);
        until -= _dice.Range(0, 0.08f);
        Note($"flies {style} to {until:0.00}");
        _game.PlayUntil(() => Lookout.Look() != run || _game.MusicTime >= until, style);
        Interfere();
        _game.LetGo();
    }

    /// <summary>Of a few controls within reach, the one pressed least: blind luck would never get far from the first screen.</summary>
    private Vector2 Target()
    {
        // The developer's reset ends the program, which would cut most sittings short.
        Node? spared = _dice.Chance(0.97f) ? Scene.Find<DebugPanel>()?.btnReset.Node : null;
        Node[] reachable = [.. Scene.FindAll<Control>().Select(control => control.Node)
            .Where(node => node != spared && Canvases.NodeAt(CanvasPlayer.MiddleOf(node))?.IsWithin(node) == true)];
        if (reachable is [])
            return Anywhere();

        Node target =
            Enumerable.Range(0, 3).Select(_ => AnyOf(reachable)).MinBy(node => _presses.GetValueOrDefault(KindOf(node)))!;
        _presses[KindOf(target)] = _presses.GetValueOrDefault(KindOf(target)) + 1;
        return CanvasPlayer.MiddleOf(target);
    }

    /// <summary>The same for like controls in all the cells of a list.</summary>
    private static string KindOf(Node node) =>
        node.Get<SongCell>() is not null ? nameof(SongCell)
        : node.Parent is { } parent ? $"{KindOf(parent)}/{node.Name}{node.SiblingIndex}"
        : "";

    private Vector2 Anywhere() => new Vector2(_dice.Next(), _dice.Next()) * Screen.Size;

    private T AnyOf<T>(T[] choices) => choices[_dice.Range(0, choices.Length)];

    private void Pass(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step(Stage.FrameTime);
    }

    private void Step(float seconds)
    {
        if (Platform.ExitCode is not null)
            return;

        // Work on other threads takes real time, in which this clock would run on for minutes.
        if (Assets.IsBusy || Lookout.HasJustSeen<ImportLoadingPanel>())
            Thread.Sleep(IsImpatient ? 1 : 10);

        if (IsImpatient)
        {
            _game.Host.Seconds += seconds;
            FrameLoop.Step();
        }
        else
        {
            _game.Step(seconds);
        }

        Lookout.Look();
    }

    private void Note(string deed)
    {
        _trail.Enqueue($"{_game.Host.Seconds:0.00} in {_game.State?.GetType().Name}: {deed}");
        if (_trail.Count > 25)
            _trail.Dequeue();
    }
}
