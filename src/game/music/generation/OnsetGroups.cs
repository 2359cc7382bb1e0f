/*
 * Ranks the onsets by the pause before them, flags those after the longest pauses, and cuts the
 * list at the flags. MarkStarts has to run before the loop in Split, which only reads the flags.
 * Phrases keep the onsets' order, and none is empty.
 */
using static System.FormattableString;

namespace Corvane.Music;

/// <summary>Splits a song's onsets into phrases, at about the longest eighth of its pauses.</summary>
internal static class OnsetGroups
{
    private const float Share = 0.125f;
    private const float SameGap = 0.00001f;

    public static List<List<NoteInfo>> Split(List<NoteInfo> onsets)
    {
        MarkStarts(onsets);
        List<List<NoteInfo>> groups = [];
        foreach (NoteInfo onset in onsets)
        {
            if (onset.Flag == NoteInfo.StartsGroup)
                groups.Add([]);
            groups[^1].Add(onset);
        }

        return groups;
    }

    // The cut falls where the gaps change, so that a steady pulse is not broken up at arbitrary places.
    private static void MarkStarts(List<NoteInfo> onsets)
    {
        NoteInfo[] byGap = [.. onsets.OrderByDescending(onset => onset.LastElapsed)];
        float wanted = byGap.Length * Share;
        int next = NextBoundary(byGap, (int)float.Ceiling(wanted));
        int previous = PrevBoundary(byGap, (int)wanted);
        // Eight equal gaps give a wanted of 1, a next of 8 and a previous of -1; previous is
        // nearer, Take yields nothing, and the song stays one phrase.
        int choose = float.Abs(wanted - next) < float.Abs(wanted - previous) ? next : previous;
        Log.Info(Invariant($"计算分组边界 prev:{previous} 1/8:{wanted} next:{next} choose:{choose}"));

        // The first onset is a start whatever its gap, or Split would have no group to add it to.
        foreach (NoteInfo onset in byGap.Take(choose).Append(onsets[0]))
            onset.Flag = NoteInfo.StartsGroup;
    }

    private static int NextBoundary(NoteInfo[] byGap, int start)
    {
        // Gaps of 2, 2, 1 and 1 with a start of 1 give 2; without a change the result is the
        // array's length.
        int i = int.Max(1, start);
        while (i < byGap.Length && !ChangesAfter(byGap, i - 1))
            i++;
        return i;
    }

    private static int PrevBoundary(NoteInfo[] byGap, int start)
    {
        int i = start;
        while (i >= 0 && !ChangesAfter(byGap, i))
            i--;
        return i;
    }

    private static bool ChangesAfter(NoteInfo[] byGap, int i) =>
        float.Abs(byGap[i].LastElapsed - byGap[i + 1].LastElapsed) > SameGap;
}
