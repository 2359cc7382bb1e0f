/*
 * Plays through the run's screens as a user would, with each test driving a game from
 * Scenario.Play that starts with BootReturning. One test lays out the view templates in each
 * language and looks for empty or cut texts; the other checks that a video holds back input from
 * the screen beneath it.
 */
namespace Corvane.Tests;

public sealed class RunViewTests
{
    [Fact]
    public void Every_text_of_the_run_is_there_and_fits_in_every_language() => Scenario.Play(game =>
    {
        game.BootReturning();
        foreach (Globalizer.Language language in Enum.GetValues<Globalizer.Language>())
        {
            Globalizer.selectedLanguage = language;
            foreach (Node template in RunViews.Templates().Append(new AdScreen().Node))
            {
                Node view = template.Clone(game.UI.uiView.Node);
                List<UILocalizationLabel> texts = view.GetAllInChildren<UILocalizationLabel>(includeInactive: true);
                // Texts that start out hidden are included, so their parents are switched on
                // before the steps that let the labels settle.
                texts.ForEach(text => text.Node.SetActiveParentsUntilThisIsActive());
                game.StepFor(0.4f);

                // Projects the failures to language and StringID, so the message of a failed test
                // names the text to mend.
                Assert.Empty(texts
                    .Where(text => text.label.Text == "" || text.label.IsTruncated)
                    .Select(text => (language, text.StringID)));
                view.DestroyNow();
            }
        }
    });

    [Fact]
    public void A_video_keeps_taps_and_the_back_key_from_the_screen_under_it() => Scenario.Play(game =>
    {
        game.BootReturning();
        GameReadyView ready = game.UI.gameReadyView;

        game.Tap(ready.videoBtn);
        game.Press(Key.Back);
        // Taps a point instead of the button itself, because the button lies under the video at
        // this moment.
        game.Tap(CanvasPlayer.MiddleOf(ready.backBtn.Node));
        game.Drag(Screen.Size / 2, Screen.Size / 3);
        game.StepFor(3.2f);
        Assert.IsType<GameReadyState>(game.State);
        Assert.Equal(1, game.Progress.GameItemCount);

        // The same key that was held back during the video now leads to StartView, which shows
        // that input is given back afterwards.
        game.Press(Key.Back);
        game.WaitFor<StartView>();
    });
}
