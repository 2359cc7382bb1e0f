namespace Corvane.Content;

/// <summary>The tracks of the three worlds. Bends and crests are gentle, so that the coming items stay in view and apart.</summary>
public static class Courses
{
    /// <summary>A ring over the sea, short enough for a song to reach its last zone, where it climbs above the clouds.</summary>
    public static Course World1 { get; } = new("World1", WallMode.Triangle, StartX: -820, Straight: 0, Radius: 820,
    [
        new(-10, 42), new(10, 40), new(-12, 54), new(12, 76), new(-10, 72),
        new(12, 54), new(-12, 48), new(10, 60), new(-12, 84), new(12, 84),
        new(-10, 72), new(12, 74), new(-10, 94), new(10, 128), new(-12, 152),
        new(10, 160), new(-10, 160), new(12, 146), new(-12, 108), new(10, 66),
    ]);

    /// <summary>The warp passage needs the track to run along +z, so the way out is longer than any song.</summary>
    public static Course World2 { get; } = new("World2", WallMode.Triangle, StartX: 0, Straight: 14_500, Radius: 1400,
    [
        new(0, 0), new(0, 0), new(-12, 10), new(18, 22), new(-20, 8), new(22, -14), new(-18, -22), new(22, -6),
        .. Enumerable.Repeat<Bend[]>(
            [new(-22, 16), new(20, 24), new(-16, 8), new(26, -16), new(-18, -26), new(20, -12), new(-24, 8), new(18, 18), new(-20, 8), new(22, 2)],
            10).SelectMany(phrase => phrase),
        new(-14, 4), new(8, 2),
    ]);

    public static Course World3 { get; } = new("World3", WallMode.Quad, StartX: -780, Straight: 0, Radius: 780,
    [
        new(-10, 42), new(12, 42), new(-12, 60), new(12, 84), new(-10, 80), new(12, 64),
        new(-12, 62), new(10, 78), new(-12, 108), new(12, 122), new(-10, 112), new(12, 92),
        new(-12, 82), new(10, 86), new(-12, 98), new(12, 92), new(-10, 72), new(12, 52),
    ]);

    public static IReadOnlyList<Course> All => [World1, World2, World3];
}
