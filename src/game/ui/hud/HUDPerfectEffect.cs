namespace Corvane.UI;

/// <summary>The badge that says how the last item went: a miss, a hit, or a hit in a long streak.</summary>
public sealed class HUDPerfectEffect : Behaviour
{
    private const float DURATION = 1.2f;
    private const int LongStreak = 10;

    private static readonly AnimatorId AnimatorHashTriggerFeedback = "Feedback";

    public required Animator animator;
    public required CanvasGroup canvasGroup;
    public required Image _glow;
    public required Image _quality;

    /// <summary>For a miss, a hit and a long streak; likewise <see cref="_qualitySprites"/>.</summary>
    public required Sprite[] _glowSprites;
    public required Sprite[] _qualitySprites;

    /// <summary>The word of each tier, in the player's language, between the marks of <see cref="_quality"/>.</summary>
    public required Node[] _words;

    private Action? OnComplete;

    // On the run's clock, so that the badge stays up through a pause.
    private double? _endTime;

    public void SetCount(int count)
    {
        int tier = count <= 0 ? 0 : count < LongStreak ? 1 : 2;
        (_glow.Sprite, _quality.Sprite) = (_glowSprites[tier], _qualitySprites[tier]);
        _glow.UseSpriteSize();
        _quality.UseSpriteSize();
        for (int i = 0; i < _words.Length; i++)
            _words[i].Active = i == tier;
    }

    public bool IsVisible() => canvasGroup.Alpha > 0;

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1 : 0;

    public void SetTrigger(AnimatorId triggerHash) => animator.SetTrigger(triggerHash);

    /// <summary>Replaces a showing that is still running, whose completion is then never called.</summary>
    public void Show(Vector2 position, Action? onComplete = null)
    {
        (Node.Box.Offset, OnComplete, _endTime) = (position, onComplete, GameTime.Instance.time + DURATION);
        SetVisible(true);
        SetTrigger(AnimatorHashTriggerFeedback);
    }

    public void ForceHide()
    {
        Action? completion = OnComplete;
        (OnComplete, _endTime) = (null, null);
        SetVisible(false);
        completion?.Invoke();
    }

    protected override void OnCreated() => SetVisible(false);

    protected override void OnFrame()
    {
        if (GameTime.Instance.time >= _endTime)
            ForceHide();
    }
}
