using static UIFramework.FloatTextManager;

namespace UIFramework;

/// <summary>One toast: it opens sideways, holds, then rises and fades.</summary>
public sealed class FloatTextAnimator : Behaviour
{
    public required Label msgLabel;

    private float _height;

    public event Action? Leaving;

    public event Action? Gone;

    private CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    /// <summary>How far the toasts above it stand: as far as for one line, and further for each line more.</summary>
    /// <remarks>Worked out from the text, since toasts shown in the same frame have not been laid out yet.</remarks>
    public float Spacing
    {
        get
        {
            float width = Node.Box.Size.X - Node.Require<Layout>().Padding.Horizontal;
            return MSG_HEIGHT + msgLabel.PreferredHeight(width) - msgLabel.FontSize * msgLabel.LineHeight;
        }
    }

    public void StartAnimate(string message)
    {
        Node.Reset();
        (_height, msgLabel.Text, Group.Alpha) = (Node.LocalPosition.Y, message, 0);
        (Node.LocalScale, Node.Active) = (Vector3.UnitY, true);
        Node.ScaleTo(1, FADE_TIME);
        FadeTo(1);
        StartRoutine(MsgRoutine());
    }

    /// <summary>Counted from where the toast is bound, not from where it is, so toasts close together do not overlap.</summary>
    public void Rise(float distance)
    {
        _height += distance;
        Node.MoveTo(Node.LocalPosition with { Y = _height }, FADE_TIME);
    }

    public void Dismiss()
    {
        Leaving?.Invoke();
        StopRoutines();
        Rise(MSG_HEIGHT);
        FadeTo(0).WhenDone(Vanish);
    }

    private IEnumerator<Wait> MsgRoutine()
    {
        yield return Wait.Seconds(FADE_TIME + MSG_TIME);
        Dismiss();
    }

    private Motion FadeTo(float alpha)
    {
        CanvasGroup group = Group;
        Motion.StopAll(group);
        return group.Animate(group.Alpha, alpha, FADE_TIME, value => group.Alpha = value);
    }

    private void Vanish()
    {
        Motion.StopAll(Node);
        Node.Active = false;
        Gone?.Invoke();
    }
}
