/*
 * Holds a roster of running clip components; AdvanceAll hands each the frame's seconds, scaled or
 * not, and a subclass's Advance turns them into a pose through its Rig.
 */
namespace Corvane.Engine.Animation;

/// <summary>A component that poses its node's tree with clips, once a frame.</summary>
public abstract class ClipDriver : Component
{
    private static readonly Roster<ClipDriver> Drivers = new();

    public bool IgnoresTimeScale { get; set; }

    private protected Rig Rig => field ??= new Rig(Node);

    internal static void AdvanceAll() => Guard.RunEach(
        static driver =>
        {
            // Asked again for each driver, because a clip event raised by an earlier one in this
            // pass may have disabled it.
            if (driver.IsRunning)
                driver.Advance(driver.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
        },
        Drivers.Running);

    private protected abstract void Advance(float seconds);

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
            Drivers.Add(this);
        else
            Drivers.Remove(this);
    }

    private protected sealed override void OnAttached() => Drivers.Count(1);

    private protected sealed override void OnDetached() => Drivers.Count(-1);
}
