namespace Corvane.Config;

/// <summary>An entry of the shop. The id of a skin's entry is also the skin's id.</summary>
public sealed record ShopDef(int Id, int SortId, int Reward, PriceType PriceType, string Type, double Price)
    : IComparable<ShopDef>
{
    public int CompareTo(ShopDef? other) => other is null ? 1 : SortId - other.SortId;
}

/// <summary>The unit of a shop entry's price.</summary>
public enum PriceType
{
    Default = 0,
    Video = 1,
    Diamond = 2,
}

/// <summary>The values of <see cref="ShopDef.Type"/>.</summary>
public static class ShopType
{
    public const string Skin = "skin";
    public const string Scene = "scene";
    public const string Item = "item";
}
