namespace Corvane.Config;

/// <summary>What a shop entry grants, with the name of its sprite in the shop atlas as its resource.</summary>
public sealed record RewardDef(int Id, int Num, string Type, string Resource, string Name);

/// <summary>The values of <see cref="RewardDef.Type"/>.</summary>
public static class RewardType
{
    public const string Skin = "skin";
    public const string Diamond = "diamond";
    public const string Item = "item";
}
