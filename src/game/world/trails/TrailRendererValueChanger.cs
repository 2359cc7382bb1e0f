/*
 * Drives a trail's emission, widths and tint alpha from the time since Show was called. OnCreated
 * keeps the authored widths as the full size, hides the trail and disables the behaviour. Show
 * notes the direction and the start and enables it, and OnLateFrame applies each step until the
 * fade is over.
 */
namespace Corvane.World;

/// <summary>Fades the trail renderer on its node in or out. It is enabled only while it does so.</summary>
public sealed class TrailRendererValueChanger : Behaviour
{
    private TrailRenderer? trail;
    private float duration;
    private float startWidth;
    private float endWidth;
    private double startTime;
    private bool show;

    public void Show(bool doShow, float transitionDuration)
    {
        // Repeating the current state must not restart its fade.
        if (show == doShow)
            return;

        (show, duration, startTime) = (doShow, transitionDuration > 0 ? transitionDuration : 1, GameTime.Instance.time);
        Enabled = true;
    }

    protected override void OnCreated()
    {
        (Enabled, show, trail) = (false, false, Node.Get<TrailRenderer>());
        if (trail is null)
            return;

        (startWidth, endWidth, trail.Emitting) = (trail.StartWidth, trail.EndWidth, false);
        Apply(trail, 0, 0, alpha: 0);
    }

    protected override void OnLateFrame()
    {
        float progress = (float)(GameTime.Instance.time - startTime) / duration;

        // The run clock goes back when a run restarts; the fade is then over.
        Enabled = progress is >= 0 and < 1;
        if (trail is null)
            return;

        // The last step lands exactly on the end values, however late the frame comes.
        if (!Enabled)
            progress = 1;
        // A trail that fades out keeps emitting, if it was, until the fade ends.
        trail.Emitting = show || (Enabled && trail.Emitting);
        // Showing scales the widths, while hiding subtracts progress from them: a width of 0.5 is
        // gone halfway.
        if (show)
            Apply(trail, progress * startWidth, progress * endWidth, progress);
        else
            Apply(trail, float.Max(startWidth - progress, 0), float.Max(endWidth - progress, 0), 1 - progress);
    }

    private static void Apply(TrailRenderer trail, float start, float end, float alpha)
    {
        (trail.StartWidth, trail.EndWidth) = (start, end);
        Material material = trail.OwnMaterial;
        material.Set(ShaderId.COLOR_TintColor, material.GetColor(ShaderId.COLOR_TintColor).WithAlpha(alpha));
    }
}
