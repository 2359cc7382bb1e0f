/*
 * Earns rewards and tries ships in the shop, and compares the saved progress with what the screen
 * shows. Videos are played by a placeholder that can be closed early or watched to its end, so
 * both outcomes are covered. Trying a ship and using it are kept apart: a tried ship is dropped on
 * leaving the shop. The toast scenario compares rectangles on the screen to show that no control
 * is covered.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>Videos, rewards and skins in the shop.</summary>
public sealed class ShopScenarios
{
    [Fact]
    public void Each_video_pays_once_even_on_a_double_click_and_nothing_when_left_early() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.shop", "shop.tab.items");
        // The totals are running sums in the order of the offers: the button at the top pays the
        // configured amount, the first shop item adds 100 diamonds and the second adds two
        // shields.
        int top = Xls.Instance.globalSet.videoDiamondCount;
        Button[] offers = [Scene.Require<TopUI>().btnDiamondReward, .. Scene.FindAll<ShopItemUI>().Select(item => item.btnVideo)];
        (int Diamonds, int Shields)[] totals = [(top, 0), (top + 100, 0), (top + 100, 2)];

        foreach ((Button offer, (int Diamonds, int Shields) total) in offers.Zip(totals))
        {
            // The video closed early is not checked on its own. Had it paid, the total after the
            // watched one would be too high.
            game.Tap(offer);
            game.WaitFor<PlaceholderAd>().Close();
            game.StepFor(3);

            // The second click of the pair must not start or pay for another video.
            game.DoubleClick(offer);
            game.WatchVideo();
            Assert.Equal(total, (game.Progress.Diamond, game.Progress.GameItemCount));
            Assert.True(game.Sees($"{total.Diamonds}") && game.Sees($"{total.Shields}"));
        }
    });

    [Fact]
    public void The_carousel_wraps_round_and_a_ship_that_was_only_tried_is_forgotten() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.shop");
        TopSkinContainer carousel = game.WaitFor<TopSkinContainer>();
        game.Tap(carousel.btnLeft);
        // Going left from the first ship wraps to number 6, which is only tried, so the use button
        // shows. Going right wraps back to number 1, the one in use, and the button hides.
        Assert.Equal((6, true), (game.Progress.CurGameSkinId, carousel.btnUse.Node.Active));
        game.Tap(carousel.btnRight);
        Assert.Equal((1, false), (game.Progress.CurGameSkinId, carousel.btnUse.Node.Active));

        game.Choose("skin.Owl");
        Assert.True(game.Sees("OWL"));
        // Owl was chosen but never put to use, so a visit to another page and back brings the ship
        // in use again.
        game.Choose("home.nav.songs", "home.nav.shop");
        Assert.True(game.Sees("ROOK"));
        Assert.Equal(1, game.Progress.CurGameSkinId);
    });

    [Fact]
    public void The_toast_that_names_the_new_ship_leaves_every_control_of_the_shop_free() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.shop");
        game.WaitFor<ShopPanel>();
        // Takes the first ship that can still be put to use, since using it is what raises the
        // toast.
        game.Tap(Scene.FindAll<SkinItemUI>().First(cell => cell.btnUse.Node.ActiveInHierarchy).btnUse);
        game.StepFor(0.5f);
        Rect toast = Canvases.OnScreen(Assert.Single(Scene.FindAll<FloatTextAnimator>()).Node);

        ShopTopNav tabs = Scene.Require<ShopTopNav>();
        TopSkinContainer carousel = Scene.Require<TopSkinContainer>();
        Component[] controls = [tabs.ToggleAircraft, tabs.ToggleWorld, tabs.ToggleItems, carousel.btnLeft, carousel.btnRight];
        Assert.All(controls, control => Assert.True(Canvases.OnScreen(control.Node).Intersect(toast).IsEmpty, $"The toast covers {control}."));
    });

    [Fact]
    public void Without_a_video_or_without_a_reward_there_is_nothing_to_earn() => Scenario.Play(game =>
    {
        game.BootToHome();
        PhoneServices phone = PhoneServices.Installed!;
        // With automatic reloading off, the first video uses up the only one loaded, and the
        // second tap finds none to offer.
        phone.Ads.Request(new AdUnit(AdKind.RewardedVideo, phone.AdUnits.RewardedVideo), autoReload: false);
        game.Choose("home.nav.shop", "shop.tab.items");
        ShopItemUI cell = game.WaitFor<ShopItemUI>();
        game.Tap(cell.btnVideo);
        game.WatchVideo();
        game.Tap(cell.btnVideo);
        game.StepFor(0.5f);
        Assert.True(game.Sees(Scenario.Text("float.text.noAds")));

        // No reward has the id 404, so the cell hides its video button and logs the id instead of
        // promising something it cannot pay.
        cell.ConfigureCell(new ShopDef(Id: 9, SortId: 9, Reward: 404, PriceType.Video, ShopType.Item, Price: 0));
        Assert.False(cell.btnVideo.Node.Active);
        game.Log.Expect("rewar id = 404");
    });
}
