/*
 * Checks that edits over a time range accept their bounds in either order and treat the ends as
 * each operation requires, using four beats one second apart.
 */
using static Corvane.Music.ModeEditorUtilities;
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class ModeEditorUtilitiesTests
{
    private readonly List<BeatItem> _beats = [Item(1, Left), Item(2, Left), Item(3, Left), Item(4, Left)];

    [Fact]
    public void A_move_leaves_out_the_end_of_its_range_and_merges_what_meets_and_a_deletion_takes_both_ends()
    {
        // Beats 1 and 2 move onto 3 and 4 and merge with them; the beat at 3 ends the range and
        // stays.
        Assert.Equal(2, MoveStrums(3, 1, distance: 2, _beats));
        Assert.Equal([3, 4], _beats.Select(beat => beat.time));

        Delete(4, 3, _beats);
        Assert.Empty(_beats);
    }

    [Fact]
    public void A_reversed_selection_ends_on_its_earliest_beat()
    {
        SelectReversed(2, 4, _beats, beat => Item(beat.time, Middle), onLast: beat => Item(beat.time, Right));

        // The beat at 4 is outside the range, so the walk visits 3 and then 2, and 2 receives the
        // onLast replacement.
        Assert.Equal([Left, Right, Middle, Left], _beats.Select(beat => beat.lane));
    }
}
