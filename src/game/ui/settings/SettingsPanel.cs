/*
 * Presents the current settings and opens the screens that change them. The two switches flip
 * their setting, then go through Switch, which redraws, saves and logs. The static methods only
 * open other screens, and the labels catch up with changes made there when OnEnabled runs Refresh.
 * Nothing is cached here: each read goes through Settings to the session's user data.
 */
namespace Corvane.UI;

/// <summary>The settings page: two switches that are saved at once, and the way to the screens of the other settings.</summary>
public sealed class SettingsPanel : Behaviour
{
    private const int CalibrationSong = 1001;

    public required Button btnVibrate;
    public required Node imgVibrateOn, imgVibrateOff;
    public required Button btnPerformance;
    public required Node imgHighPerformOn, imgHighPerformOff;
    public required Button btnMusicAdjust, btnSensitivity, btnLanguage, btnRate, btnAbout;
    public required Label txtDelay, txtSensitivity;

    private static GlobalSettings Settings => ApplicationSession.UserData.settings;

    public static void OnOpenAboutUsPanel() => UIManager.instance.ShowUI(UIPath.AboutUsPanel);

    public static void OnOpenMusicAdjustPanel() => UIManager.instance.ShowUI(UIPath.MusicAdjustPanel);

    public static void OnOpenLanguagePanel() => UIManager.instance.ShowUI(UIPath.LanguagePanel);

    public static void OnOpenRatePanel() => UIManager.instance.ShowUI(UIPath.RatePanel);

    public static void OnOpenSensitivityAdjustPanel()
    {
        // Without a definition for the calibration song, or without a running state, the click
        // does nothing.
        if (Xls.Instance.songDataConfig.GetDef(CalibrationSong) is { } song)
            StateModuleBase.Running?.GotoSensitivityAdjust(song);
    }

    protected override void OnCreated()
    {
        // The assignment is evaluated as the argument, so the setting has already flipped when
        // Switch redraws and saves it. Moving it after the call would save the old value.
        btnVibrate.Clicked += () => Switch(Settings.vibrationsEnabled = !Settings.vibrationsEnabled, "o_vibrate_change");
        btnPerformance.Clicked += () => Switch(Settings.HighQuality = !Settings.HighQuality, "o_perf_change");
        // The quality switch is offered only if the device is not an old machine and the graphics
        // support this format. Both must hold.
        btnPerformance.Node.Active = !DeviceUtils.IsOldMachine() && GraphicsUtil.isSupportRGB111110F;
        btnMusicAdjust.Clicked += OnOpenMusicAdjustPanel;
        btnSensitivity.Clicked += OnOpenSensitivityAdjustPanel;
        btnLanguage.Clicked += OnOpenLanguagePanel;
        btnRate.Clicked += OnOpenRatePanel;
        btnAbout.Clicked += OnOpenAboutUsPanel;
    }

    protected override void OnEnabled() => Refresh();

    private void Switch(bool isOn, string eventId)
    {
        Refresh();
        ApplicationSession.UserData.Save();
        Analytics.LogEvent(eventId, "state", isOn ? "on" : "off");
    }

    private void Refresh()
    {
        (imgVibrateOn.Active, imgVibrateOff.Active) = (Settings.vibrationsEnabled, !Settings.vibrationsEnabled);
        (imgHighPerformOn.Active, imgHighPerformOff.Active) = (Settings.HighQuality, !Settings.HighQuality);
        // The translated text supplies the format and takes the delay in milliseconds as its
        // argument {0}. The null provider means the current culture.
        txtDelay.Text = string.Format(null, ApplicationSession.current.GetString("settings.delay.value"), Settings.MusicDelayMS);
        txtSensitivity.Text = $"{Settings.Sensitivity:0.0#}×";
    }
}
