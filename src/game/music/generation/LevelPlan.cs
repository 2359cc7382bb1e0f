/*
 * Recolours a song's onsets in place to plan a level, all within the constructor. Stars come
 * first, then the split into phrases and their jumps, and last a flight and a boost chosen from
 * the middle phrases. The lists share their NoteInfo objects, so a colour set through a phrase
 * shows in the caller's list, and a flight phrase is thinned inside Groups as well.
 */
namespace Corvane.Music;

/// <summary>What happens when in a generated level: its phrases, stars and jumps, its flight and its boost.</summary>
internal sealed class LevelPlan
{
    private const float FlightSpacing = 1;

    private readonly List<NoteInfo> _onsets;

    public LevelPlan(List<NoteInfo> onsets)
    {
        _onsets = onsets;
        // Stars must be placed before MarkJump runs, which leaves a phrase alone when it ends in a
        // star.
        PlaceStars();
        Groups = OnsetGroups.Split(onsets);
        Groups.ForEach(MarkJump);

        (List<NoteInfo>? flyGroup, BoostGroup) = ChooseSpecialGroup();
        if (flyGroup is not null)
            SetupFlyGroup(flyGroup);
        if (BoostGroup is not null)
            SetupBoostGroup(BoostGroup);
    }

    public List<ModeInTime> Modes { get; } = [ModeInTime.At(0, ModeType.Line)];
    public List<List<NoteInfo>> Groups { get; }
    public List<NoteInfo>? FlyGroup { get; private set; }
    public List<NoteInfo>? BoostGroup { get; }

    /// <summary>A phrase that ends at its loudest ends in a jump.</summary>
    private static void MarkJump(List<NoteInfo> group)
    {
        // The pattern needs at least three onsets.
        if (group is [_, _, .., { IsStar: false } last] && group.Max(onset => onset.Energy) - last.Energy < 0.001f)
            last.Color = EntityType.Jump;
    }

    private static void SetupBoostGroup(List<NoteInfo> group)
    {
        if (group.FindAll(onset => !onset.IsStar) is [var first, .., var last])
            (first.Color, last.Color) = (EntityType.BoostStart, EntityType.BoostEnd);
    }

    /// <summary>
    /// Gaps are measured from the last onset kept, starting at the phrase's first, which is itself
    /// never kept. Times 10, 10.6, 11.2, 11.8 and 12.4 leave 11.2 and 12.4.
    /// </summary>
    private static List<NoteInfo> Thin(List<NoteInfo> group)
    {
        List<NoteInfo> survivors = [];
        float previous = group[0].Time;
        foreach (NoteInfo onset in group)
        {
            if (onset.Time - previous > FlightSpacing)
            {
                survivors.Add(onset);
                previous = onset.Time;
            }
        }

        return survivors;
    }

    private void PlaceStars()
    {
        // With 50 onsets the stars fall on places 15, 25 and 47, the last cut down from 47.5. In a
        // very short song places coincide, which leaves fewer stars.
        int count = _onsets.Count;
        foreach (float place in (ReadOnlySpan<float>)[float.Round(count * 0.3f), float.Round(count * 0.5f), count * 0.95f])
            _onsets[(int)place].Color = EntityType.Star;
    }

    /// <summary>The two longest phrases in the middle of the song.</summary>
    private (List<NoteInfo>? Fly, List<NoteInfo>? Boost) ChooseSpecialGroup()
    {
        float end = _onsets[^1].Time;
        List<NoteInfo>[] candidates =
        [
            .. Groups.Where(group => group[0].Time > 0.3f * end && group[^1].Time < 0.9f * end)
                .OrderByDescending(group => group[^1].Time - group[0].Time),
        ];
        Log.Info($"各组个数: {string.Join(",", candidates.Select(group => group.Count))}");
        return (candidates.ElementAtOrDefault(0), candidates.ElementAtOrDefault(1));
    }

    /// <summary>Makes the phrase a flight, unless it is too short to hold a ring and a landing.</summary>
    private void SetupFlyGroup(List<NoteInfo> group)
    {
        if (Thin(group) is not [_, .., var landing] survivors)
            return;

        // Must run while the phrase is whole, since its ends and its count decide where each star
        // goes.
        MoveStarsOut(group);
        Modes.Add(ModeInTime.At(group[0].Time, ModeType.Fly));
        Modes.Add(ModeInTime.At(landing.Time, ModeType.Line));
        group.Clear();
        // The landing is left out, as line mode begins at it.
        group.AddRange(survivors[..^1]);
        FlyGroup = group;
    }

    private void MoveStarsOut(List<NoteInfo> group)
    {
        foreach ((int position, NoteInfo star) in group.Index().Where(entry => entry.Item.IsStar))
        {
            star.Color = EntityType.PickupDefault;
            // In a phrase of five, stars at positions 0 to 2 go before the phrase and the others
            // after it. Without a plain onset on that side the star is lost.
            bool backward = position < group.Count * 0.5f;
            NoteInfo? place = backward
                ? _onsets.FindLast(onset => onset.IsPlain && onset.Index < group[0].Index)
                : _onsets.Find(onset => onset.IsPlain && onset.Index > group[^1].Index);

            if (place is null)
                Log.Error(backward ? "前面找不到可以放星星的地方了" : "后面找不到可以放星星的地方了");
            else
                place.Color = EntityType.Star;
        }
    }
}
