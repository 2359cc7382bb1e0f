namespace Corvane.Content;

/// <summary>The tracks of the three worlds. Dips are long and crests gentle, so that the road ahead rises into view.</summary>
public static class Courses
{
    /// <summary>A ring over the sea, five bends to a zone, that climbs above the clouds in the last.</summary>
    public static Course World1 { get; } = new("World1", WallMode.Triangle, StartX: -1100, Straight: 0, Radius: 1100,
    [
        new(-24, 40), new(36, 40), new(-28, 70), new(44, 104), new(-24, 92),
        new(48, 56), new(-28, 44), new(40, 68), new(-32, 106), new(44, 96),
        new(-20, 60), new(52, 48), new(-24, 74), new(40, 128), new(-32, 164),
        new(36, 168), new(-20, 176), new(44, 180), new(-32, 140), new(44, 76),
    ]);

    /// <summary>The warp passage needs the track to run along +z, so the way out is longer than any song.</summary>
    public static Course World2 { get; } = new("World2", WallMode.Triangle, StartX: 0, Straight: 14_500, Radius: 1400,
    [
        new(0, 0), new(0, 0), new(-20, 18), new(28, 36), new(-32, 14), new(36, -22), new(-28, -36), new(36, -10),
        .. Enumerable.Repeat<Bend[]>(
            [new(-36, 26), new(32, 40), new(-24, 12), new(44, -28), new(-28, -42), new(32, -20), new(-40, 14), new(28, 30), new(-32, 12), new(36, 4)],
            10).SelectMany(phrase => phrase),
        new(-20, 6), new(12, 2),
    ]);

    public static Course World3 { get; } = new("World3", WallMode.Quad, StartX: -900, Straight: 0, Radius: 900,
    [
        new(-20, 38), new(36, 42), new(-24, 74), new(40, 104), new(-20, 94), new(44, 62),
        new(-24, 52), new(32, 80), new(-28, 126), new(40, 150), new(-16, 132), new(44, 96),
        new(-24, 80), new(36, 92), new(-28, 108), new(40, 102), new(-20, 76), new(36, 50),
    ]);

    public static IReadOnlyList<Course> All => [World1, World2, World3];
}
