using Corvane.Desktop;
using static Corvane.Content.Kit;

namespace Corvane.Tests;

public sealed class KitWindowTests
{
    [Fact]
    public void The_placeholder_video_rewards_once_when_watched_and_never_when_closed() => WindowStage.Run(stage =>
    {
        StandIns.Install();
        Node.Spawn("Ads", new AdsManager());
        int rewards = 0;
        RaisedButton offer = VideoButton("revive.video").Sized(400, 100);
        offer.Clicked += () => VideoOffer.Show(VideoType.Revive, () => rewards++);
        Show(stage, offer);
        stage.StepUntil(AdsManager.RewardedVideo.HasAds);

        stage.Point(CanvasPlayer.MiddleOf(offer.Node));
        stage.Xdotool("click", "--repeat", "2", "--delay", "20", "1");
        stage.StepUntil(() => Scene.Find<PlaceholderAd>() is not null);
        stage.StepUntil(() => Scene.Find<PlaceholderAd>() is null);
        Assert.Equal(1, rewards);

        stage.StepFrames(2);
        stage.Click(CanvasPlayer.MiddleOf(offer.Node));
        stage.StepFrames(3);
        stage.Click(CanvasPlayer.MiddleOf(Scene.Require<PlaceholderAd>().Node.GetInChildren<Button>()!.Node));
        stage.StepFrames(5);
        Assert.Equal((1, null), (rewards, Scene.Find<PlaceholderAd>()));
    });

    [Fact]
    public void A_screen_of_the_kit_takes_a_handful_of_draw_calls() => WindowStage.Run(stage =>
    {
        RaisedButton disabled = PrimaryButton("pause.resume");
        disabled.Interactable = false;
        Toggle on = Switch(), tab = Tab("result.hot");
        on.IsOn = tab.IsOn = true;
        IEnumerable<Image> icons = typeof(Icons).GetProperties().Select(icon => Tile((Sprite)icon.GetValue(null)!, 56));
        HUDSpectrum spectrum = Overlays.Spectrum(stripeWidth: 21, height: 40).Sized(0, 60);
        Show(stage, Backdrop(Column(
            Theme.Padding,
            [
                Logo(360),
                Row(
                    Theme.Gap,
                    BackButton(),
                    Counter(Art.Diamond, Number()),
                    Counter(Art.Star, Number()),
                    Counter(Art.Shield, Number())),
                .. icons.Chunk(11).Select(row => Row(8, row)),
                Row(Theme.Gap, PrimaryButton("pause.resume").Growing(), VideoButton("revive.video").Growing()),
                Row(
                    Theme.Gap,
                    VioletButton("ready.skin", Icons.Skin).Growing(),
                    QuietButton("pause.quit").Growing(),
                    disabled.Growing()),
                Row(8, Badge("result.best", Theme.Hot, Icons.Hot), DifficultyBadge("result.next", rank: 2), Spinner(60)),
                Row(Theme.Gap, Picture(Art.Perfect).Sized(330, 60), Picture(Art.Miss).Sized(330, 60)),
                Tabs(tab, Tab("result.next")),
                SearchField("loading.hint"),
                Card(CardLine(), Row(Theme.Padding, Tile(Icons.Vibration), BarTrack(240, BarFill()), on, Switch())).Sized(0, 108),
                spectrum,
            ]).Filling(Theme.Margin)));
        spectrum.UpdateBeat([.. Enumerable.Range(0, 64).Select(bin => 0.6f / (1 + bin % 14))]);

        Texture picture = stage.Screenshot();

        Assert.InRange(Graphics.LastFrame.DrawCalls, 1, 8);
        Vector2 face = Canvases.ToScreen(disabled.Node, new Vector2(0, 36)) / Screen.Size;
        Near.Equal(Theme.Disabled, picture.At(face.X, face.Y));
    });

    [Fact]
    public void Four_toasts_in_a_row_stack_three_high_and_fade_away() => WindowStage.Run(stage =>
    {
        Show(stage, Backdrop());
        Texture empty = stage.Screenshot();
        foreach (string message in (string[])["First", "Second {0}", "Third", "Fourth"])
        {
            FloatTextManager.ShowMsg(message);
            stage.Step();
        }

        stage.StepFor(2 * FloatTextManager.FADE_TIME);
        Texture stacked = stage.Screenshot();
        FloatTextAnimator[] toasts = [.. Scene.FindAll<FloatTextAnimator>().Where(toast => toast.Node.ActiveInHierarchy)];
        Assert.Equal(
            ["Second {0}", "Third", "Fourth"], toasts.OrderByDescending(toast => toast.Node.LocalPosition.Y).Select(toast => toast.msgLabel.Text));
        float[] rows = [.. toasts.Select(toast => Canvases.ToScreen(toast.Node, toast.Node.Box.Rect.Center).Y / Screen.Height)];
        Assert.All(rows, row => Assert.True(Differ(empty, stacked, row)));

        stage.StepFor(FloatTextManager.MSG_TIME + 2 * FloatTextManager.FADE_TIME);
        Texture gone = stage.Screenshot();
        Assert.All(rows, row => Assert.False(Differ(empty, gone, row)));

        // The text and the outline cross the middle of a toast; its fill is close to the backdrop's colour.
        static bool Differ(Texture before, Texture after, float row) => Enumerable.Range(0, before.Width)
            .Select(x => (before.At(x / (float)before.Width, row), after.At(x / (float)after.Width, row)))
            .Any(pair => Vector3.Distance(pair.Item1.Rgb, pair.Item2.Rgb) > 0.3f);
    });

    private static void Show(WindowStage stage, Component screen)
    {
        Interface.LoadTexts(done => stage.StepUntil(done));
        screen.Node.SetParent(Interface.Open().uiView.Node);
        stage.StepFrames(2);
    }
}
