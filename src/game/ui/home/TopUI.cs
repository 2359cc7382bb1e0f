/*
 * Reads the three counts from the user data whenever the bar is enabled, then follows the data's
 * events until it is disabled. Diamonds and shields count to a new value, while stars are set at
 * once. The button offers a video, and one watched to its end leads to SendDiamonds.
 */
namespace Corvane.UI;

/// <summary>The home screen's top bar: diamonds, stars and shields, and a video that earns more diamonds.</summary>
public sealed class TopUI : Behaviour
{
    public required TopCounter diamonds;
    public required TopCounter stars;
    public required TopCounter shields;
    public required Button btnDiamondReward;
    public required Label txtDiamondReward;

    private static UserData UserData => ApplicationSession.UserData;

    private static int Reward => Xls.Instance.globalSet.videoDiamondCount;

    protected override void OnStarted()
    {
        txtDiamondReward.SetNumber(Reward, "+");
        btnDiamondReward.Clicked += () => VideoOffer.Show(VideoType.TopDiamondReward, SendDiamonds);
    }

    /// <summary>
    /// Changes made while the bar was disabled reached no handler here, so the counts are read
    /// afresh.
    /// </summary>
    protected override void OnEnabled()
    {
        diamonds.Show(UserData.Diamond);
        shields.Show(UserData.GameItemCount);
        stars.Show(UserData.GetSumStars());
        UserData.OnDiamondChange += OnDiamondChange;
        UserData.OnGameItemCountChange += shields.CountTo;
        UserData.OnSongStarsChange += OnSongStarsChange;
    }

    protected override void OnDisabled()
    {
        UserData.OnDiamondChange -= OnDiamondChange;
        UserData.OnGameItemCountChange -= shields.CountTo;
        UserData.OnSongStarsChange -= OnSongStarsChange;
    }

    /// <summary>
    /// The diamonds are added in the callback handed to the effect, so the balance changes when the
    /// effect calls back, not when the video ends.
    /// </summary>
    private static void SendDiamonds()
    {
        EffectManager effects = EffectManager.Instance;
        effects.ShowRewardEffect(
            Vector3.Zero,
            effects.GetTopDiamondPos(),
            RewardFloatType.Diamond,
            Reward,
            () => UserData.AddDiamonds(Reward));
    }

    private void OnDiamondChange() => diamonds.CountTo(UserData.Diamond);

    private void OnSongStarsChange(int songId) => stars.Show(UserData.GetSumStars());
}
