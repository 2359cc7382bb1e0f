using System.Formats.Nrbf;

namespace Corvane;

/// <summary>The player's record of a catalogue song.</summary>
public sealed class SongItemData
{
    /// <summary>The most stars that a song has.</summary>
    public const byte MostStars = 3;

    public int Id;

    /// <summary>The most stars won in one run, 0 to 3.</summary>
    public byte Star;

    public int Score;
    public bool Unlock;

    /// <summary>When the song was hearted, in Unix seconds; 0 when it is no favourite.</summary>
    public uint FavTime;

    internal static SongItemData Read(int id, ClassRecord record) => new()
    {
        Id = id,
        Star = StarOf(record),
        Score = ScoreOf(record),
        Unlock = record.GetBoolean("Unlock"),
        FavTime = record.GetUInt32("FavTime"),
    };

    /// <summary>What a run can give, whatever the file says.</summary>
    internal static byte StarOf(ClassRecord record) => byte.Min(record.GetByte("Star"), MostStars);

    /// <inheritdoc cref="StarOf"/>
    internal static int ScoreOf(ClassRecord record) => int.Max(record.GetInt32("Score"), 0);

    internal NrbfObject Write() => new(NrbfType.Of<SongItemData>())
    {
        ["Id"] = Id,
        ["Star"] = Star,
        ["Score"] = Score,
        ["Unlock"] = Unlock,
        ["FavTime"] = FavTime,
    };
}
