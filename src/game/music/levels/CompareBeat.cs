namespace Corvane.Music;

/// <summary>Orders beats by time, then by their place in the chart.</summary>
public sealed class CompareBeat : Comparer<BeatItem>
{
    public override int Compare(BeatItem? x, BeatItem? y) =>
        x is null || y is null ? Default.Compare(x, y) : BeatItem.SortByTime(x, y);
}
