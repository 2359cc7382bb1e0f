/*
 * Exercises UserData, the player's saved state, through its public members. A test starts from a
 * fresh instance, changes it by setter or method, and then checks three outcomes together: the
 * stored value, the event or true result that reports a real change, and the dirty flag. Tests
 * that involve skins or device facts load the configuration tables first and run inside a Stage.
 */
namespace Corvane.Tests;

public sealed class UserDataTests
{
    [Fact]
    public void A_counter_stops_at_zero_and_announces_only_changes()
    {
        var data = new UserData();
        List<int> announced = [];
        data.OnGameItemCountChange += announced.Add;

        // A fresh count is already 0, so this assignment changes nothing and must leave the data
        // clean. Later -5 is clamped to 0, which differs from 3 and is therefore announced as 0.
        data.GameItemCount = 0;
        Assert.False(data.isDirty);
        data.GameItemCount = 3;
        data.GameItemCount = -5;

        Assert.Equal([3, 0], announced);
        Assert.True(data.isDirty);
    }

    [Fact]
    public void Every_count_that_only_grows_stops_at_its_largest_value()
    {
        var data = new UserData();
        (data.Diamond, data.GameItemCount, data.ImportSongCount) = (int.MaxValue - 1, int.MaxValue, int.MaxValue);
        // Reflection reaches the raceCount setter, so a renamed or setterless property shows up
        // when the test runs.
        typeof(UserData).GetProperty(nameof(UserData.raceCount))!.SetValue(data, int.MaxValue);

        data.AddDiamonds(50);
        data.AddGameItems(1);
        data.AddImportSongCredits(1);
        data.AddRaceCount();

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue),
            (data.Diamond, data.GameItemCount, data.ImportSongCount, data.raceCount));
    }

    [Fact]
    public void Stars_and_score_each_keep_their_own_best()
    {
        var data = new UserData();
        List<int> starsWon = [];
        data.OnSongStarsChange += starsWon.Add;

        Assert.True(data.UpdateSongDataInfo(1001, 500, 2));
        // Only the score improves here: 600 replaces 500 while the 2 stars stay, so no star event
        // fires. The next call equals both bests and returns false.
        Assert.True(data.UpdateSongDataInfo(1001, 600, 1));
        Assert.False(data.UpdateSongDataInfo(1001, 600, 2));
        // The 3 stars of a player's own song are stored, yet they count neither in the event list
        // nor in the sum of 2.
        Assert.True(data.UpdateMySongDataInfo("Mine", 100, 3));

        Assert.Equal([1001], starsWon);
        Assert.Equal((2, 600), (data.GetSumStars(), data.GetSongItemDataById(1001).Score));
    }

    [Fact]
    public void A_heart_is_stamped_with_its_time_and_changes_only_once()
    {
        var data = new UserData();
        var song = new SongDataDef { Id = 1002 };

        Assert.True(data.ChangeFavSongState(song, true));
        Assert.False(data.ChangeFavSongState(song, true));
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - data.GetSongItemDataById(1002).FavTime, 0, 60);
        Assert.True(data.ChangeFavSongState(song, false));
        Assert.False(data.IsFavSongByDef(song));
    }

    [Fact]
    public void A_skin_being_tried_is_flown_until_another_is_chosen() => Stage.Run(stage =>
    {
        Xls.Instance.ReadConfigs(ContentFiles.Text("tables/configs.json"));
        var data = new UserData();
        SkinController.TryPlayerSkin(Xls.Instance.shopConfig.GetShopDefById(3));

        // The refused choice leaves trial skin 3 in effect; the accepted choice of 2 ends the
        // trial.
        Assert.False(data.ChangePlayerSkin(1));
        Assert.Equal(3, data.CurGameSkinId);
        Assert.True(data.ChangePlayerSkin(2));
        Assert.Equal(2, data.CurGameSkinId);
    });

    [Fact]
    public void Validation_repairs_what_this_build_or_device_cannot_give() => Stage.Run(stage =>
    {
        Xls.Instance.ReadConfigs(ContentFiles.Text("tables/configs.json"));
        stage.Host.Facts = stage.Host.Facts with { Processors = 2 };
        // The second pair gives both skins an unusable id, the first only the player skin
        // alongside a world id of 0. Both must fall back to 1, and two processors must switch high
        // quality off.
        foreach ((int skin, int world) in new[] { (99, 0), (101, 77) })
        {
            var data = new UserData { playerSkinId = skin, worldSkinId = world, settings = { HighQuality = true } };
            data.Validate();
            Assert.Equal((1, 1, true, false), (data.playerSkinId, data.worldSkinId, data.isDirty, data.settings.HighQuality));
        }
    });
}
