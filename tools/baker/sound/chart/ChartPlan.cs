namespace Corvane.Baker;

/// <summary>How a section is played: the mode, the voice whose notes become items, and what else may appear.</summary>
public sealed record ChartPlan(string Voice)
{
    public ModeType Mode { get; set; }

    /// <summary>The fewest steps between items. Of notes closer than this, the longer and more strongly placed are kept.</summary>
    public int Every { get; set; } = 2;

    /// <summary>High notes lie left, so that a tune that comes back asks for the opposite moves.</summary>
    public bool Mirror { get; set; }

    /// <summary>The highest note is a star.</summary>
    public bool Star { get; set; }

    /// <summary>Long notes are held.</summary>
    public bool Holds { get; set; }

    /// <summary>Repeated notes are strums.</summary>
    public bool Strums { get; set; }

    /// <summary>The last leap of every two bars pushes the ship across by itself.</summary>
    public bool Moves { get; set; }

    /// <summary>The tunnel turns at the longest breath of every four bars, and back at the next.</summary>
    public bool Turns { get; set; }

    /// <summary>The first note starts a boost and the last ends it.</summary>
    public bool Boost { get; set; }

    /// <summary>The voice on whose notes obstacles stand, at least <see cref="Calm"/> steps apart.</summary>
    public string? Danger { get; set; }
    public int Calm { get; set; } = Score.StepsPerBar;

    /// <summary>Obstacles close every lane that the route does not need, not just the nearest.</summary>
    public bool Walls { get; set; }
}
