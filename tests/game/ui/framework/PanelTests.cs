/*
 * Checks how UIManager opens, stacks, masks, closes and reuses panels. Prepare installs a
 * catalogue with a Probe template for each test panel and opens the interface; Open then shows
 * panels one after another. Panels load over several frames on first use and come from a pool
 * afterwards, so some tests act in the middle of a load. Showing lists the visible panels by sort
 * order, and Probe records which hooks were called. Orders run 101, 201, 301 in the common layer
 * and from 1101 for tips, with the mask one below its panel.
 */
using static Corvane.Content.Kit;

namespace Corvane.Tests;

public sealed class PanelTests
{
    private static readonly UIInfo First = new("First", UIType.ComFull, UIMaskType.None);
    private static readonly UIInfo Second = new("Second", UIType.ComFull, UIMaskType.None);
    private static readonly UIInfo Popup = new("Popup", UIType.ComPopup, UIMaskType.MaskClickClose);
    private static readonly UIInfo Notice = new("Notice", UIType.ComPopup, UIMaskType.OnlyMask);
    private static readonly UIInfo Tip = new("Tip", UIType.Tips, UIMaskType.TransparentMask);

    private static UIManager Panels => UIManager.instance;

    private static MaskManager? Mask => Scene.Find<MaskManager>();

    /// <summary>
    /// A panel hidden by a full one does not appear here, although it is still open.
    /// </summary>
    private static IEnumerable<(string, int)> Showing => Scene.FindAll<Probe>()
        .Select(panel => (panel.Info.loadPath.GetAssetName(), panel.UICanvas.SortOrder))
        .OrderBy(panel => panel.SortOrder);

    [Fact]
    public void A_full_panel_hides_those_below_it_until_the_back_key_closes_it() => Stage.Run(stage =>
    {
        Prepare();
        Open(stage, First, Notice, Second);
        Assert.Equal([("Notice", 201), ("Second", 301)], Showing);

        stage.Press(Key.Back);
        // One press takes away Notice along with Second and brings First back; the mask goes too.
        Assert.Equal([("First", 101)], Showing);
        Assert.Null(Mask);

        stage.Press(Key.Back);
        Assert.Empty(Showing);
    });

    [Fact]
    public void The_mask_stays_just_under_the_highest_masked_panel() => Stage.Run(stage =>
    {
        Prepare();
        Open(stage, Tip, Notice, Popup);
        // The mask belongs to the tip, although it was opened first, because its layer is higher.
        // A transparent mask still exists, with alpha 0.
        Assert.Equal((1100, 0), (Mask!.UICanvas.SortOrder, Mask.m_image.Alpha));

        Panels.CloseCurUI(Tip);
        Assert.Equal((200, 0.5f), (Mask.UICanvas.SortOrder, Mask.m_image.Alpha));

        Panels.CloseCurUI(Notice);
        // Popup moves down from 201 to 101 when the panel below it closes, and the mask has to
        // follow.
        Assert.Equal([("Popup", 101)], Showing);
        Assert.Equal(100, Mask.UICanvas.SortOrder);
    });

    [Fact]
    public void A_click_on_the_mask_closes_only_a_panel_that_asks_for_it() => Stage.Run(stage =>
    {
        Prepare();
        Open(stage, Notice, Popup);

        stage.Tap(new Vector2(10, 10));
        // The first tap closes Popup, and the mask drops under Notice. The second tap hits that
        // mask, which does not ask to be closed.
        stage.Tap(new Vector2(10, 10));

        Assert.Equal([("Notice", 101)], Showing);
    });

    [Fact]
    public void A_panel_is_made_once_and_reopened_from_the_pool() => Stage.Run(stage =>
    {
        Prepare();
        List<UIBase> shown = [];
        Panels.ShowUI(First, shown.Add, "dropped");
        // This request joins the load already running: its parameter replaces "dropped", but its
        // callback is ignored and the first one is called.
        Panels.ShowUI(First, _ => Assert.Fail("A request during the load has no callback."), "early");
        stage.StepFrames(3);
        // The panel is open already, so it is closed and shown again. That accounts for the first
        // close and despawn in the calls below.
        Panels.ShowUI(First, shown.Add);
        stage.Step();
        stage.Tap(shown[0].m_backBtn!);

        Assert.Equal([shown[0], shown[0]], shown);
        Assert.Equal(["show early", "after", "close", "despawn", "show", "close", "despawn"], ((Probe)shown[0]).Calls);
    });

    [Fact]
    public void A_close_during_a_load_leaves_neither_panel_nor_mask_behind() => Stage.Run(stage =>
    {
        Prepare();
        Panels.ShowUI(First);
        Panels.CloseCurUI(First);
        // Here the panel closes itself inside the callback that announces it, which must not leave
        // its mask behind.
        Panels.ShowUI(Notice, panel => panel.OnClickCloseBtn());
        stage.StepFrames(5);

        Assert.Empty(Showing);
        Assert.Null(Mask);
        Panels.ShowUI(First);
        // No step is needed: the load ran to its end despite the close, and the panel waited in
        // the pool.
        Assert.Equal([("First", 101)], Showing);
    });

