using System.Formats.Nrbf;

namespace Corvane;

/// <summary>The player's record of a catalogue song.</summary>
public sealed class SongItemData
{
    public int Id;

    /// <summary>The most stars won in one run, 0 to 3.</summary>
    public byte Star;

    public int Score;
    public bool Unlock;

    /// <summary>When the song was hearted, in Unix seconds; 0 when it is no favourite.</summary>
    public uint FavTime;

    internal static SongItemData Read(ClassRecord record) => new()
    {
        Id = record.GetInt32("Id"),
        Star = record.GetByte("Star"),
        Score = record.GetInt32("Score"),
        Unlock = record.GetBoolean("Unlock"),
        FavTime = record.GetUInt32("FavTime"),
    };

    internal NrbfObject Write() => new(NrbfType.Of<SongItemData>())
    {
        ["Id"] = Id,
        ["Star"] = Star,
        ["Score"] = Score,
        ["Unlock"] = Unlock,
        ["FavTime"] = FavTime,
    };
}
