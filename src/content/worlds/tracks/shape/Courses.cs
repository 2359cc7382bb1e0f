namespace Corvane.Content;

/// <summary>The tracks of the three worlds. Dips are long and crests gentle, so that the road ahead rises into view.</summary>
public static class Courses
{
    /// <summary>A ring over the sea, five bends to a zone, that climbs above the clouds in the last.</summary>
    public static Course World1 { get; } = new("World1", WallMode.Triangle, StartX: -1100, Straight: 0, Radius: 1100,
    [
        new(-30, 40), new(45, 40), new(-35, 70), new(55, 104), new(-30, 92),
        new(60, 56), new(-35, 44), new(50, 68), new(-40, 106), new(55, 96),
        new(-25, 60), new(65, 48), new(-30, 74), new(50, 128), new(-40, 164),
        new(45, 168), new(-25, 176), new(55, 180), new(-40, 140), new(55, 76),
    ]);

    /// <summary>The warp passage needs the track to run along +z, so the way out is longer than any song.</summary>
    public static Course World2 { get; } = new("World2", WallMode.Triangle, StartX: 0, Straight: 15_000, Radius: 1100,
    [
        new(0, 0), new(0, 0), new(-25, 18), new(35, 36), new(-40, 14), new(45, -22), new(-35, -36), new(45, -10),
        .. Enumerable.Repeat<Bend[]>(
            [new(-45, 26), new(40, 40), new(-30, 12), new(55, -28), new(-35, -42), new(40, -20), new(-50, 14), new(35, 30), new(-40, 12), new(45, 4)],
            10).SelectMany(phrase => phrase),
        new(-25, 6), new(15, 2),
    ]);

    public static Course World3 { get; } = new("World3", WallMode.Quad, StartX: -900, Straight: 0, Radius: 900,
    [
        new(-25, 38), new(45, 42), new(-30, 74), new(50, 104), new(-25, 94), new(55, 62),
        new(-30, 52), new(40, 80), new(-35, 126), new(50, 150), new(-20, 132), new(55, 96),
        new(-30, 80), new(45, 92), new(-35, 108), new(50, 102), new(-25, 76), new(45, 50),
    ]);

    public static IReadOnlyList<Course> All => [World1, World2, World3];
}
