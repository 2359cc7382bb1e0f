/*
 * Maps a skin's record to and from NRBF members, whose names must match between Read and Write.
 */
using System.Formats.Nrbf;

namespace Corvane;

/// <summary>The player's record of a skin.</summary>
public sealed class SkinData
{
    public int Id;
    public bool Unlock;
    public byte VideoCount;

    /// <summary>
    /// The id comes from the caller; the record's own "Id" is not read.
    /// </summary>
    internal static SkinData Read(int id, ClassRecord record) =>
        new() { Id = id, Unlock = record.GetBoolean("Unlock"), VideoCount = record.GetByte("VideoCount") };

    internal NrbfObject Write() => new(NrbfType.Of<SkinData>()) { ["Id"] = Id, ["Unlock"] = Unlock, ["VideoCount"] = VideoCount };
}
