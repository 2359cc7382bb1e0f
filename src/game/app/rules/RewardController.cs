/*
 * Picks the flight's target and the balance to raise by reward type, and leaves the crediting to
 * the callback handed to the effect; other types do nothing.
 */
namespace Corvane;

/// <summary>Grants rewards, once their icons have flown to the top bar.</summary>
public static class RewardController
{
    public static void SendRewardByDef(RewardDef def, Vector3 startPos)
    {
        // Captured before the flight, so the callback credits this player even if the session's
        // has changed by then.
        UserData player = ApplicationSession.UserData;
        EffectManager effects = EffectManager.Instance;
        if (def.Type == RewardType.Diamond)
        {
            effects.ShowRewardEffect(
                startPos, effects.GetTopDiamondPos(), RewardFloatType.Diamond, def.Num, () => player.AddDiamonds(def.Num));
        }
        else if (def.Type == RewardType.Item)
        {
            effects.ShowRewardEffect(
                startPos, effects.GetTopItemIconPos(), RewardFloatType.GameItem, def.Num, () => player.AddGameItems(def.Num));
        }
    }
}
