/*
 * Builds a level chart from per-frame onset strengths and energies, and wraps finished charts into
 * playable levels. GenerateModesData collects the onsets, lets LevelPlan group them and has
 * BeatLayout place them, which calls back into AddPickup and AddObstacle here. The plan is given
 * only the onsets; the seed goes to the layout.
 */
using System.Diagnostics;

namespace Corvane.Music;

/// <summary>Turns the analysis of an imported song into a level, a different one for every seed.</summary>
public static class LevelGenerator
{
    public const int FewestOnsets = 2;

    public static ModesData GenerateModesData(float timePerSample, float[] onsetsRaw, float[] energies, int seed)
    {
        Log.Info($"开始创建节奏点数据, Seed: {seed}");
        var stopwatch = Stopwatch.StartNew();
        List<NoteInfo> onsets = CollectOnsets(timePerSample, onsetsRaw, energies);
        // Checked before the plan is built; the log lines below also rely on there being a last
        // onset.
        ArgumentOutOfRangeException.ThrowIfLessThan(onsets.Count, FewestOnsets);

        var plan = new LevelPlan(onsets);
        Log.Info($"总共 {plan.Groups.Count} 个组, 最长的组有 {plan.Groups.Max(group => group.Count)} 个点");
        // The average covers all frames, not just the onsets, and is the bar a group must reach to
        // get obstacles.
        List<BeatItem> beats = new BeatLayout(plan, energies.Average(), new Dice(seed)).Lay();

        Log.Info($"Generate Beats Cost: {stopwatch.ElapsedMilliseconds} ms");
        Log.Info(
            $"Stars: {string.Join(",", onsets.Where(onset => onset.IsStar).Select(star => star.Index))} | {onsets[^1].Index}");
        return new ModesData { ModesInTime = plan.Modes, beats = beats };
    }

    /// <summary>Wraps a chart and a player's own audio, which the sound system will know by the key and not the name.</summary>
    public static SongLevelInfo CreateSongLevelInfo(
        string songName, AudioClip clip, ModesData modesData, string soundKey) => new()
        {
            levelId = songName,
            Modes = modesData,
            songItem = new SongItem
            {
                SongName = songName,
                SoundKey = soundKey,
                songId = Guid.NewGuid().ToString(),
                audioClip = clip,
                mixerGroup = Assets.Get<AudioMixer>("AudioMixer/MasterMixer").FindGroup("Music"),
            },
        };

    /// <summary>The slot of a column, counted 0 to 4 from the left; the middle lane for any other.</summary>
    public static int TrackToLane(int track) => track is >= 0 and <= 4 ? LaneUtils.SlotsLeftToRight[track] : LaneUtils.MiddleSlot;

    public static void AddPickup(List<BeatItem> beatsList, float time, int track, EntityType color) =>
        beatsList.Add(new BeatItem { time = time, type = BeatType.Pickup, lane = TrackToLane(track), color = color });

    /// <summary>
    /// An obstacle is stored as a beat of type Pickup, so its colour alone tells it from a real
    /// one.
    /// </summary>
    public static void AddObstacle(List<BeatItem> beatsList, float time, int track) =>
        AddPickup(beatsList, time, track, EntityType.Obstacle);

    /// <summary>
    /// With 0.01 s per frame, positive strengths at frames 50 and 80 give times 0.5 and 0.8 and
    /// gaps 0.5 and 0.3; the first gap counts from the song's start. The energies must reach as far
    /// as the last such frame. Onsets come out in time order, and their strength is not kept.
    /// </summary>
    private static List<NoteInfo> CollectOnsets(float timePerSample, float[] strengths, float[] energies)
    {
        List<NoteInfo> onsets = [];
        float previous = 0;
        foreach (int frame in Enumerable.Range(0, strengths.Length).Where(frame => strengths[frame] > 0))
        {
            // Multiplying the frame number, rather than adding up steps, keeps rounding errors
            // from piling up over a song.
            float time = frame * timePerSample;
            onsets.Add(new NoteInfo { Index = frame, Time = time, LastElapsed = time - previous, Energy = energies[frame] });
            previous = time;
        }

        return onsets;
    }
}
