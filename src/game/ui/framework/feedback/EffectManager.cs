namespace UIFramework;

/// <summary>Flies a burst of icons to the top bar for a reward. Its points are local to <see cref="parent"/>.</summary>
public sealed class EffectManager : Behaviour
{
    private const int MostIcons = 10;
    private const int PixelsBelowNotch = 20;

    public required Node parent;
    public required RewardIcon template;

    /// <summary>The scale at which an icon sets off.</summary>
    public Vector3 _scale = new(2.5f);

    public static EffectManager Instance =>
        field = field.OrNull() ?? Scene.Find<EffectManager>() ?? throw new InvalidOperationException("No scene has one.");

    public Vector3 GetTopDiamondPos() => OnTopBar(-345);

    public Vector3 GetTopItemIconPos() => OnTopBar(40);

    public Vector3 GetTopStarPos() => OnTopBar(-145);

    public void ShowRewardEffect(Vector3 startPos, Vector3 targetPos, RewardFloatType type, int num, Action? onFinish)
    {
        var flight = new Sequence(this);
        for (int i = 0; i < int.Min(num, MostIcons); i++)
            Launch(TakeIcon(type, startPos), targetPos, flight);
        flight.Eased(Ease.OutSine).Unscaled().WhenDone(onFinish);
    }

    private static Vector3 OnTopBar(float x)
    {
        GetNotchSizeMgr insets = GetNotchSizeMgr.instance;
        float height = insets.UIRoot?.Box.Rect.Height ?? Screen.Height;
        return new Vector3(x, height * (Screen.Height / 2 - insets.notchSize - PixelsBelowNotch) / Screen.Height, 0);
    }

    private static void Launch(Node icon, Vector3 target, Sequence flight)
    {
        Dice dice = Dice.Shared;
        var (linger, fly, shrink) = (dice.Range(0.4f, 0.6f), dice.Range(0.8f, 1.2f), dice.Range(0.8f, 1.2f));
        Motion shrinking = icon.ScaleTo(1, shrink);
        flight.At(0, icon.MoveTo(icon.LocalPosition + dice.InSphere(), linger))
            .At(linger, icon.MoveTo(target, fly).Eased(Ease.InOutSine).WhenDone(() => icon.Active = false))
            .With(shrinking);

        // Not on arrival: it may still be shrinking then, and another burst could take it from the pool meanwhile.
        flight.WhenDone(() => TemplatePool.Return(icon));
    }

    private Node TakeIcon(RewardFloatType type, Vector3 position)
    {
        RewardIcon icon = TemplatePool.Take(template, parent);
        icon.ShowIconByType(type);
        (icon.Node.LocalPosition, icon.Node.LocalScale) = (position, _scale);
        return icon.Node;
    }
}
