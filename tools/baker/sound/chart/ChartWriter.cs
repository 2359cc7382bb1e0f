namespace Corvane.Baker;

/// <summary>Derives a song's chart from its score.</summary>
public static class ChartWriter
{
    /// <summary>Seconds without an item on either side of a gate, in which the steering and the camera change.</summary>
    private const double GateRest = 1;

    public static ModesData Write(Score score)
    {
        List<Gate> gates = Gates(score);
        List<Mark> route = [];
        foreach (Section section in score.Sections)
        {
            if (section.Chart is { } plan)
                route.AddRange(new SectionMarks(score, section, plan).Choose(ClearOfGates));
        }

        // The ship starts in the middle, and the tutorial gives the first pickup away wherever the ship is.
        route[0].Place = Mark.Centre;
        new Route(score).Lay(route);
        IEnumerable<Mark> obstacles = Obstacles.Beside(route, score).Where(obstacle => ClearOfGates(obstacle.Time));
        return new ModesData
        {
            Bpm = score.Tempo,
            EndTime = score.Duration + Synthesiser.Tail,
            ModesInTime = [.. gates.Select(gate => ModeInTime.At(gate.Time, gate.Mode))],
            beats = [.. route.Concat(obstacles).OrderBy(mark => mark.Time).Select(mark => mark.ToBeat())],
        };

        bool ClearOfGates(double time) => gates.All(gate => time <= gate.Time - GateRest || time >= gate.RestEnd);
    }

    /// <summary>Each gate stands in the fill before its section, so that the rest is over when the downbeat comes.</summary>
    private static List<Gate> Gates(Score score)
    {
        int lead = ((int)(GateRest * score.Tempo / 60) + 1) * Score.StepsPerBeat;
        List<Gate> gates = [];
        foreach (Section section in score.Sections)
        {
            if (section.Chart is not { Mode: var mode } || gates.LastOrDefault()?.Mode == mode)
                continue;

            int start = score.StartOf(section);
            gates.Add(gates.Count == 0
                ? new Gate(mode, 0, GateRest)
                : new Gate(mode, score.TimeOf(start - lead), score.TimeOf(start)));
        }

        return gates;
    }

    private sealed record Gate(ModeType Mode, double Time, double RestEnd);
}
