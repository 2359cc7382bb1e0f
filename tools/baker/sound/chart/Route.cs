namespace Corvane.Baker;

/// <summary>Flies the marks in order, and draws each in from where the melody wants it to where the ship can be.</summary>
internal sealed class Route(Score score)
{
    /// <summary>Seconds for which a move or a turn takes the steering out of the player's hands.</summary>
    public const double Recovery = 0.45;

    private const double ShortestHold = 0.3;

    private int _place = Mark.Centre;
    private double _freeAt;

    public void Lay(List<Mark> marks)
    {
        foreach ((int index, Mark mark) in marks.Index())
        {
            Mark? next = marks.ElementAtOrDefault(index + 1);
            if (!mark.IsTurn)
                Settle(mark);
            if (mark.Kind == EntityType.MoveRight)
                AimMove(mark, next);
            if (mark.Kind == EntityType.PickupStrumHold)
                FitHold(mark, next);

            _place = mark.Exit;
            _freeAt = double.Max(_freeAt, mark.Time + (mark.TakesControl ? Recovery : mark.Hold));
        }
    }

    private void Settle(Mark mark)
    {
        int reach = (int)(double.Max(0, mark.Time - _freeAt) / (score.Pace / 2));
        bool needsLane = mark.IsStrum || mark.Kind == EntityType.MoveRight;
        int[] places = [.. Enumerable.Range(Mark.Left, Mark.Right + 1)
            .Where(place => int.Abs(place - _place) <= reach && (place % 2 == 0 || (score.Between && !needsLane)))];

        if (places.Length == 0)
            (mark.Kind, mark.Place) = (EntityType.PickupDefault, _place);
        else
            mark.Place = places.MinBy(place => (int.Abs(place - mark.Place), int.Abs(place - _place)));
    }

    private void AimMove(Mark move, Mark? next)
    {
        bool leadsOn = next is { IsTurn: false } && next.Place != move.Place && next.Plan.Mode == move.Plan.Mode;
        move.Kind = !leadsOn || move.Time < _freeAt ? EntityType.PickupDefault
            : next?.Place > move.Place ? EntityType.MoveRight
            : EntityType.MoveLeft;
    }

    /// <summary>A hold ends with its note, or sooner if the next item needs the time.</summary>
    private void FitHold(Mark hold, Mark? next)
    {
        double room = next is null ? hold.Seconds : next.Time - hold.Time - score.Pace * (next.IsTurn ? 2.05 : 1.05);
        hold.Hold = double.Min(hold.Seconds, room);
        if (hold.Hold < ShortestHold)
            (hold.Kind, hold.Hold) = (EntityType.PickupDefault, 0);
    }
}
