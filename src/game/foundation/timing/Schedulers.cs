namespace Corvane.Core;

/// <summary>Schedules on scaled time, and so stands still while the game is paused.</summary>
public sealed class DelayedActionTime : DelayedActionBase
{
    public override float now => Time.Now;
}

/// <summary>Schedules on the frame's time whatever the time scale.</summary>
public sealed class DelayedActionUnscaledTime : DelayedActionBase
{
    public override float now => Time.UnscaledNow;
}

/// <summary>Schedules on real time, which moves even within a frame.</summary>
public sealed class DelayedActionRealtimeSinceStartup : DelayedActionBase
{
    public override float now => Time.Real;
}

/// <summary>Schedules on a clock of the owner's.</summary>
public sealed class DelayedActionCustomTime : DelayedActionBase
{
    public Func<float> timeProvider = static () => 0;

    public override float now => timeProvider();
}
