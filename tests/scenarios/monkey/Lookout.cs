/*
 * Watches a running game on behalf of the monkey. Look runs after each frame: it checks the log,
 * counts a change of state and, at intervals, passes the types of the places found in the scene to
 * Glance. Glance counts places newly on show and hands each kind of trouble to Forbid, which fails
 * the test only when a trouble outlasts its patience. _frames is the clock for this, and _places
 * keeps the last glance for the next comparison and for HasJustSeen.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>Counts the places that the <see cref="Monkey"/> gets to, and fails over what should never be seen there.</summary>
internal sealed class Lookout(Scenario game)
{
    private const double SettlingTime = 2;
    private const int FramesPerGlance = 15;

    /// <summary>
    /// A state that has no entry here may show any views.
    /// </summary>
    private static readonly Dictionary<Type, Type> ViewsByState = new()
    {
        [typeof(HomeState)] = typeof(StartView),
        [typeof(GameReadyState)] = typeof(GameReadyView),
        [typeof(GameState)] = typeof(GameInView),
        [typeof(GamePauseState)] = typeof(GamePauseView),
        [typeof(GameReviveState)] = typeof(ReviveView),
        [typeof(GameResultState)] = typeof(ResultView),
        [typeof(SensitivityAdjustState)] = typeof(SensitivityAdjustView),
    };

    private static readonly Type[] Pages =
    [
        typeof(SongListPanel), typeof(MySongPanel), typeof(ShopPanel), typeof(ShopItemUI), typeof(SettingsPanel),
        typeof(LogConsole),
        typeof(PlaceholderAd),
    ];

    /// <summary>
    /// Holds the frame at which each trouble was first seen in its present unbroken stretch.
    /// </summary>
    private readonly Dictionary<string, int> _troubleSince = [];
    private HashSet<string> _places = [];
    private ApplicationState? _state;
    private double _musicTime;
    private int _frames;

    /// <summary>Every state, view, panel and page, but for the launch, which takes no frame, and a panel never opened.</summary>
    public static IEnumerable<string> Everywhere => typeof(View).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type != typeof(FakeVideoPanel))
        .Where(type => type.IsSubclassOf(typeof(ApplicationState)) || IsPlace(type))
        .Except([typeof(LaunchState), typeof(GameState)])
        .Union(Pages)
        .Select(type => type.Name)
        .Concat(Enumerable.Range(1, 3).Select(world => $"{nameof(GameState)} in World{world}Scene"));

    /// <summary>How often each place has been entered.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    /// <summary>To be called after every frame. Gives the state that the game is in.</summary>
    public ApplicationState? Look()
    {
        Oddments.ExcuseComplaints(game.Log);
        game.Log.AssertClean();
        // The state is stored even when it is null, so coming back from null counts as a new
        // visit.
        if (game.State != _state && (_state = game.State) is not null)
            Count(_state is GameState ? $"{nameof(GameState)} in {game.Session.World.sceneName}" : _state.GetType().Name);

        if (++_frames % FramesPerGlance == 0)
            Glance([.. Scene.FindAll<Behaviour>().Select(shown => shown.GetType()).Where(IsPlace)]);

        return _state;
    }

    /// <summary>Much cheaper than searching the scene.</summary>
    public bool HasJustSeen<T>() => _places.Contains(typeof(T).Name);

    private static bool IsPlace(Type type) =>
        type.IsSubclassOf(typeof(View)) || type.IsSubclassOf(typeof(UIBase)) || Pages.Contains(type);

    private void Glance(HashSet<Type> shown)
    {
        HashSet<string> places = [.. shown.Select(type => type.Name)];
        // Only what the last glance did not show counts, so a panel left open is one visit.
        foreach (string entered in places.Except(_places))
            Count(entered);

        _places = places;
        bool hasPanel = shown.Any(type => type.IsSubclassOf(typeof(UIBase)));
        bool isLoading = _state is null || shown.Contains(typeof(LoadingView));
        bool isFlying = _state is GameState or SensitivityAdjustState;
        Type[] views = [.. shown.Where(type => type.IsSubclassOf(typeof(View)))];
        Type? ownView = _state is null ? null : ViewsByState.GetValueOrDefault(_state.GetType());
        // The view of the run may stay up in these two states, so it is left out of the
        // comparison.
        if (_state is GamePauseState or GameReviveState)
            views = [.. views.Except([typeof(GameInView)])];

        // Exactly the state's own view must show, or no view at all while a panel is open.
        bool isViewRight = ownView is null || views.SequenceEqual([ownView]) || (hasPanel && views is []);
        bool isBlack = !isLoading
            && (game.UI.blackImage is { Node.Active: true } || Scene.Main.Roots.Any(root => root.Name == "FadeToBlack"));
        Forbid("an endless load", isLoading, patience: 600);
        Forbid("the wrong views", !isLoading && !isViewRight);
        Forbid("a panel away from home", hasPanel && _state is not HomeState);
        Forbid("a video over a run", isFlying && shown.Contains(typeof(PlaceholderAd)), patience: 0);
        Forbid("a ship in the menus", _state is HomeState or GameResultState && game.Shows<Player>());
        Forbid("stopped time", Time.Scale != 1 && _state is not GamePauseState);
        Forbid("a black screen", isBlack, patience: 5);
        // The left side is read before the assignment on the right, so this compares the time
        // stored at the last glance in flight with the present one, and stores the new time in the
        // same step.
        Forbid("music that stands still", isFlying && _musicTime == (_musicTime = game.MusicTime), patience: 4);
    }

    /// <summary>Most of these are seen for a moment on the way from one state to the next.</summary>
    private void Forbid(string trouble, bool isSeen, double patience = SettlingTime)
    {
        // The first sighting only notes the frame, so even a patience of 0 needs two glances in a
        // row. One glance without the trouble starts the count again. Time is counted in frames,
        // so a single long frame adds no more than a short one.
        if (!isSeen)
            _troubleSince.Remove(trouble);
        else if (!_troubleSince.TryAdd(trouble, _frames) && (_frames - _troubleSince[trouble]) * Stage.FrameTime > patience)
            Assert.Fail($"The player is left with {trouble}: {_state?.GetType().Name} shows {string.Join(", ", _places)}.");
    }

    private void Count(string place) => Visits[place] = Visits.GetValueOrDefault(place) + 1;
}
