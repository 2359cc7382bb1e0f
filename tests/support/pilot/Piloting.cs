namespace Corvane.Tests;

/// <summary>Lets the <see cref="Pilot"/> fly the run that is under way. Each call goes on where the last one stopped.</summary>
internal static class Piloting
{
    // A test has its process to itself.
    private static Pilot? _pilot;

    extension(Stage stage)
    {
        /// <param name="condition">Ends the flight.</param>
        /// <param name="style">What the pilot aims for.</param>
        /// <param name="frameTime">Gives the length of each frame, if they are not to be even.</param>
        /// <param name="patience">Seconds after which the test fails.</param>
        public void PlayUntil(
            Func<bool> condition, Flying style = Flying.Clean, Func<float>? frameTime = null, float patience = 400)
        {
            _pilot ??= new Pilot(stage.Host.Inputs.Enqueue);
            _pilot.Style = style;
            for (double end = stage.Host.Seconds + patience; !condition();)
            {
                if (stage.Host.Seconds > end)
                    stage.StepUntil(condition, patience: 0);

                float seconds = frameTime?.Invoke() ?? Stage.FrameTime;
                _pilot.Steer(seconds);
                stage.Step(seconds);
            }
        }

        /// <summary>Frees the finger for a button while the run goes on. When a run stops, the pilot lets go by itself.</summary>
        public void LetGo()
        {
            _pilot?.LetGo();
            stage.StepFrames(2);
        }
    }

    extension(Scenario game)
    {
        /// <summary>Flies until the music reaches a time, or the run is interrupted.</summary>
        public void PlayTo(double musicTime, Flying style = Flying.Clean, Func<float>? frameTime = null) =>
            game.PlayUntil(() => game.State is not GameState || game.MusicTime >= musicTime, style, frameTime);

        /// <summary>Flies until the song ends or the ship crashes.</summary>
        public void PlayOn(Flying style = Flying.Clean, Func<float>? frameTime = null)
        {
            game.PlayTo(double.MaxValue, style, frameTime);
            game.LetGo();
        }
    }

    extension(WindowStage stage)
    {
        /// <summary>Flies in real time.</summary>
        public void PlayUntil(Func<bool> condition, Flying style = Flying.Clean, float patience = 400)
        {
            if (_pilot is null)
            {
                var host = new TouchedHost(stage.Host);
                Platform.Install(host);
                _pilot = new Pilot(host.Touches.Enqueue);
            }

            _pilot.Style = style;
            for (double end = stage.Host.Seconds + patience; !condition() && stage.Host.Seconds < end; stage.Step())
                _pilot.Steer(Time.UnscaledDelta);
            stage.StepUntil(condition, patience: 0);
        }
    }
}
