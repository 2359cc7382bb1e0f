/*
 * Checks how labels measure, break, shrink and cut text, and that changing numbers costs no
 * memory. Most expected sizes are not fixed numbers but come from measuring another label, which
 * keeps the tests free of the font's exact widths. The allocation tests warm the glyphs and the
 * code first and then count bytes on the current thread.
 */
namespace Corvane.Tests;

public sealed class LabelTests
{
    [Fact]
    public void Lines_break_between_words_and_between_Chinese_characters() => Stage.Run(stage =>
    {
        (string Text, string Room, int Lines)[] cases =
        [
            ("one two three", "one two three", 1),
            ("one two three", "one two", 2),
            ("one two three", "three", 3),
            ("one\n\ntwo", "one two three", 3),
            ("一二三四五六", "一二三", 2),
            ("一二三。四五", "一二三", 3),
            ("mmmmmm", "mmm", 2),
        ];

        foreach ((string text, string room, int lines) in cases)
        {
            var label = new Label { Text = text, Wrap = true, FontSize = 20, LineHeight = 1 };
            // The room is the width of a sample text, and at a font size of 20 with LineHeight 1
            // each line adds 20. In "一二三。四五" the full stop may not begin a line, so "三" moves down
            // with it: "一二", "三。四", "五".
            Assert.Equal(
                (text, lines * 20f), (text, label.PreferredHeight(new Label { Text = room, FontSize = 20 }.PreferredWidth)));
        }
    });

    [Fact]
    public void Known_tags_are_read_only_in_rich_text() => Stage.Run(stage =>
    {
        static float Width(string text, bool rich = true) => new Label { Text = text, Rich = rich, FontSize = 30 }.PreferredWidth;

        Assert.Equal(Width("mm"), Width("<color=#FF0000>mm</color>"), 0.01f);
        Assert.Equal(2 * Width("mm"), Width("<size=60>mm</size>"), 0.01f);
        Assert.True(Width("<b>mm</b>") > Width("mm"));
        Assert.True(Width("<b>mm</b>", rich: false) > 2 * Width("mm"));
        // Tags that are unknown, incomplete or without an opening partner stay visible as text, so
        // both modes must measure the same.
        foreach (string plain in new[] { "a < b > c", "</b>", "<color=red>", "<size=>", "<>", "<b" })
            Assert.Equal(Width(plain, rich: false), Width(plain));
    });

    [Fact]
    public void Text_shrinks_and_then_is_cut_short_before_it_overflows() => Stage.Run(stage =>
    {
        var label = new Label { Text = "Ember Skyline", FontSize = 40 };
        // The box has 80% of the width needed, which shrinking alone can cover. At 100 wide it no
        // longer can, and the text is cut.
        var node = new Node("Title", Box.Sized(label.PreferredWidth * 0.8f, 50), label);
        stage.Show(node);
        Assert.False(label.IsTruncated);
        Assert.InRange(label.InkSize().X, node.Box.Size.X * 0.9f, node.Box.Size.X + 6);

        node.Box.Size = new Vector2(100, 50);
        stage.Step();
        Assert.True(label.IsTruncated);
        Assert.InRange(label.InkSize().X, 70, 106);

        (label.Wrap, label.MinScale, node.Box.Size) = (true, 1, new Vector2(160, 50));
        stage.Step();
        Assert.True(label.IsTruncated);
        Assert.InRange(label.InkSize().Y, 20, 50);
    });

    [Fact]
    public void A_counting_popping_score_allocates_nothing_and_draws_no_glyph_twice() => Stage.Run(stage =>
    {
        var score = new Label { Font = Font.BlackItalic, FontSize = 76, TabularFigures = true };
        stage.Show(new Node("Score", score, new Shadow()));
        // Warming comes before the version is read, so any later change of it means that a glyph
        // was drawn again.
        score.Warm("+0123456789,");
        int glyphs = score.Texture.Version;

        long Count()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                score.SetNumber(10_000 + i * 137, "+", "N0");
                score.Node.LocalScale = new Vector3(1 + i / 50f);
                stage.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-time costs and the second is measured. The tuple calls Count
        // before it reads the version and the text, whose last number is 10,000 + 99 * 137 =
        // 23,563.
        Count();
        Assert.Equal((0, glyphs, "+23,563"), (Count(), score.Texture.Version, score.Text));

        float width = score.PreferredWidth;
        // Tabular figures all have one width, so narrow ones take as much room as "+23,563".
        score.Text = "+11,111";
        Assert.Equal(width, score.PreferredWidth);
    });

    [Fact]
    public void A_warmed_copy_shows_its_first_number_without_allocating() => Stage.Run(stage =>
    {
        var gain = new Label { FontSize = 38 };
        stage.Show(new Node("Gain", gain, new Shadow()));
        gain.SetNumber(123_456, "+");
        stage.Step();

        // Hidden at first, as a pool's copies are: a graphic that cannot be seen is not built.
        Label copy = gain.Clone(gain.Node.Parent);
        (gain.Node.Active, copy.Alpha) = (false, 0);
        copy.Warm("+0123456789");
        stage.Step();

        // The count includes the first build of the copy, which happens in this step because only
        // now can it be seen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        copy.Alpha = 1;
        copy.SetNumber(1_000, "+");
        stage.Step();
        Assert.Equal((0, "+1000"), (GC.GetAllocatedBytesForCurrentThread() - before, copy.Text));
    });
}
