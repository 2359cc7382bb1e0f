/*
 * Measures every song through Listener, in two ways. The theory takes a song by itself and asks
 * whether its lead and its charted items can be heard; the fact compares all songs pairwise by the
 * drums at their climax and by their loudness curves. Messages list the offending moments or
 * pairs, so that a failure tells where to listen.
 */
namespace Corvane.Tests;

/// <summary>What a listener meets in the shipped songs: each is heard where it is charted, and each peaks in its own way.</summary>
public sealed class ClimaxTests
{
    /// <summary>
    /// Built on first use and then shared, since making a Listener loads a whole song and searches
    /// it for its loudest bars.
    /// </summary>
    private static readonly Lazy<Listener[]> Catalogue = new(() => [.. Songs.Rows().OrderBy(row => row.Id).Select(row => new Listener(row.File))]);

    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void The_lead_rises_in_the_mix_on_its_notes_and_every_item_meets_an_onset(string song)
    {
        var ear = new Listener(song);

        foreach (int points in Listener.NotePoints)
        {
            (double Time, int Pitch, bool Heard)[] notes = [.. ear.LeadNotes(points)];
            string unheard = string.Join(", ", notes.Where(note => !note.Heard).Select(note => $"{note.Time:0.00} s {note.Pitch}"));
            // Of 50 notes at least 46 must be heard, at each transform length separately.
            Assert.True(notes.Count(note => note.Heard) >= 0.92 * notes.Length, $"{ear.Lead} at {points} points is lost at {unheard}");
        }

        foreach (Transform transform in Transform.Both)
        {
            foreach (Picker picker in Enum.GetValues<Picker>())
            {
                string unheard = string.Join(", ",
                    ear.UnheardItems(transform, picker).Select(item => $"{item.Time:0.00} s ({item.Distance * 1000:0} ms)"));
                // Up to 10 of 200 distinct moments may miss an onset, and the share must hold for
                // each of the four pairings of transform and picker.
                Assert.True(ear.ChartHeard(transform, picker) >= 0.95, $"at {transform} over the {picker}, items meet no onset at {unheard}");
            }
        }
    }

    [Fact]
    public void No_two_songs_peak_on_the_same_drums_or_rise_and_fall_alike()
    {
        Listener[] songs = Catalogue.Value;
        (Listener A, Listener B)[] pairs = [.. songs.SelectMany((a, i) => songs.Skip(i + 1).Select(b => (a, b)))];
        // Envelopes are computed once per song and floor because each song occurs in many pairs.
        // The key finds its Listener by reference, so the pairs must be drawn from this same
        // array.
        Dictionary<(Listener, Floor), double[]> envelopes = (
            from song in songs
            from floor in Enum.GetValues<Floor>()
            select (song, floor)).ToDictionary(key => key, key => key.song.Envelope(key.floor));

        // Correlation expects curves without their mean, which ClimaxFold and Envelope both
        // deliver. It ignores scale, so a louder copy of the same pattern still scores 1 and is
        // caught.
        string[] alike =
        [
            .. from transform in Transform.Both
               from band in (Band[])[Band.Full, Band.High]
               from pair in pairs
               let likeness = Listener.Correlation(pair.A.ClimaxFold(transform, band), pair.B.ClimaxFold(transform, band))
               where likeness > 0.9
               select $"{pair.A.Song} and {pair.B.Song}, {band} at {transform}: {likeness:0.00}",
            .. from floor in Enum.GetValues<Floor>()
               from pair in pairs
               let likeness = Listener.Correlation(envelopes[(pair.A, floor)], envelopes[(pair.B, floor)])
               where likeness > 0.9
               select $"{pair.A.Song} and {pair.B.Song}, loudness over the {floor}: {likeness:0.00}",
        ];

        Assert.Empty(alike);
        // The message describes the failure: fewer than three songs have their climax somewhere
        // other than the last section but one.
        Assert.True(songs.Count(song => song.ClimaxSection != song.Score.Sections[^2]) >= 3, "most songs peak in the section before the outro");
    }
}
