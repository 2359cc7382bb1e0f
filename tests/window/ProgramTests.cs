using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class ProgramTests
{
    [Fact]
    public void A_new_player_starts_the_tutorial_and_steers_to_a_pickup_with_the_real_mouse() => WindowStage.Run(stage =>
    {
        StandIns.Install();
        Assets.OpenScene(ApplicationStart.SceneName);
        stage.StepUntil(() => Scene.Find<GameReadyView>() is not null);
        stage.StepFor(0.5f);
        stage.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 60), moves: 3);

        // The run begins once the game has been compiled ahead, which a swipe this soon after the ready screen waits for.
        stage.StepUntil(() => ApplicationStart.current.currentState is GameState);
        stage.Xdotool("mousedown", "1");

        Player ship = Scene.Require<Player>();
        float lane = LaneUtils.GetLanePosition(ship.gameSession.Level.Modes.beats[0].lane);
        SteerTo(lane > 0 ? -4 : 4);
        SteerTo(lane);
        stage.StepUntil(() => ship.PlayerData.Score > 0);

        void SteerTo(float x)
        {
            stage.Point(Input.Pointer + new Vector2((x - ship.splineDrive.targetLocalPos.X) * Pilot.PixelsPerUnit, 0));
            stage.StepUntil(() => float.Abs(ship.splineDrive.targetLocalPos.X - x) < 1, patience: 5);
        }
    });

    [Fact]
    public async Task The_program_boots_from_any_folder_and_keeps_its_data_when_its_window_is_closed()
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        using var home = new TempFolder();
        using var game = new GameProcess(display.Variables, home.Path, TimeSpan.FromMinutes(2), folder: "/");

        List<string> log = [];
        await foreach (string line in game.Output())
        {
            log.Add(line);
            if (line == "[统计] b_step_1_start")
                display.CloseWindow(GameWindow.Title);
        }

        Assert.Equal(0, await game.Exit());
        Assert.DoesNotContain(log, line => line.StartsWith("error") || line.StartsWith("warning"));
        Assert.Contains("a_i_enter_ready", File.ReadAllText(home["Corvane/analytics.jsonl"]));
    }
}
