namespace Corvane.Baker;

/// <summary>Stands obstacles on the drum beats, close beside the route and never on it.</summary>
internal static class Obstacles
{
    /// <summary>A whole lane, in places.</summary>
    private const int Clearance = 2;

    /// <summary>Seconds. Items of different times that are judged together hide one another.</summary>
    private const double JudgingWindow = 0.1;

    public static IEnumerable<Mark> Beside(List<Mark> route, Score score)
    {
        foreach (Section section in score.Sections)
        {
            if (section.Chart is not { Danger: { } voice, Mode: ModeType.Line or ModeType.Road } plan)
                continue;

            double calmUntil = 0;
            foreach (Note note in score.NotesOf(section, voice).Where(note => note.Velocity >= Stroke.Plain))
            {
                if (note.Step < calmUntil)
                    continue;

                double time = score.TimeOf(note.Step);
                foreach (int place in FreePlaces(route, time, score).Take(plan.Walls ? 2 : 1))
                {
                    calmUntil = note.Step + plan.Calm;
                    yield return new Mark(note, time, 0, plan) { Kind = EntityType.Obstacle, Place = place };
                }
            }
        }
    }

    /// <summary>The lanes that the ship has no reason to be in, starting with the nearest to where it has just been.</summary>
    private static IEnumerable<int> FreePlaces(List<Mark> route, double time, Score score)
    {
        Mark? before = route.FindLast(mark => mark.Time <= time), after = route.Find(mark => mark.Time >= time);
        if (before is null || after is null || route.Any(mark => Crowds(mark, time)))
            return [];

        double grace = 2 * score.Pace;
        int[] used = [.. route
            .Where(mark => mark == before || mark == after || (time > mark.Time - grace && time < mark.Time + mark.Hold + grace))
            .SelectMany(mark => (int[])[mark.Place, mark.Exit])];
        int cameFrom = route.LastOrDefault(mark => mark.Time < time && mark.Place != before.Place)?.Place ?? Mark.Centre;
        return ((int[])[Mark.Left, Mark.Centre, Mark.Right])
            .Where(place => place <= used.Min() - Clearance || place >= used.Max() + Clearance)
            .OrderBy(place => int.Abs(place - before.Place)).ThenBy(place => int.Abs(place - cameFrom));
    }

    private static bool Crowds(Mark mark, double time)
    {
        double gap = double.Abs(time - mark.Time);
        return mark.TakesControl ? gap < 1.5 * Route.Recovery : gap is > 0 and < JudgingWindow;
    }
}
