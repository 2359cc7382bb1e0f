namespace Corvane.Tests;

/// <summary>
/// The best way through a chart from any place at any time. The song is cut into ticks and the road into cells, of which
/// the finger crosses one in a tick; each has a cost, and the costs are summed back from the end.
/// </summary>
internal sealed class FlightPlan
{
    public const double Tick = 0.01;

    /// <summary>Units a second: a lane in a tenth of a second.</summary>
    public const float FingerSpeed = LaneUtils.LANE_WIDTH / 0.1f;

    private const float CellWidth = (float)(FingerSpeed * Tick);
    private const int MiddleCell = 12;
    private const int Cells = 2 * MiddleCell + 1;

    // A frame may fall anywhere near a beat, so the ship had better be in place well before and after it.
    private const double Leeway = 0.12;
    private const float CrashCost = 2000;
    private const float MissCost = 200;
    private const float MoveCost = 0.05f;

    private readonly float[,] _costs;

    /// <param name="chart">With its beats as the run plays them.</param>
    /// <param name="reach">From how far the ship touches an item of a kind.</param>
    /// <param name="style">What to aim for.</param>
    public FlightPlan(ModesData chart, Func<EntityType, float> reach, Flying style)
    {
        _costs = new float[TickAt(chart.beats.Select(beat => beat.time + beat.length).DefaultIfEmpty().Max() + 1), Cells];
        var chords = chart.beats
            .Where(beat => chart.GetModeInTime((float)beat.time).mode.modeType != ModeType.Fly)
            .GroupBy(beat => (beat.time, Kind: KindOf(beat)))
            .Where(chord => chord.Key.Kind is not (EntityType.BoostStart or EntityType.BoostEnd or EntityType.Jump));
        foreach (var chord in chords)
        {
            bool isObstacle = chord.Key.Kind == EntityType.Obstacle;
            bool isWanted = isObstacle ? style == Flying.Crashing : style != Flying.Missing;
            Mark([.. chord], reach(chord.Key.Kind), isWanted, isObstacle ? CrashCost : MissCost);
        }

        SumFromTheEnd();
    }

    /// <summary>Where a ship that is at <paramref name="x"/> at one time should be at a later one.</summary>
    public float Follow(float x, double from, double to)
    {
        int cell = int.Clamp((int)float.Round((x - PlaceOf(MiddleCell)) / CellWidth) + MiddleCell, 0, Cells - 1);
        for (int tick = TickAt(from) + 1; tick <= TickAt(to) && tick < _costs.GetLength(0); tick++)
            cell = BestStep(tick, cell).Cell;
        return PlaceOf(cell);
    }

    private static int TickAt(double time) => int.Max(0, (int)double.Round(time / Tick));

    private static float PlaceOf(int cell) => LaneUtils.GetLanePosition(LaneUtils.MiddleSlot) + (cell - MiddleCell) * CellWidth;

    private static EntityType KindOf(BeatItem beat) =>
        beat.type != BeatType.Strum ? beat.color : beat.length > 0 ? EntityType.PickupStrumHold : EntityType.PickupStrum;

    private void Mark(BeatItem[] chord, float reach, bool isWanted, float stake)
    {
        (double start, double end) = (chord[0].time, chord[0].time + chord.Max(beat => beat.length));
        for (int cell = 0; cell < Cells; cell++)
        {
            float distance = chord.Min(beat => float.Abs(LaneUtils.GetLanePosition(beat.lane) - PlaceOf(cell)));
            float clearance = isWanted ? reach - distance : distance - reach;

            // Safe places differ a little too, so that the ship flies through the middle of things as a player would.
            float cost = clearance < CellWidth / 2 ? stake * (1 - clearance / reach) : isWanted ? distance : 1 / clearance;
            for (int tick = TickAt(start - Leeway); tick <= TickAt(end + Leeway); tick++)
            {
                double offBeat = double.Max(0, double.Max(start - tick * Tick, tick * Tick - end));
                _costs[tick, cell] += cost * (float)double.Pow(1 - double.Min(1, offBeat / Leeway), 3);
            }
        }
    }

    private void SumFromTheEnd()
    {
        for (int tick = _costs.GetLength(0) - 2; tick >= 0; tick--)
        {
            // Only the differences within a tick matter, and small numbers keep them exact.
            float least = float.MaxValue;
            for (int cell = 0; cell < Cells; cell++)
                least = float.Min(least, _costs[tick, cell] += BestStep(tick + 1, cell).Cost);
            for (int cell = 0; cell < Cells; cell++)
                _costs[tick, cell] -= least;
        }
    }

    private (float Cost, int Cell) BestStep(int tick, int from)
    {
        (float Cost, int Cell) best = (_costs[tick, from], from);
        for (int cell = int.Max(0, from - 1); cell <= int.Min(Cells - 1, from + 1); cell++)
        {
            if (_costs[tick, cell] + MoveCost < best.Cost)
                best = (_costs[tick, cell] + MoveCost, cell);
        }

        return best;
    }
}
