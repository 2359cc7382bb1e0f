/*
 * Flies world 2 through its space passage, which lasts from Entry to a chosen exit, and checks
 * what is shown before, inside and after it. StartInSpace lays out the modes and beats. Stars and
 * Passage give access to the scene objects, and the checks are tied to music time. The second
 * scenario abandons a run midway and compares the start of the next one with that of the first.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>The passage that the ship flies through in space.</summary>
public sealed class WarpScenarios
{
    private const double Entry = 10;

    /// <summary>
    /// Looked up anew on each use, so after a second run has been opened it is not a reference kept
    /// from the first.
    /// </summary>
    private static StarsNav Stars => Scene.Require<StarsNav>();

    private static PassingNav Passage => Stars.PassingNav;

    /// <summary>A gate is put up eight seconds ahead, so the longer flight has no exit yet as the ship enters.</summary>
    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    public void The_passage_spans_the_flight_whatever_gates_come_before_it(double exit) => Scenario.Play(game =>
    {
        // With the exit at 16 the gate is due at 8, before Entry. With 24 it is due at 16, six
        // seconds after it.
        StartInSpace(game, exit);
        Material? nearSky = Lighting.Sky;
        game.CoastTo(Entry - 0.5);
        Assert.True(Stars.BlackHole.Active && Stars.Prop.Active && !Passage.Effect.Active);
        Assert.Same(nearSky, Lighting.Sky);

        game.PlayTo(Entry + 1);
        Assert.True(Passage.p.ActiveInHierarchy && !Stars.Prop.Active && Lighting.Sky is null);

        float width = Passage.Node.LocalScale.X;
        game.PlayUntil(() =>
        {
            // Between two frames the width may grow by 0.05 at most and shrink by no more than
            // 0.01, so a jump fails even if the final width is right. The last width is stored
            // only after the check.
            Assert.InRange(Passage.Node.LocalScale.X - width, -0.01f, 0.05f);
            width = Passage.Node.LocalScale.X;
            return game.MusicTime > exit - 0.2;
        });
        Assert.InRange(width, 7.5f, 8);

        game.PlayTo(exit + 3);
        // The sky must be back and must differ from the one before the passage, so restoring the
        // old one fails.
        Assert.True(Lighting.Sky is not null && Lighting.Sky != nearSky && Fog.End == 2500);
        Assert.False(Passage.Effect.Active || Stars.BlackHole.Active || Stars.EndTrans.Active);
        Node[] beyond = Stars.BgNav.P_Element;
        Assert.All(beyond, element => Assert.True(element.ActiveInHierarchy));
        Assert.InRange(game.Ship.Node.Position.Z - beyond[0].Position.Z, 100, 250);
        Assert.Equal(beyond[0].Position.Z + 5000, beyond[1].Position.Z, tolerance: 0.1f);
    });

    [Fact]
    public void A_run_that_was_given_up_inside_the_passage_leaves_the_next_one_as_the_first() => Scenario.Play(game =>
    {
        StartInSpace(game, exit: 16);
        var first = Look();
        // 14 lies between Entry and the exit at 16, so the run is left with the passage in full
        // view.
        game.PlayTo(14);
        game.Press(Key.Back);
        game.StepFor(0.3f);
        game.Tap(game.UI.gamePauseView.btnQuit);
        game.WaitFor<StartView>();

        game.Menu.GotoGame(game.Session.songDef!);
        game.WaitFor<GameReadyView>();
        Assert.True(Passage.p_ready.ActiveInHierarchy && !Passage.p.Active && !Passage.Bg.Active);
        game.Swipe();
        Assert.Equal(first, Look());

        // Looking right at the start is not enough: the second run must also get as far as
        // Scalcondition.
        game.PlayUntil(() => Stars.Scalcondition, patience: 60);

        // The values are returned as one tuple, which compares by content, so two looks taken at
        // different times can be equal.
        static object Look() =>
            (Lighting.Sky, Passage.Node.LocalScale, Passage.mat.GetColor(PassingNav.ColorId), Stars.Prop.Active);
    });

    private static void StartInSpace(Scenario game, double exit)
    {
        ModeInTime[] modes =
        [
            ModeInTime.At(0, ModeType.Road), ModeInTime.At(5, ModeType.Line),
            ModeInTime.At(Entry, ModeType.Fly), ModeInTime.At(exit, ModeType.Line),
        ];
        // The items keep two seconds from both ends of the passage: at 12 and 14 for an exit at
        // 16, at 12 and 22 for one at 24.
        game.StartSketch([Item(Entry + 2, Middle), Item(exit - 2, Middle), Item(80, Middle)], modes, shields: 9, world: 2);
    }
}
