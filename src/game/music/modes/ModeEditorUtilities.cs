namespace Corvane.Music;

/// <summary>Edits lists of beats for authoring tools. A range holds its earlier end but not its later.</summary>
public static class ModeEditorUtilities
{
    public static List<BeatItem> Select(float a, float b, List<BeatItem> list) => list.FindAll(beat => IsInRange(beat, a, b));

    /// <summary>Replaces the beats in range, the last of them once more by <paramref name="onLast"/>, and counts them.</summary>
    public static int Select(
        float a, float b, List<BeatItem> list, Func<BeatItem, BeatItem> operation, Func<BeatItem, BeatItem>? onLast = null) =>
        Replace(list, [.. IndicesInRange(a, b, list)], operation, onLast);

    public static int SelectReversed(
        float a, float b, List<BeatItem> list, Func<BeatItem, BeatItem> operation, Func<BeatItem, BeatItem>? onLast = null) =>
        Replace(list, [.. IndicesInRange(a, b, list).Reverse()], operation, onLast);

    public static BeatItem? FindFirst(float a, float b, List<BeatItem> list) =>
        list.TakeWhile(beat => beat.time <= b).FirstOrDefault(beat => IsInRange(beat, a, b));

    /// <summary>Of neighbours with the same time and type, the last stays.</summary>
    public static void SortAndRemoveDuplicates(List<BeatItem> list)
    {
        list.Sort();
        for (int i = list.Count - 2; i >= 0; i--)
        {
            if (list[i].TypeAndTimeIsEqual(list[i + 1]))
                list.RemoveAt(i);
        }
    }

    public static int MoveStrums(float a, float b, double distance, List<BeatItem> list) =>
        Move(Select(a, b, list), distance, list);

    public static int MoveStrums(double distance, List<BeatItem> list) => Move([.. list], distance, list);

    /// <summary>Unlike the other ranges, this one holds both its ends.</summary>
    public static void Delete(float timeA, float timeB, List<BeatItem> list) =>
        list.RemoveAll(beat => float.Min(timeA, timeB) <= beat.time && beat.time <= float.Max(timeA, timeB));

    /// <summary>Rounds the beats themselves, and gives a new list of them.</summary>
    public static List<BeatItem> Round(List<BeatItem> list, double round)
    {
        if (round > 0)
            list.ForEach(beat => beat.time = GameTime.RoundTimeToBeat(beat.time, round));
        return [.. list];
    }

    public static void Insert(List<BeatItem> list, double time, int lane, BeatType beatType, EntityType color)
    {
        list.Add(new BeatItem { time = time, lane = lane, type = beatType, color = color });
        SortAndRemoveDuplicates(list);
    }

    /// <summary>True when a removed beat was the one described, so that a second click on a beat only takes it away.</summary>
    public static bool DeleteSameTypeIfNear(
        List<BeatItem> list, BeatType type, double time, double span, int lane, EntityType color)
    {
        bool IsNear(BeatItem beat) =>
            beat.type == type && (float)(time - span / 2) <= beat.time && beat.time <= (float)(time + span / 2);

        bool wasThere = list.Exists(beat => IsNear(beat) && beat.lane == lane && (type == BeatType.Strum || beat.color == color));
        list.RemoveAll(IsNear);
        return wasThere;
    }

    private static bool IsInRange(BeatItem beat, float a, float b) => float.Min(a, b) <= beat.time && beat.time < float.Max(a, b);

    private static IEnumerable<int> IndicesInRange(float a, float b, List<BeatItem> list) =>
        Enumerable.Range(0, list.Count).Where(index => IsInRange(list[index], a, b));

    private static int Replace(
        List<BeatItem> list, int[] indices, Func<BeatItem, BeatItem> operation, Func<BeatItem, BeatItem>? onLast)
    {
        foreach (int index in indices)
            list[index] = operation(list[index]);
        if (onLast is not null && indices is [.., int last])
            list[last] = onLast(list[last]);
        return indices.Length;
    }

    private static int Move(List<BeatItem> chosen, double distance, List<BeatItem> list)
    {
        chosen.ForEach(beat => beat.time += distance);
        SortAndRemoveDuplicates(list);
        return chosen.Count;
    }
}
