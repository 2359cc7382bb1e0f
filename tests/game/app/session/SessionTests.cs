/*
 * Checks the services that live as long as the session: the single game system, the translated
 * texts and the run clock. They are reached through shared static instances, so the tests run
 * inside a Stage, which also steps time and fakes the network state.
 */
namespace Corvane.Tests;

public sealed class SessionTests
{
    [Fact]
    public void The_one_game_system_reports_each_change_of_the_network_once() => Stage.Run(stage =>
    {
        GameSystem system = ApplicationSession.current.gameSystem;
        List<bool> changes = [];
        system.OnNetworkStateChanged += changes.Add;
        Assert.Same(system, ApplicationSession.current.InitializeGameSystem());

        stage.StepFor(0.1f);
        Assert.True(GameSystem.focusLost);
        stage.Host.IsOnline = false;
        stage.StepFor(0.2f);

        Assert.False(GameSystem.focusLost);
        // The list opens with true although the test only switches the network off, so the first
        // state found counts as a change too.
        Assert.Equal([true, false], changes);
    });

    [Fact]
    public void Texts_are_their_keys_until_the_table_is_loaded_and_then_follow_the_language() => Stage.Run(stage =>
    {
        const string key = "float.text.noAds";
        ApplicationSession session = ApplicationSession.current;
        Assert.Equal(key, session.GetString(key));

        var loading = ChainReactionRoutineHost.Run(session.LoadLanguage());
        stage.StepUntil(() => loading.isCompleted);
        string english = session.GetString(key);
        // No reload follows the switch, so the loaded table must already serve both languages.
        Globalizer.selectedLanguage = Globalizer.Language.Spanish;

        Assert.Distinct([key, english, session.GetString(key)]);
    });

    [Fact]
    public void The_run_clock_resumes_where_it_paused_but_starts_from_zero() => Stage.Run(stage =>
    {
        GameTime clock = GameTime.Instance;

        ReadsAfterASecond(0, clock.Init);
        ReadsAfterASecond(1, clock.StartGameTime);
        // Starting a running clock does not rewind it, so it goes on from 1 to 2. Starting a
        // paused one does, which is why the later start reads 1 and not 4.
        ReadsAfterASecond(2, clock.StartGameTime);
        ReadsAfterASecond(2, clock.Pause);
        ReadsAfterASecond(2, clock.Pause);
        ReadsAfterASecond(3, clock.Resume);
        clock.Pause();
        ReadsAfterASecond(1, clock.StartGameTime);
        ReadsAfterASecond(0, clock.Reset);
        Assert.Equal(4, clock.frame);
        // Halves round to the even beat: 1.5 goes up to 2 and 2.5 goes down to 2.
        Assert.Equal((2, 2), (GameTime.RoundTimeToBeat(1.5, 1), GameTime.RoundTimeToBeat(2.5, 1)));

        void ReadsAfterASecond(double expected, Action order)
        {
            order();
            for (int i = 0; i < 4; i++)
                stage.Step(0.25f);
            Assert.Equal(expected, clock.time, 1e-6);
        }
    });
}
