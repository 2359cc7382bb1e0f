namespace Corvane;

/// <summary>What lasts for the process: the player's data, the game system, the texts and the developer's switches.</summary>
public sealed class ApplicationSession
{
    private static ApplicationSession? _current;

    private GameSystem? _gameSystem;

    private ApplicationSession()
    {
    }

    public static ApplicationSession current => _current ??= new ApplicationSession();

    /// <summary>Never replaced: the save file is read into this same object.</summary>
    public static UserData UserData => field ??= new UserData();

    /// <summary>When above zero, the world that is loaded in place of the player's choice.</summary>
    public static int DebugMap { get; set; }

    /// <summary>Shows the developer's buttons and the frame counter during a run.</summary>
    public static bool DebugGameInButton { get; set; }

    /// <summary>How long each step of the start-up took.</summary>
    public static List<string> DebugMsgList { get; } = [];

    public GameSystem gameSystem => _gameSystem ?? InitializeGameSystem();

    /// <summary>Null until <see cref="LoadLanguage"/> has succeeded.</summary>
    public LanguageDatabase? LanguageDatabase { get; private set; }

    public static void Initialize() => _ = current;

    /// <summary>Every call also gives the user data a new player's values, which stand until the save file is read.</summary>
    public GameSystem InitializeGameSystem()
    {
        if (_gameSystem is null)
        {
            _gameSystem = GameSystem.Create();
            _gameSystem.Initialize();
        }

        UserData.SetDefaults();
        return _gameSystem;
    }

    public IEnumerator<Wait> LoadLanguage()
    {
        Globalizer.selectedLanguage = LocalSettings.Instance.selectedLanguage;
        var load = Assets.Load<LanguageDatabase>(LanguageDatabase.Key);
        yield return load;
        LanguageDatabase = load.Result;
    }

    public string GetString(string id) => GetString(id, Globalizer.selectedLanguage);

    /// <summary>Without a language table, the key itself.</summary>
    public string GetString(string id, Globalizer.Language language) => LanguageDatabase?.GetString(id, language) ?? id;
}
