using Corvane.Engine.Audio;
using Corvane.Engine.Rendering;

namespace Corvane.Engine;

/// <summary>One frame, phase by phase.</summary>
public static class FrameLoop
{
    public static void Step()
    {
        Time.BeginFrame(Platform.Host.Seconds);
        Input.Read();
        Platform.DeliverAnswers();
        Assets.CompleteLoads();
        while (Time.TakeFixedStep())
            Behaviours.FixedStep.Run();

        Behaviours.Frame.Run();
        Routine.ResumeAll();

        Behaviours.LateFrame.Run();
        Behaviours.StartNewcomers();
        AudioSystem.Update();
        TrailRenderer.AdvanceAll();

        Graphics.DrawFrame();

        Graveyard.Bury();
        if (Platform.ExitCode is not null)
            Behaviours.Quitting.Run();
    }
}
