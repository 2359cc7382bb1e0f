namespace UIFramework;

/// <summary>A flip-book on the image of its node, or else on its sprite renderer.</summary>
public sealed class FrameAnimator : Behaviour
{
    /// <summary>Scales the frame rate along the book, from 0 at its first frame towards 1 at its last.</summary>
    public Curve curve = Curve.Constant(1);

    private int currentFrameIndex;
    private float timer;

    /// <summary>Raised on passing either end, also when looping.</summary>
    public event Action? FinishEvent;

    public Sprite[] Frames { get; set; } = [];

    /// <summary>Frames a second; below zero the book plays backwards.</summary>
    public float Framerate { get; set; } = 20;

    public bool IgnoreTimeScale { get; set; } = true;

    public bool Loop { get; set; } = true;

    private float Clock => IgnoreTimeScale ? Time.UnscaledNow : Time.Now;

    public void Reset() => currentFrameIndex = Framerate < 0 ? Frames.Length - 1 : 0;

    public void Play() => Enabled = true;

    public void Pause() => Enabled = false;

    public void Stop()
    {
        Pause();
        Reset();
    }

    protected override void OnFrame()
    {
        if (Frames is [])
        {
            Pause();
            return;
        }

        float rate = curve.Evaluate((float)currentFrameIndex / Frames.Length) * Framerate;
        if (rate != 0 && Clock - timer > float.Abs(1 / rate))
            DoUpdate(currentFrameIndex + float.Sign(rate));
    }

    private void DoUpdate(int next)
    {
        if (next < 0 || next >= Frames.Length)
        {
            FinishEvent?.Invoke();
            if (!Loop)
            {
                Pause();
                return;
            }

            next = next < 0 ? Frames.Length - 1 : 0;
        }

        (currentFrameIndex, timer) = (next, Clock);
        if (Node.Get<Image>() is { } image)
            image.Sprite = Frames[next];
        else
            Node.Get<SpriteRenderer>()?.Sprite = Frames[next];
    }
}
