namespace Corvane.Tests;

/// <summary>Small charts that are flown to the music of a real song.</summary>
internal static class Sketch
{
    public const int Left = 0, Middle = 1, Right = 2;

    public static BeatItem Item(double time, int lane, EntityType kind = EntityType.PickupDefault) =>
        new() { time = time, lane = lane, type = BeatType.Pickup, color = kind };

    public static BeatItem Obstacle(double time, int lane) => Item(time, lane, EntityType.Obstacle);

    public static BeatItem Hold(double time, int lane, float length) =>
        new() { time = time, lane = lane, type = BeatType.Strum, length = length };

    extension(Scenario game)
    {
        /// <summary>Boots, puts the beats in place of the song's own, and starts the run, by default in the tunnel.</summary>
        public void StartSketch(BeatItem[] beats, ModeInTime[]? modes = null, int shields = 0, int world = 1)
        {
            game.BootReturning(shields: shields, arrange: saved => saved.worldSkinId = world);
            ModesData chart = game.Session.Level.Modes;
            chart.CopyFrom(new ModesData
            {
                beats = [.. beats],
                ModesInTime = [.. modes ?? [ModeInTime.At(0, ModeType.Line)]],
                EndTime = chart.EndTime,
                Bpm = chart.Bpm,
            });
            game.Swipe();
        }

        /// <summary>Lets the music reach a time without touching anything.</summary>
        public void CoastTo(double musicTime) => game.StepUntil(() => game.MusicTime >= musicTime || game.State is not GameState);
    }
}
