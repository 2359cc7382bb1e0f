/*
 * Feeds small scores, written as text, to ScoreReader.Parse and checks what comes out at three
 * depths: the notes of a section, the message for a faulty statement, and the rendered sound of
 * one note.
 */
using Corvane.Baker;

namespace Corvane.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void Patterns_follow_the_chords_and_a_section_can_vary_another()
    {
        Score score = ScoreReader.Parse("test", """
            voice bass
            voice lead octave=1
            chord C   C2 E4 G4
            chord G/B B1 D4 G4
            harmony loop C:8 G/B:8
            grid walk r-f. .... r-f. 3---
            tune call C4:6 ~D4 .:4 |
            section first
              over loop
              bass walk
              lead call last
            section second like first bars=2 key=2 stop=18
            """);
        Section second = score.Sections[1];

        // The second section covers steps 16 to 47. Its key lifts C2 from 36 to 38, and B1 from 35
        // to 37. The last note is written four steps long from 28, but stop=18 ends the bass 18
        // steps before step 48, at 30, so two are left.
        Assert.Equal(
            [(16, 2, 38), (18, 1, 45), (24, 2, 37), (26, 1, 45), (28, 2, 76)],
            score.NotesOf(second, "bass").Select(note => ((int)note.Step, (int)note.Steps, note.Pitch)));
        // The one-bar tune is placed last, so it starts at 32. C4 is 60, and an octave and the key
        // make it 74; the tilde lets D4, 76, slide from there.
        Assert.Equal(
            [(32, 74, 74), (38, 76, 74)],
            score.NotesOf(second, "lead").Select(note => ((int)note.Step, note.Pitch, note.SlideFrom)));
    }

    [Theory]
    [InlineData("tune a C4:8 D4:7 | E4", "bar 1 ends after 15 steps")]
    [InlineData("tune a H4", "\"H4\" is not a note")]
    [InlineData("grid a x...", "bar 1 ends after 4 steps")]
    [InlineData("voice a colour=3", "there is no setting \"colour\" here")]
    [InlineData("section a\n  lead hook", "there is no Pattern \"hook\"")]
    [InlineData("section a\n  chart Line lead", "there is no Part \"lead\"")]
    public void A_slip_is_reported_with_its_file_and_line(string statement, string complaint)
    {
        var fault = Assert.Throws<FormatException>(() => ScoreReader.Parse("Song.score", $"# A remark\nvoice lead\n{statement}"));

        Assert.Equal($"Song.score(3): {complaint}", fault.Message);
    }

    /// <summary>
    /// A6 is 1,760 Hz: its 27th harmonic, 47,520 Hz, is 480 short of 48,000, and its 54th, 95,040
    /// Hz, is 960 short of 96,000.
    /// </summary>
    [Theory, InlineData("saw"), InlineData("pulse"), InlineData("organ"), InlineData("string")]
    public void A_high_note_is_in_tune_and_has_nothing_beneath_it(string wave)
    {
        Score score = ScoreReader.Parse("test", $"""
            voice lead wave={wave} sustain=1 attack=0.2
            tune note A6:4
            section one
              lead note
            """);
        Vector2[] sound = Synthesiser.RenderEffect(score, score.Sections[0]);
        var heard = new Recording([.. sound.SelectMany(frame => (float[])[frame.X, frame.Y])], Stereo.Rate);

        int loudest = Enumerable.Range(1740, 40).MaxBy(hertz => heard.Amplitude(hertz));
        Assert.InRange(loudest, 1758, 1762);

        // Where the 54th harmonic would fold to at the synthesiser's own rate, and the 27th at the final one.
        Assert.All([960, 480], alias => Assert.InRange(heard.Amplitude(alias) / heard.Amplitude(loudest), 0, 0.002));
    }
}
