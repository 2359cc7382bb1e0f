namespace UIFramework;

/// <summary>The picture on a flying reward.</summary>
public enum RewardFloatType : byte
{
    Diamond = 0,
    GameItem = 1,
}
