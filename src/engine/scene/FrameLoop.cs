/*
 * Advances the engine by one frame: time and input first, then the game's hooks, then the systems
 * that show the result, and last the destruction that has fallen due.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Particles;
using Corvane.Engine.Physics;
using Corvane.Engine.Rendering;
using Corvane.Engine.UI;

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

        Contacts.Report();
        Behaviours.Frame.Run();
        Routine.ResumeAll();
        Motion.AdvanceAll();
        ClipDriver.AdvanceAll();

        Behaviours.LateFrame.Run();
        // Behaviours enabled during the late hooks get OnStarted before this frame is drawn.
        Behaviours.StartNewcomers();
        AudioSystem.Update();
        ParticleEmitter.AdvanceAll();
        TrailRenderer.AdvanceAll();

        Canvases.Update();
        Graphics.DrawFrame();

        // Comes after drawing, so objects passed to Destroy while in play last out the frame.
        Graveyard.Bury();
        if (Platform.ExitCode is not null)
            Behaviours.Quitting.Run();
    }
}
