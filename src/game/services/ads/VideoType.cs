namespace Corvane.Services;

/// <summary>Why a rewarded video is shown. Analytics carry the name.</summary>
public enum VideoType : byte
{
    None = 0,
    Revive = 1,
    Shop = 4,
    TopDiamondReward = 8,
    ImportMySong = 9,
    GameItemReward = 10,
}
