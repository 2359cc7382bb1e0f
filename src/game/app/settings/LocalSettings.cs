/*
 * Reads the stored language and derives render sizes from the screen when Instance is first used,
 * then requests a size on demand. The constructor runs Load, and Apply works from the
 * designResolution that Load left behind. A change to selectedLanguage reaches the preferences
 * only through Save.
 */
namespace Corvane;

/// <summary>The settings that belong to the device rather than to the save: its language and its render resolution.</summary>
public sealed class LocalSettings
{
    private const string LanguageKey = "selectedLanguage";
    private const int DesignWidth = 1080;

    private LocalSettings() => Load();

    public static LocalSettings Instance => field ??= new LocalSettings();

    public Globalizer.Language selectedLanguage { get; set; }
    public Point2 designResolution { get; private set; }
    public Point2 halfResolution { get; private set; }

    /// <summary>Reads a preference, storing the default first when there is none.</summary>
    public static int GetInt(string key, int defaultValue)
    {
        // A missing key is written, not just defaulted, so the system language found at the first
        // load stays in force even if the system's changes later.
        if (!Preferences.Has(key))
            SetInt(key, defaultValue);
        return Preferences.GetInt(key, defaultValue);
    }

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Load()
    {
        var stored = (Globalizer.Language)GetInt(LanguageKey, (int)Globalizer.GetSystemLanguage());
        selectedLanguage = Enum.IsDefined(stored) ? stored : Globalizer.Language.English;

        (int width, int height) = (Screen.Width, Screen.Height);
        Log.Info($"Screen.currentResolution:{width},{height}");
        halfResolution = new Point2(width / 2, height / 2);
        // Width 1440 by 3200 gives 1080 by 3200 * 1080 / 1440 = 2400. Half the screen is taken
        // only when that is still wider than 1080, so from a width of 2162 upwards.
        designResolution = width switch
        {
            < DesignWidth => new Point2(width, height),
            _ when DesignWidth < halfResolution.x => halfResolution,
            _ => new Point2(DesignWidth, height * DesignWidth / width),
        };
    }

    /// <summary>Asks for the design resolution, stretched to the screen's shape, unless the screen is no larger.</summary>
    public void Apply()
    {
        (int width, int height) = (Screen.Width, Screen.Height);
        if (designResolution.x > width)
        {
            Screen.RequestResolution(width, height);
            return;
        }

        Point2 fitted = FitDesignTo((float)width / height);
        if (fitted.x < width && fitted is { x: > 0, y: > 0 })
            Screen.RequestResolution(fitted.x, fitted.y);
    }

    public void Save()
    {
        SetInt(LanguageKey, (int)selectedLanguage);
        Preferences.Save();
    }

    private Point2 FitDesignTo(float aspect)
    {
        (int x, int y) = (designResolution.x, designResolution.y);
        // Only one side grows and neither shrinks: for an aspect of 0.5, a design of 1080 by 2400
        // (0.45) becomes 1200 by 2400.
        return ((float)x / y).CompareTo(aspect) switch
        {
            < 0 => new Point2((int)(aspect * y), y),
            > 0 => new Point2(x, (int)(x / aspect)),
            _ => designResolution,
        };
    }
}
