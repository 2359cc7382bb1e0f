/*
 * Walks through the plan's groups in order and adds a pickup or obstacles for each onset it keeps.
 * Each group first steps to a new column, then loses some plain onsets around a flight or at the
 * start of a boost, and what is left decides between a straight line and a walk. The current
 * column and direction carry over between groups. Random draws are taken along the way, so
 * changing their number or order changes the level that a seed gives.
 */
using static Corvane.Music.LevelGenerator;

namespace Corvane.Music;

/// <summary>Lays a plan's phrases across the five columns: short ones in a line, long ones as a walk among obstacles.</summary>
internal sealed class BeatLayout(LevelPlan plan, float averageEnergy, Dice rng)
{
    private const int Left = 0, Middle = 2, Right = 4;
    private const int LongGroup = 9;
    private const float RestAfterFlight = 1, RestBeforeFlight = 0.5f, RestIntoBoost = 0.5f;

    private static readonly int[] ObstacleIndexes = [0, 1, 2, 3, 4];

    private readonly List<BeatItem> _beats = [];
    /// <summary>
    /// A starting point only: Lay moves on from it before the first group. Next must stay below 1
    /// to keep this within 0 to 4.
    /// </summary>
    private int _column = (int)(rng.Next() * ObstacleIndexes.Length);
    private int _direction;

    public List<BeatItem> Lay()
    {
        foreach ((int i, List<NoteInfo> group) in plan.Groups.Index())
        {
            MoveToNextColumn(afterFlight: FlightAt(i - 1) is not null);
            List<NoteInfo> kept = OutsideRests(i);
            if (kept.Count < LongGroup)
                FillNormalLine(kept, withObstacles: group.Exists(onset => onset.Energy >= averageEnergy));
            else
                FillLongGroup(kept);
        }

        return _beats;
    }

    /// <summary>
    /// Gives the fly group if it is the one at index i, else null. An index before the first or
    /// past the last group also gives null, so callers need no bounds check.
    /// </summary>
    private List<NoteInfo>? FlightAt(int i) => plan.Groups.ElementAtOrDefault(i) == plan.FlyGroup ? plan.FlyGroup : null;

    private void MoveToNextColumn(bool afterFlight)
    {
        // Groups drift one column at a time and turn at the edges: from 3 going right come 4, then
        // 3. After a flight the column is the middle and the direction 0, so the following group
        // picks a side at random.
        _direction = _column switch
        {
            _ when afterFlight => 0,
            Left => 1,
            Right => -1,
            _ when _direction == 0 => rng.Next() < 0.5f ? -1 : 1,
            _ => _direction,
        };
        _column = afterFlight ? Middle : _column + _direction;
    }

    private List<NoteInfo> OutsideRests(int i)
    {
        List<NoteInfo> group = plan.Groups[i];
        // If the flight's last onset is at 30 s, plain onsets before 31 s go; if the next flight
        // starts at 20 s, those after 19.5 s go. Without a flight the null carries through the sum
        // and the fallback sets no limit.
        float from = FlightAt(i - 1)?[^1].Time + RestAfterFlight ?? 0;
        float until = FlightAt(i + 1)?[0].Time - RestBeforeFlight ?? float.MaxValue;
        if (group == plan.BoostGroup)
            from = float.Max(from, group[0].Time + RestIntoBoost);
        // Onsets that are not plain stay even inside a rest. The list may come out empty, and then
        // the group adds no beats.
        return group.FindAll(onset => !onset.IsPlain || (from <= onset.Time && onset.Time <= until));
    }

    private void FillNormalLine(List<NoteInfo> onsets, bool withObstacles)
    {
        foreach (NoteInfo onset in onsets)
        {
            // Obstacles leave the neighbouring columns free: a line in column 0 gets them in 2, 3
            // and 4, one in column 2 only in 0 and 4.
            if (onset.IsPlain && withObstacles)
                AddObstacles(onset, Array.FindAll(ObstacleIndexes, IsFar));
            AddPickup(_beats, onset.Time, onset.IsCentered ? Middle : _column, onset.Color);
        }
    }

    private void FillLongGroup(List<NoteInfo> onsets)
    {
        using IEnumerator<int> walk = GetTrackEnumerator(_column);
        // The first step yields the current column itself, so the walk starts where the group was
        // placed.
        walk.MoveNext();
        foreach (NoteInfo onset in onsets)
        {
            if (onset.IsCentered)
            {
                AddPickup(_beats, onset.Time, Middle, onset.Color);
                continue;
            }

            int previous = _column;
            _column = walk.Current;
            // The walk runs one step ahead of the onset, so obstacles can keep clear of the column
            // it goes to next. At most three columns are excluded, so at least two remain.
            walk.MoveNext();
            int[] offPath = [.. ObstacleIndexes.Except([previous, _column, walk.Current])];
            // One draw picks the row: 10% a lone obstacle, 20% a pickup with all far obstacles,
            // 30% a pickup with one, 40% a pickup alone.
            GetRowGenerator()(onset, offPath);
        }
    }

    /// <summary>An endless walk that mostly keeps its direction, sometimes rests, and turns at the edges.</summary>
    private IEnumerator<int> GetTrackEnumerator(int track)
    {
        int direction = track < Middle ? 1 : -1;
        while (true)
        {
            yield return track;
            // A fifth of the steps stay in place. In an inner column a fifth of the others turn,
            // so 64% go on and 16% go back.
            if (rng.Next() < 0.2f)
                continue;

            direction = track switch
            {
                Left => 1,
                Right => -1,
                _ => rng.Next() < 0.2f ? -direction : direction,
            };
            track += direction;
        }
    }

    // A row's name counts its ordinary pickups (N) and its obstacles (O).
    private Action<NoteInfo, int[]> GetRowGenerator() => rng.Next() switch
    {
        < 0.1f => RowN0O1,
        < 0.3f => RowN1O123,
        < 0.6f => RowN1O1,
        _ => RowN1O0,
    };

    private void RowN0O1(NoteInfo onset, int[] offPath)
    {
        // Unlike the other rows, this one may put its obstacle right beside the current column. An
        // onset that is not plain still gets its pickup.
        AddOneObstacle(onset, offPath);
        if (!onset.IsPlain)
            RowN1O0(onset, offPath);
    }

    private void RowN1O0(NoteInfo onset, int[] offPath) => AddPickup(_beats, onset.Time, _column, onset.Color);

    private void RowN1O1(NoteInfo onset, int[] offPath)
    {
        RowN1O0(onset, offPath);
        AddOneObstacle(onset, Array.FindAll(offPath, IsFar));
    }

    private void RowN1O123(NoteInfo onset, int[] offPath)
    {
        RowN1O0(onset, offPath);
        AddObstacles(onset, Array.FindAll(offPath, IsFar));
    }

    private bool IsFar(int column) => int.Abs(column - _column) > 1;

    /// <summary>
    /// The columns must not be empty. Previous and next columns are at most one step away, so the
    /// far filter always leaves two or three.
    /// </summary>
    private void AddOneObstacle(NoteInfo onset, int[] columns) =>
        AddObstacle(_beats, onset.Time, columns[rng.Range(0, columns.Length)]);

    private void AddObstacles(NoteInfo onset, int[] columns)
    {
        foreach (int column in columns)
            AddObstacle(_beats, onset.Time, column);
    }
}
