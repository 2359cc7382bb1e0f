namespace Corvane.Services;

/// <summary>A place in the game for one kind of ad, under the id by which the ad service knows it.</summary>
public readonly record struct AdUnit(AdKind Kind, string Id);

/// <summary>The ids of the game's ad units, each of 32 upper-case hexadecimal digits.</summary>
public sealed record AdUnits(string RewardedVideo, string Interstitial, string Banner);

/// <summary>The forms that an ad can take.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}
