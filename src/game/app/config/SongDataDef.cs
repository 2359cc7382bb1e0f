namespace Corvane.Config;

/// <summary>A song of the catalogue.</summary>
public sealed record SongDataDef : IComparable<SongDataDef>
{
    public required int Id { get; init; }
    public int SortId { get; init; }
    public SongTagType Tag { get; init; }
    public int CardType { get; init; }
    public SongUnlockType UnlockType { get; init; }
    public int UnlockNum { get; init; }
    public SongDegreeType Hard { get; init; }

    /// <summary>Where the home screen's preview starts, in seconds.</summary>
    public double TryStart { get; init; }

    public double TryEnd { get; init; }
    public string Name { get; init; } = "";
    public string Author { get; init; } = "";

    /// <summary>The level's asset key without its "Level-".</summary>
    public string File { get; init; } = "";

    /// <summary>A sprite of the cover atlas; empty for none.</summary>
    public string Cover { get; init; } = "";

    public int CompareTo(SongDataDef? other) => other is null ? 1 : SortId - other.SortId;
}

/// <summary>The badge on a song's cell.</summary>
public enum SongTagType
{
    None = 0,
    New = 1,
    Hot = 2,
    Sale = 3,
}

/// <summary>How a song is marked to be unlocked. Every song is open, whatever its mark.</summary>
public enum SongUnlockType
{
    Unlock = 0,
    OnlyVideo = 1,
    Diamond = 2,
}

/// <summary>A song's difficulty.</summary>
public enum SongDegreeType
{
    Easy = 1,
    Hard = 2,
    Expert = 3,
    Challenge = 4,
}
