/*
 * Verifies how hits and misses move the streak, the level and the score, and how stars are stored.
 * The tests call the record directly, without stepping the stage, and read the results at once.
 * NewRecord loads the configuration tables before building the record, so expected pay and limits
 * come from the same tables as the game's.
 */
namespace Corvane.Tests;

public sealed class PlayerScoreTests
{
    [Fact]
    public void The_hit_after_a_full_pump_climbs_a_level_and_a_miss_drops_one() => Stage.Run(_ =>
    {
        PlayerScore score = NewRecord().PlayerScore;
        PlayerLevelController levels = score.LevelController;
        List<(int, bool)> changes = [];
        float progress = 0;
        levels.OnLevelChange += (level, _, rose) => changes.Add((level, rose));
        levels.OnProgressChange += share => progress = share;

        Hit(score, levels.CurrentLevelInfo.IncreaseLimit);
        // Filling the bar does not climb yet: progress is 1 at level 0, and only the next hit
        // raises the level and empties the bar.
        Assert.Equal((0, 1f), (levels.CurrentLevel, progress));
        Hit(score, 1);
        Assert.Equal((1, 0f), (levels.CurrentLevel, progress));

        Hit(score, 2);
        score.OnPickUp(isGood: false, pump: true);
        score.OnPickUp(isGood: false, pump: true);
        // The second miss comes at level 0, where there is nothing left to drop, so it raises no
        // event.
        Assert.Equal([(1, true), (0, false)], changes);
        Assert.Equal((0, 0f), (score.perfectCount, progress));

        Hit(score, 1000);
        // A long run stops at the last level while the streak goes on counting.
        Assert.Equal((levels.LevelCount - 1, 1000), (levels.CurrentLevel, score.HighestPerfectCount));
    });

    [Fact]
    public void A_hit_is_paid_by_the_streak_before_it_and_a_clean_start_like_the_second_level() => Stage.Run(_ =>
    {
        PlayerScore score = NewRecord().PlayerScore;
        ScoreConfig pay = Xls.Instance.scoreConfig;

        Hit(score, 2);
        // Level 0 is paid from row 1 as long as nothing has been missed. The second argument is
        // the streak before the hit: 0, then 1.
        Assert.Equal(pay.GetScore(1, 0) + pay.GetScore(1, 1), score.Score);

        score.LevelController.SetLevel(1);
        score.OnPickUp(isGood: false, pump: true);
        // This wipes the score, which stops at zero; the next hit, after a miss, is paid from row
        // 0.
        score.AddScore(int.MinValue);
        Hit(score, 1);
        Assert.Equal(pay.GetScore(0, 0), score.Score);

        score.AddScore(int.MaxValue);
        // Adding to a positive score would overflow, so the sum is held at the maximum.
        Assert.Equal(int.MaxValue, score.Score);
    });

    [Fact]
    public void A_star_without_a_bit_is_announced_but_not_kept() => Stage.Run(_ =>
    {
        PlayerData record = NewRecord();
        List<int> announced = [];
        record.OnStarChange += (index, _) => announced.Add(index);

        foreach (int index in (int[])[2, -1, 8, 0])
            record.AddStar(index, Vector3.Zero);

        Assert.Equal([2, -1, 8, 0], announced);
        // Indices 2 and 0 set bits 2 and 0. Neither -1 nor 8 may leave a mark, even though C#
        // would accept both as shift counts.
        Assert.Equal(0b101, record.Stars);
    });

    private static PlayerData NewRecord()
    {
        Xls.Instance.ReadConfigs(ContentFiles.Text("tables/configs.json"));
        return new PlayerData();
    }

    private static void Hit(PlayerScore score, int times)
    {
        for (int i = 0; i < times; i++)
            score.OnPickUp(isGood: true, pump: true);
    }
}
