using System.Text.Json;

namespace Corvane.Config;

/// <summary>The tunables that belong to no table.</summary>
public sealed class GlobalSet
{
    public string termsUrl { get; private set; } = "";
    public string privacyUrl { get; private set; } = "";

    /// <summary>Diamonds for the video that the top bar offers.</summary>
    public int videoDiamondCount { get; private set; }

    /// <summary>The most diamonds that one result grants.</summary>
    public int diamondRewardLimit { get; private set; }

    /// <summary>Diamonds per point in a catalogue song.</summary>
    public float scoreToDiamondRatio1 { get; private set; }

    /// <summary>Diamonds per point in an imported song.</summary>
    public float scoreToDiamondRatio2 { get; private set; }

    public IReadOnlyList<int> newPlayerSongIdList { get; private set; } = [];

    /// <summary>Seconds of the revive countdown.</summary>
    public int reviveCd { get; private set; }

    /// <summary>Free revives in the tutorial.</summary>
    public int freeRevive { get; private set; }

    internal void Read(TableNode row)
    {
        termsUrl = row.Text("termsUrl");
        privacyUrl = row.Text("privacyUrl");
        videoDiamondCount = Whole("videoDiamondCount");
        diamondRewardLimit = Whole("diamondRewardLimit");
        scoreToDiamondRatio1 = Ratio("scoreToDiamondRatio1");
        scoreToDiamondRatio2 = Ratio("scoreToDiamondRatio2");
        newPlayerSongIdList = [.. row.Cell("newPlayerSongIdList").Items().Select(id => id.ToInt())];
        reviveCd = Whole("reviveCd");
        freeRevive = Whole("freeRevive");

        int Whole(string column) => row.Cell(column).Expect(JsonValueKind.Number).ToInt();
        float Ratio(string column) => row.Cell(column).TryToDouble(out double ratio) ? (float)ratio : 0;
    }
}
