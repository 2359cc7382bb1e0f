namespace UIFramework;

/// <summary>One of the icons that fly to a counter.</summary>
public sealed class RewardIcon : Behaviour
{
    public required Image imgIcon;
    public required Sprite spDiamond;
    public required Sprite spGameItem;

    public void ShowIconByType(RewardFloatType type) => imgIcon.Sprite = type switch
    {
        RewardFloatType.Diamond => spDiamond,
        RewardFloatType.GameItem => spGameItem,
        _ => imgIcon.Sprite,
    };
}