    [Fact]
    public void Closing_all_during_a_load_keeps_the_late_panel_in_the_pool() => Stage.Run(stage =>
    {
        Prepare();
        Panels.ShowUI(First);
        // Closing all must also reach a panel that has not arrived yet, or it would pop up frames
        // later.
        Panels.CloseAllUI();
        stage.StepFrames(5);

        Assert.Empty(Showing);
        Panels.ShowUI(First);
        Assert.Equal([("First", 101)], Showing);
    });

    [Fact]
    public void A_template_that_fails_is_reported_and_tried_again() => Stage.Run(stage =>
    {
        Prepare();
        // Prepare does not put this panel in the catalogue, so its first load fails.
        var late = new UIInfo("Late", UIType.ComFull, UIMaskType.OnlyMask);
        Panels.ShowUI(late, _ => Assert.Fail("Nothing was loaded."));
        stage.StepFrames(3);
        stage.Log.Expect($"Load {late.loadPath} fail!!! ");
        stage.Log.Expect("no such key");

        Assets.Install(Catalog.Create().Add(late.loadPath, Template));
        // A failed load must not be remembered as still running, or this request would wait for it
        // and never show a panel.
        Open(stage, late);
        Assert.Equal([("Late", 101)], Showing);
        Panels.CloseCurUI(late);
        Assert.Null(Mask);
    });

    [Fact]
    public void Panels_are_closed_by_layer_or_all_at_once_without_their_close_hooks() => Stage.Run(stage =>
    {
        Prepare();
        Open(stage, First, Notice, Popup, Tip);
        // The list is taken while the panels are open, because closed ones can no longer be found
        // in the scene.
        List<Probe> panels = [.. Scene.FindAll<Probe>()];

        Panels.CloseAllButCurUIByLayer(Popup);
        // Only the layer of Popup is cleared, so Tip stays, and Popup moves down to the lowest
        // place.
        Assert.Equal([("Popup", 101), ("Tip", 1101)], Showing);
        Panels.CloseAllButCurUI(Popup);
        Assert.Equal(100, Mask!.UICanvas.SortOrder);
        Panels.CloseAllUI();

        Assert.Empty(Showing);
        Assert.Null(Mask);
        // "close" is missing because ClickClose belongs to a close by the user. "after" is missing
        // too, as these panels were shown without a parameter.
        Assert.All(panels, panel => Assert.Equal(["show", "despawn"], panel.Calls));
    });

    [Fact]
    public void The_imitation_video_can_be_closed_only_after_its_countdown() => Stage.Run(stage =>
    {
        Prepare();
        Open(stage, UIPath.FakeVideoPanel);
        FakeVideoPanel panel = Scene.Require<FakeVideoPanel>();
        // The button stays inactive until the countdown of one second is over, so there is nothing
        // to tap before that.
        Assert.Equal(("视频广告倒计时1s", false), (panel.txtDesc.Text, panel.btnClose.Node.Active));

        stage.StepFor(1.1f);
        stage.Tap(panel.btnClose);

        Assert.False(panel.IsShowing);
    });

    private static void Open(Stage stage, params UIInfo[] panels)
    {
        foreach (UIInfo panel in panels)
        {
            Panels.ShowUI(panel);
            // Four frames let each load finish before the next panel is asked for, so the panels
            // stack in the order given.
            stage.StepFrames(4);
        }
    }

    private static void Prepare()
    {
        AssetCatalog catalog = Catalog.Create();
        foreach (UIInfo panel in (UIInfo[])[First, Second, Popup, Notice, Tip])
            catalog.Add(panel.loadPath, Template);
        Assets.Install(catalog);
        Interface.Open();
    }

    private static Node Template()
    {
        // The button is both the panel's field and its child: the field lets the panel react to
        // it, and the child can be tapped.
        var panel = new Probe { m_backBtn = BackButton() };
        return Panel(panel, panel.m_backBtn);
    }

    private sealed class Probe : UIBase
    {
        public List<string> Calls { get; } = [];

        protected override void Show() => Calls.Add("show");

        /// <summary>
        /// The first parameter goes into the record, which shows whose request won when several
        /// were made during one load.
        /// </summary>
        protected override void Show(object[] param) => Calls.Add($"show {param[0]}");

        protected override IEnumerator<Wait> AfterShow(object[] param)
        {
            Calls.Add("after");
            yield break;
        }

        protected override void ClickClose() => Calls.Add("close");

        protected override void DeSpawn() => Calls.Add("despawn");
    }
}
