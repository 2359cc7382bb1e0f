/*
 * Plays sketched levels in a running game to check when gates, holes and pickups appear around the
 * ship. Scenario.Play supplies the game, StartSketch loads beats and modes, and the tests then
 * advance it by frames or to a music time before looking at the ship's placer. The steps depend on
 * each other, since later checks rely on how far the clock has already run.
 */
using static Corvane.Music.ModeType;
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void Gates_stand_where_the_mode_changes_and_each_mode_begins_half_a_second_early() => Scenario.Play(game =>
    {
        game.StartSketch(
            [Item(1, Middle)],
            [
                ModeInTime.At(12, Line), ModeInTime.At(0, Line), ModeInTime.At(2, Line),
                ModeInTime.At(4, Fly), ModeInTime.At(8, Bounce),
            ]);
        PlacePickupsOnPath placer = game.Ship.placePickups;
        Assert.Equal(
            [(GateType.StartLevel, 0), (GateType.FlyGate, 4), (GateType.BounceGate, 8), (GateType.NormalGate, 12),
                (GateType.EndLevel, game.Ship.musicHandler.ManualSongEnd)],
            placer.gates.Select(gate => ((GateType)gate.id, gate.pos.time)));

        game.StepUntil(() => game.Ship.splineDrive.modeType == Fly);
        // Fly is listed at 4 and takes over at 3.5; the extra 0.05 s allows for the frame in which
        // the change is noticed.
        Assert.InRange(game.MusicTime, 3.5, 3.55);

        game.CoastTo(8);
        // The hole belongs to the return to Line at 12 s: just before that time is still solid,
        // just after is within it.
        Assert.Equal([false, true], ((double[])[11.9, 12.1]).Select(placer.IsWithinHole));
        Assert.Equal(12, Assert.Single(placer.activePickups, pickup => pickup.entityType == EntityType.Hole).Time);
        Assert.InRange(Vector3.Distance(placer.gates[0].transform!.Position, game.Ship.Node.Position), 0, 3);
    });

    [Fact]
    public void A_dense_burst_reaches_the_track_over_several_frames() => Scenario.Play(game =>
    {
        game.StartSketch([.. Enumerable.Range(0, 200).Select(_ => Item(6, Left))]);
        List<Pickup> shown = game.Ship.placePickups.activePickups;

        game.StepUntil(() => shown.Count > 0);
        // StepUntil stops on the first frame that shows pickups, so the first count is read before
        // another step. Up to 79 are added per frame, 42 remain for the third, and the repeated
        // 200 shows that none come twice.
        foreach (int count in (int[])[79, 158, 200, 200])
        {
            Assert.Equal(count, shown.Count);
            game.Step();
        }
    });
}
