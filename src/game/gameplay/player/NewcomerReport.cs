/*
 * Logs events as Player judges hits, stars and crashes. The new-user flag admits star and crash
 * events, while the session's guide flag admits tutorial steps, so one star can log both.
 */
namespace Corvane.Gameplay;

/// <summary>Tells the analytics how a new player fares, and how far through the tutorial's steps they get.</summary>
internal static class NewcomerReport
{
    /// <summary>
    /// By star index: star 0 logs step 4, star 2 logs step 8.
    /// </summary>
    private static readonly int[] StarSteps = [4, 7, 8];

    private static bool IsNewUser => ApplicationSession.UserData.isNewUser;

    public static void Hit(GameSession session, int spawnIndex)
    {
        if (session.isGuide && spawnIndex is 1 or 2)
            Analytics.LogEvent($"b_step_{spawnIndex}_end", "pickup_success", "");
    }

    public static void StarCollected(GameSession session, int index)
    {
        if (IsNewUser)
            Analytics.LogEvent("b_star_collect", "collect", FormattableString.Invariant($"{index}"));
        // Player.StarIndex gives −1 for an unknown star, which must not reach the array.
        if (session.isGuide && index >= 0 && index < StarSteps.Length)
            Analytics.LogEvent($"b_step_{StarSteps[index]}", "pickup_star", $"{index}");
    }

    public static void StarMissed(int index)
    {
        if (IsNewUser && index >= 0)
            Analytics.LogEvent("b_star_miss", "miss", index);
    }

    public static void Crashed(in TrackEntity obstacle)
    {
        // Invariant, so lane 2 at 12.5 reads "2_12.5" in every culture.
        if (IsNewUser)
            Analytics.LogEvent("b_hit_obstacle", "hit_obstacle", FormattableString.Invariant($"{obstacle.lane}_{obstacle.time}"));
    }
}
