using System.Formats.Nrbf;

namespace Corvane;

/// <summary>The player's best stars and score in an imported song.</summary>
public sealed class MySongData
{
    public byte Star;
    public int Score;

    internal static MySongData Read(ClassRecord record) =>
        new() { Star = SongItemData.StarOf(record), Score = SongItemData.ScoreOf(record) };

    internal NrbfObject Write() => new(NrbfType.Of<MySongData>()) { ["Star"] = Star, ["Score"] = Score };
}
