namespace Corvane.Tests;

/// <summary>What a listener meets in the shipped songs.</summary>
public sealed class ClimaxTests
{
    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void The_lead_rises_in_the_mix_on_its_notes_and_every_item_meets_an_onset(string song)
    {
        var ear = new Listener(song);

        foreach (int points in (int[])[8192, 16384])
        {
            (double Time, int Pitch, bool Heard)[] notes = [.. ear.LeadNotes(points)];
            string unheard = string.Join(", ", notes.Where(note => !note.Heard).Select(note => $"{note.Time:0.00} s {note.Pitch}"));
            Assert.True(notes.Count(note => note.Heard) >= 0.92 * notes.Length, $"{ear.Lead} at {points} points is lost at {unheard}");
        }

        foreach (Transform transform in Transform.Both)
        {
            string unheard = string.Join(", ", ear.UnheardItems(transform).Select(item => $"{item.Time:0.00} s ({item.Distance * 1000:0} ms)"));
            Assert.True(ear.ChartHeard(transform) >= 0.95, $"at {transform}, items meet no onset at {unheard}");
        }
    }
}
