/*
 * Checks the feedback that appears over the panels, toasts and flying reward icons, and the
 * message hub of the interface. ShowFloat puts a toast at the bottom and moves earlier ones up;
 * the tests step time and then read texts and positions from the scene. Reward icons report
 * through a callback once their flight is over. The hub is tested alone, without a stage.
 */
namespace Corvane.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void Toasts_stack_three_high_and_are_gone_in_under_two_seconds() => Stage.Run(stage =>
    {
        Interface.Open();
        string[] messages = ["oldest", "Song {1}", "<b>bold</b>", "newest"];
        foreach (string message in messages)
            UIManager.instance.ShowFloat(message, isLocal: false);
        stage.StepFor(0.5f);

        // The fourth toast pushes out the oldest. "Song {1}" has no arguments to fill it and is
        // shown as written.
        Assert.Equal(messages[1..], stage.Texts);
        // The newest stands lowest, at 1, and the older ones follow 100 apart.
        Assert.Equal([201, 101, 1], Scene.FindAll<FloatTextAnimator>().Select(toast => toast.Node.LocalPosition.Y));
        Assert.False(stage.LabelShowing("<b>bold</b>").Rich);

        // This makes 1.7 seconds in all, with the toasts still there; the next quarter of a second
        // sees them off.
        stage.StepFor(1.2f);
        Assert.Equal(3, stage.Texts.Count());
        stage.StepFor(0.25f);
        Assert.Empty(stage.Texts);

        // The braces inside the argument must survive, so the text is formatted once and the
        // result is not formatted again.
        UIManager.instance.ShowFloat("{0} again", isLocal: false, "Song {1}");
        stage.StepFor(0.5f);
        Assert.Equal(["Song {1} again"], stage.Texts);
        Assert.Equal(1, Scene.Require<FloatTextAnimator>().Node.LocalPosition.Y);
    });

    [Fact]
    public void A_toast_of_two_lines_has_as_much_room_round_its_text_and_the_others_stand_clear_of_it() => Stage.Run(stage =>
    {
        Interface.Open();
        foreach (string message in (string[])["Saved", "The file that was chosen is not a sound this machine can read", "Done"])
            UIManager.instance.ShowFloat(message, isLocal: false);
        stage.StepFor(0.5f);

        var toasts = Scene.FindAll<FloatTextAnimator>()
            .Select(toast => (Whole: Canvases.OnScreen(toast.Node), Text: Drawn(toast.msgLabel)))
            .OrderBy(toast => toast.Whole.Min.Y)
            .ToArray();
        Assert.True(toasts[1].Text.Height > 1.5f * toasts[0].Text.Height);
        foreach (var (whole, text) in toasts)
        {
            Assert.Equal(text.Min.Y - whole.Min.Y, whole.Max.Y - text.Max.Y, tolerance: 4);
            // The margin of the two-line toast is compared with that of a one-line toast, so the
            // background has to grow with the text.
            Assert.Equal(toasts[0].Text.Min.Y - toasts[0].Whole.Min.Y, text.Min.Y - whole.Min.Y, tolerance: 4);
        }

        Assert.All(toasts.Zip(toasts[1..]), pair => Assert.True(pair.First.Whole.Max.Y < pair.Second.Whole.Min.Y));

        static Rect Drawn(Graphic graphic) => Canvases.Visible.Single(shown => shown.Graphic == graphic).Area;
    });

    [Fact]
    public void Up_to_ten_icons_fly_to_the_counter_while_time_stands_still() => Stage.Run(stage =>
    {
        Interface.Open();
        Time.Scale = 0;
        EffectManager effects = EffectManager.Instance;
        // A reward of 25 is cut to ten icons. A reward of 0 shows none but must still call back,
        // or a caller waiting for the end would wait for ever.
        foreach ((int reward, int expected) in ((int, int)[])[(25, 10), (1, 1), (0, 0)])
        {
            int finishes = 0;
            effects.ShowRewardEffect(
                Vector3.Zero, effects.GetTopItemIconPos(), RewardFloatType.GameItem, reward, () => finishes++);
            // The icons are collected before the flight, because they are inactive when it ends.
            List<RewardIcon> icons = [.. Scene.FindAll<RewardIcon>()];
            stage.StepFor(2);

            Assert.Equal((expected, 1), (icons.Count, finishes));
            Assert.All(icons, icon => Assert.Equal((Art.Shield, false), (icon.imgIcon.Sprite, icon.Node.ActiveInHierarchy)));
            Assert.All(icons, icon => Near.Equal(new Vector3(40, 638.9f, 0), icon.Node.LocalPosition, 0.1f));
        }
    });

    [Fact]
    public void Messages_reach_only_listeners_of_exactly_their_type()
    {
        var hub = new UIMessage();
        List<string> heard = [];
        void Bare() => heard.Add("bare");

        hub.AddMsgLister("ping", Bare);
        // The key already belongs to a listener without a value, so this one is refused and the
        // broadcast of 1 reaches nobody.
        hub.AddMsgLister<int>("ping", _ => heard.Add("refused"));
        hub.BroadCastEvent("ping", 1);
        hub.BroadCastEvent("ping");
        hub.RemoveMsgListener("ping", Bare);
        // With Bare removed, the key is free for a listener of another type.
        hub.AddMsgLister<object>("ping", value => heard.Add($"{value}"));
        // The type argument is inferred as string, which does not match object even though a
        // string is one.
        hub.BroadCastEvent("ping", "subclass");
        hub.BroadCastEvent<object>("ping", 2);

        Assert.Equal(["bare", "2"], heard);
    }
}
