/*
 * Turns the notes of a section's lead voice into marks in time order, then gives them places and
 * kinds in a fixed run of passes. Choose keeps the top note of each chord, thins the line and
 * drops refused times before the passes begin. Places come first, because turns overwrite them and
 * moves are found from them. After the boost, the passes change marks that are still plain, so an
 * earlier pass wins over a later one.
 */
namespace Corvane.Baker;

/// <summary>Chooses which notes of a section become items, of what kind, and where the melody would like them.</summary>
internal sealed class SectionMarks(Score score, Section section, ChartPlan plan)
{
    private const double ShortestHeldNote = 0.55;
    private const int TurnSteps = 4 * Score.StepsPerBar;
    private const int PhraseSteps = 2 * Score.StepsPerBar;

    private readonly int _start = score.StartOf(section);

    public List<Mark> Choose(Func<double, bool> isAllowed)
    {
        // Permission is asked after thinning, so a refused note leaves a gap and no lighter
        // neighbour takes its place.
        List<Mark> marks = [.. Thin(TopLine()).Select(ToMark).Where(mark => isAllowed(mark.Time))];
        if (marks.Count == 0 || plan.Mode == ModeType.Fly)
            return marks;

        foreach (IEnumerable<Mark> phrase in InSpansOf(PhraseSteps, marks))
            FollowContour([.. phrase]);
        if (plan.Boost)
            (marks[0].Kind, marks[^1].Kind) = (EntityType.BoostStart, EntityType.BoostEnd);
        if (plan.Star)
            marks.Where(mark => mark.IsPlain).OrderBy(mark => mark.Note.Pitch).Last().Kind = EntityType.Star;
        if (plan.Turns)
            AddTurns(marks);
        if (plan.Holds)
            Make(marks.Where(CanBeHeld), EntityType.PickupStrumHold);
        if (plan.Moves)
            Make(InSpansOf(PhraseSteps, BeforeLeaps(marks)).Select(span => span.Last()), EntityType.MoveRight);
        // The index counts from after the skip, so marks[i] is the mark before this one: of
        // pitches 60, 62, 62 the last becomes a strum.
        if (plan.Strums)
            Make(marks.Skip(1).Where((mark, i) => mark.Note.Pitch == marks[i].Note.Pitch), EntityType.PickupStrum);
        return marks;

        bool CanBeHeld(Mark mark) => mark.Seconds >= ShortestHeldNote && isAllowed(mark.Time + mark.Seconds);
    }

    private IEnumerable<Note> TopLine() =>
        score.NotesOf(section, plan.Voice).GroupBy(note => note.Step, (_, chord) => chord.MaxBy(note => note.Pitch));

    private IEnumerable<Note> Thin(IEnumerable<Note> notes)
    {
        // A jump lasts a beat, and must land before the next.
        int every = plan.Mode == ModeType.Bounce ? int.Max(plan.Every, Score.StepsPerBeat) : plan.Every;
        List<Note> kept = [];
        // The heaviest notes claim their room first, and the stable sort lets the earlier of two
        // equals win.
        foreach (Note note in notes.OrderByDescending(Weight))
        {
            if (kept.All(other => double.Abs(other.Step - note.Step) >= every))
                kept.Add(note);
        }

        return kept.OrderBy(note => note.Step);

        // Length plus metrical strength, from 4 on a bar line to 0 on an odd step. The OR caps it
        // there, so a one-step note on a bar line (5) beats a four-step note on an odd step (4).
        static double Weight(Note note) => note.Steps + int.TrailingZeroCount((int)note.Step | Score.StepsPerBar);
    }

    private Mark ToMark(Note note) => new(note, score.TimeOf(note.Step), note.Steps * score.SecondsPerStep, plan);

    /// <summary>Low notes lie left and high ones right, by rank, so that every phrase uses the whole track.</summary>
    private void FollowContour(Mark[] phrase)
    {
        foreach (Mark mark in phrase)
        {
            // The share of lower notes, with equals, itself included, counting half. Three
            // different pitches give 0.17, 0.5 and 0.83, so left, centre and right; a single
            // repeated pitch stays in the centre.
            double rank = phrase.Average(other => 0.5 + 0.5 * int.Sign(mark.Note.Pitch - other.Note.Pitch));
            mark.Place = (plan.Mirror ? 1 - rank : rank) switch
            {
                < 0.28 => Mark.Left,
                < 0.42 when score.Between => Mark.Left + 1,
                > 0.72 => Mark.Right,
                > 0.58 when score.Between => Mark.Right - 1,
                _ => Mark.Centre,
            };
        }
    }

    /// <summary>Turns come in pairs: the road and free flight expect the tunnel upright.</summary>
    private void AddTurns(List<Mark> marks)
    {
        Mark[] breaths = [.. InSpansOf(TurnSteps, marks.Skip(1).SkipLast(1).Where(mark => mark.IsPlain))
            .Select(span => span.OrderBy(mark => mark.Note.Steps).Last())];
        // An odd turn left over is dropped, so three candidates give two turns.
        foreach ((int index, Mark turn) in breaths.Take(breaths.Length / 2 * 2).Index())
        {
            // The order is right, left, left, right, so each pair undoes itself.
            bool right = index % 4 is 0 or 3;
            (turn.Kind, turn.Place) = right ? (EntityType.RotateRight, Mark.Right) : (EntityType.RotateLeft, Mark.Left);

            double approach = turn.Time - 2 * score.Pace, settled = turn.Time + Route.Recovery;
            // The turn is no longer plain and so survives its own clearing.
            marks.RemoveAll(mark => mark.IsPlain && mark.Time > approach && mark.Time < settled);
        }
    }

    private static IEnumerable<Mark> BeforeLeaps(List<Mark> marks) =>
        marks.SkipLast(1).Where((mark, i) => mark.IsPlain && int.Abs(marks[i + 1].Place - mark.Place) > 1);

    private IEnumerable<IEnumerable<Mark>> InSpansOf(int steps, IEnumerable<Mark> marks) =>
        marks.GroupBy(mark => (int)(mark.Note.Step - _start) / steps);

    private static void Make(IEnumerable<Mark> marks, EntityType into)
    {
        foreach (Mark mark in marks.Where(mark => mark.IsPlain))
            mark.Kind = into;
    }
}
