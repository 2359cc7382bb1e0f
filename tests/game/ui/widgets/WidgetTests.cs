/*
 * Exercises interface widgets by building them in code, showing them on the stage that Stage.Run
 * provides and reading back text, tints and visibility. The widgets react over stage time, so a
 * test changes something, steps the stage far enough for the reaction, and asserts afterwards. The
 * selection lives in EventSystem.Current, outside the widgets, which is why the button test can
 * clear it behind the button's back.
 */
using static Corvane.Content.Kit;

namespace Corvane.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Labels_wait_for_the_language_table_or_keep_what_was_authored() => Stage.Run(stage =>
    {
        Label waiting = Plain("authored").With(new UILocalizationLabel
        {
            StringID = "pause.quit",
            formatString = "Press {0}",
            upperCase = true,
            EnableWhenStringDatabaseIsvalid = true,
        });
        Label unknown = Plain("authored").With(new UILocalizationLabel { StringID = "no.such.key", formatString = "{0}!" });
        stage.Show(waiting.Node, unknown.Node);
        // The waiting label stays empty until the texts load. The unknown key falls back to its
        // authored text, which still goes through the format: "{0}!" gives "authored!".
        Assert.Equal(("", "authored!"), (waiting.Text, unknown.Text));

        Interface.LoadTexts(done => stage.StepUntil(done));
        // Applying the strings a second time must start from the authored text again; formatting
        // the displayed text would give "authored!!".
        unknown.Node.Require<UILocalizationLabel>().ApplyStrings();
        stage.StepFor(0.15f);

        Assert.Equal(("Press QUIT", "authored!"), (waiting.Text, unknown.Text));
    });

    [Fact]
    public void A_disabled_button_shows_whether_it_holds_the_selection() => Stage.Run(stage =>
    {
        Label caption = Plain("Play").Named("Text");
        var (face, group) = (new Image(), new CanvasGroup());
        var states = new UITextColorButtonStates { UseDisabledAndHilited = true };
        ButtonWithEvents button = Piece(new ButtonWithEvents(), caption).Sized(200, 100).With(face, group, states);
        var keeper = stage.Show(button.Node).Add(new CustomEventSystem());

        // The tap leaves the selection on the button, so disabling it afterwards yields the
        // disabled-and-selected look rather than the plain disabled one.
        stage.Tap(button);
        button.SetInteractable(false);
        stage.StepFor(0.2f);
        Assert.Equal((button.DisabledAndSelected, states.DisabledAndHilited, 0.5f), (face.Tint, caption.Tint, group.Alpha));

        EventSystem.Current!.Selected = null;
        stage.StepFor(0.2f);
        Assert.Equal(new StateColors().Disabled, face.Tint);

        // Once active, the CustomEventSystem hands the cleared selection back to the button within
        // a step.
        keeper.active = true;
        stage.Step();
        Assert.Equal(button.Node, EventSystem.Current.Selected);
    });

    [Fact]
    public void A_star_whose_pop_was_pending_when_it_hid_stays_dark_when_shown_unlit() => Stage.Run(stage =>
    {
        var star = new Star { _onStar = Picture(Art.Star) };
        star._onStar.Enabled = false;
        Node canvas = stage.Show(Piece(star, star._onStar).Node);

        star.SetEnable(true, 2);
        stage.StepFor(0.5f);
        canvas.Active = false;
        stage.Step();
        canvas.Active = true;
        star.SetEnable(false, 2);
        // Long enough for a pop that had survived the hiding to light the star after all.
        stage.StepFor(2);

        Assert.False(star._onStar.Enabled);
    });

    [Fact]
    public void Stripes_leap_to_a_peak_and_sink_slowly() => Stage.Run(stage =>
    {
        var spectrum = new HUDSpectrum { splitCount = 4, baseScale = 0, size = 1, falloffSpeed = 1 };
        stage.Show(new Node("Spectrum", spectrum));

        spectrum.UpdateBeat([2, 4, 8, 16]);
        Assert.Equal([3, 6, 8, 16], spectrum.amount);
        // With falloffSpeed 1 a quieter beat lowers 3, 6, 8 to 2, 5, 7. The -20 counts by its
        // size, so the last column leaps from 16 to 20 at once.
        spectrum.UpdateBeat([0, 0, 0, -20]);
        Assert.Equal([2, 5, 7, 20], spectrum.amount);
    });

    [Fact]
    public void The_spectrum_bar_lights_its_share_of_thirty_columns() => Stage.Run(stage =>
    {
        Node columns = Row(2, new Node("SpectrumBar", new Image(), new LayoutItem(), new UISpectogramBar()))
            .Named("World Progress Bar");
        Node cells = Row(2, new Node("BackgroundBar", new Image())).Named("World Progress Bar Background");
        UISpectogramProgressBar bar =
            Piece(new UISpectogramProgressBar { barBlip = Art.Disc, storyBlip = Art.Disc }, cells, columns);
        Label text = Plain();
        stage.Show(bar.Node);
        int Lit() => columns.GetAllInChildren<Image>().Count(column => column.Enabled);

        // A quarter of thirty columns is 7.5, shown as 8.
        bar.SetPercent(0.25f);
        Assert.Equal(8, Lit());
        // Progress beyond the goal is capped in both the text and the columns: 12 of 10 reads
        // "10/10" and lights thirty, not thirty-six.
        bar.SetProgress(12, 10, text);
        stage.Step();

        Assert.Equal((30, 30, "10/10"), (Lit(), cells.Children.Count, text.Text));
        Assert.All(columns.GetAllInChildren<LayoutItem>(), column => Assert.Equal(21.8f, column.MinHeight, 0.01f));
    });
}
