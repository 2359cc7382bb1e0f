/*
 * Lets testers change the player's numbers, pick a world or song, open the log, toggle the in-game
 * test buttons and reset the saved data. OnCreated ties each button to its handler, and the
 * handlers write to UserData or ApplicationSession. Typed numbers pass through NumberIn, where
 * null means that the text is no valid integer.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>The hidden panel of developers and testers.</summary>
public sealed class DebugPanel : UIBase
{
    private const float QuitDelay = 0.5f;

    public required InputField txtDiamond, txtGameCount;
    public required Button btnDiamond, btnGameCount, btnLog, btnGameButtons, btnChooseSong, btnReset;

    /// <summary>For worlds 1, 2 and 3.</summary>
    public required Button[] btnMaps;

    private static UserData UserData => ApplicationSession.UserData;

    public static void ChooseMap(int mapId)
    {
        // An unknown id leaves DebugMap as it was.
        WorldDef? world = Xls.Instance.worldConfig.GetWorld(mapId);
        ApplicationSession.DebugMap = world?.Id ?? ApplicationSession.DebugMap;
        Say(world is null ? $"不存在此地图:{mapId}" : $"地图切换为{world.Name}");
    }

    public static void OnLog()
    {
        // The console is kept across scenes, so without this check each press would add another.
        if (Scene.Find<LogConsole>() is not null)
            return;

        ModuleManager.Instance.uiModule.GetViewTemplate(nameof(LogConsole))?.Clone().KeepAcrossScenes();
        // Comes after the console is cloned, because the console gathers only lines written while
        // it is enabled.
        DeviceReport.Write();
    }

    public static void OnGameBtn()
    {
        ApplicationSession.DebugGameInButton = !ApplicationSession.DebugGameInButton;
        Say(ApplicationSession.DebugGameInButton ? "开启游戏内测试按钮" : "关闭游戏内测试按钮");
    }

    public static void OnReset()
    {
        Say("重置玩家数据");
        UserData.SetDefaults();
        // Saved before the quit is scheduled, so that the next start finds the defaults.
        UserData.Save();
        DelayedAction.unscaledTime.Delay(QuitDelay, () => Platform.Quit());
    }

    public void OnModifyDiamond()
    {
        if (NumberIn(txtDiamond) is { } diamonds)
            UserData.Diamond = diamonds;
        OnClickCloseBtn();
    }

    public void OnModifyGameCount()
    {
        // Unlike the diamond handler, which closes the panel either way, this one leaves it open
        // when the text is not a number.
        if (NumberIn(txtGameCount) is not { } shields)
            return;

        UserData.GameItemCount = shields;
        OnClickCloseBtn();
    }

    public void ChooseSong()
    {
        OnClickCloseBtn();
        SongTest.ChooseSong();
    }

    protected override void OnCreated()
    {
        btnDiamond.Clicked += OnModifyDiamond;
        btnGameCount.Clicked += OnModifyGameCount;
        btnLog.Clicked += OnLog;
        btnGameButtons.Clicked += OnGameBtn;
        btnChooseSong.Clicked += ChooseSong;
        btnReset.Clicked += OnReset;
        // The index starts at 0 and worlds at 1, so the first button chooses world 1.
        foreach ((int index, Button map) in btnMaps.Index())
            map.Clicked += () => ChooseMap(index + 1);
    }

    private static void Say(string message) => UIManager.instance.ShowFloat(message, isLocal: false);

    /// <summary>
    /// Accepts a sign and surrounding spaces; empty text, "1,000" and numbers beyond the range of
    /// int give null.
    /// </summary>
    private static int? NumberIn(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
