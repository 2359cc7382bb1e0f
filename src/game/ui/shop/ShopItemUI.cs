/*
 * Fills a shop cell from a shop definition and the reward it points to, and pays that reward
 * through a video offer. ConfigureCell sets both fields, and OnClickVideo reads them at the moment
 * of the click, so one handler serves whichever row the cell holds.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>A reward in the shop, earned by watching a video.</summary>
public sealed class ShopItemUI : Behaviour
{
    public required Button btnVideo;
    public required Label txtCount;
    public required Image imgIcon;

    private ShopDef? _def;
    private RewardDef? _rewardDef;

    /// <summary>A row whose reward is missing shows an empty cell, with nothing to watch a video for.</summary>
    public void ConfigureCell(ShopDef def)
    {
        (_def, _rewardDef) = (def, Xls.Instance.rewardConfig.GetDefById(def.Reward));
        if (_rewardDef is null)
            Log.Warning($"rewar id = {def.Reward} 不存在");

        btnVideo.Node.Active = def.PriceType == PriceType.Video && _rewardDef is not null;
        txtCount.Text = _rewardDef?.Name ?? "";
        imgIcon.Sprite = ModuleManager.Instance.uiModule.shopAtlas.Find(_rewardDef?.Resource ?? "");
        // Without a sprite the image is disabled, so an earlier row's icon cannot linger.
        imgIcon.Enabled = imgIcon.Sprite is not null;
    }

    protected override void OnCreated() => btnVideo.Clicked += OnClickVideo;

    private void OnClickVideo()
    {
        // The id and the reward are captured here, so the callback still pays the clicked row if
        // the cell is reconfigured before it runs.
        if (_def is not { Id: var id } || _rewardDef is not { } reward)
            return;

        Analytics.LogEvent("s_item_click", "id", id);
        VideoOffer.Show(VideoType.Shop, () =>
        {
            Analytics.LogEvent("s_item_get", "id", id.ToString(CultureInfo.InvariantCulture));
            RewardController.SendRewardByDef(reward, EffectManager.Instance.parent.ToLocalPoint(imgIcon.Node.Position));
        });
    }
}
