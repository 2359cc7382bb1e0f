namespace Corvane.Core;

/// <summary>The shared schedulers. Each is made on first use, and again if it has been destroyed.</summary>
public static class DelayedAction
{
    public static DelayedActionTime time => field = field.OrNull() ?? CreateGhost<DelayedActionTime>("DelayedAction");

    public static DelayedActionUnscaledTime unscaledTime =>
        field = field.OrNull() ?? CreateGhost<DelayedActionUnscaledTime>("DelayedActionUnscaledTime");

    public static DelayedActionRealtimeSinceStartup realtimeSinceStartup =>
        field = field.OrNull() ?? CreateGhost<DelayedActionRealtimeSinceStartup>("DelayedActionRealtimeSinceStartup");

    public static NoRoutine noCorutine => field = field.OrNull() ?? CreateGhost<NoRoutine>("NoCorutine");

    /// <summary>A new scheduler, which is the caller's to destroy.</summary>
    public static DelayedActionCustomTime CreateUsingCustomTime(Func<float> timeProvider)
    {
        var scheduler = CreateGhost<DelayedActionCustomTime>("DelayedActionCustomTime");
        scheduler.timeProvider = timeProvider;
        return scheduler;
    }

    private static T CreateGhost<T>(string name) where T : Behaviour, new() => Node.Spawn(name).Add<T>();
}
