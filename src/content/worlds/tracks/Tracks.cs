namespace Corvane.Content;

/// <summary>The worlds' tracks. Every call builds a dormant tree of its own.</summary>
public static class Tracks
{
    public static Track World1() => Load(Courses.World1, edge: Color.Hex(0xB570FF));

    public static Track World2() => Load(Courses.World2, edge: Color.Hex(0x6FA8FF));

    public static Track World3() => Load(Courses.World3, edge: Color.Hex(0xFFB063));

    private static Track Load(Course course, Color edge) => new(Baked.Read(TrackShape.Bundle, course.Name, TrackShape.Read), edge);
}
