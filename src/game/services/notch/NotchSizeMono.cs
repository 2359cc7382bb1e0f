namespace tamrick.getnotchsize;

/// <summary>Keeps its box clear of the notch and of the home indicator.</summary>
public sealed class NotchSizeMono : Behaviour
{
    public bool isLandscape;
    public AnchorType anchorType;

    private Vector2 preAnchoredPos;
    private Vector2 preOffsetMax;
    private Vector2 preOffsetMin;
    private bool isInit;

    /// <summary>The edge at which the box lies, or that it spans both.</summary>
    public enum AnchorType
    {
        Notch = 0,
        Home = 1,
        NotchAndHome = 2,
    }

    public float uiNotchSize => Insets.notchSize * UnitsPerPixel;

    public float uiHomeSize => Insets.homeSize * UnitsPerPixel;

    private static GetNotchSizeMgr Insets => GetNotchSizeMgr.instance;

    // Read afresh each time: the answer can come before the canvas has its size, and a window can be resized.
    private static Rect canvasRect => Insets.UIRoot?.Get<Box>()?.Rect ?? default;

    private Box rect => Node.Require<Box>();

    private float UnitsPerPixel => isLandscape ? canvasRect.Width / Screen.Width : canvasRect.Height / Screen.Height;

    /// <summary>The way from the home indicator's edge to the notch's.</summary>
    private Vector2 TowardsNotch => isLandscape ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Takes the box's present place as the one from which every inset is measured.</summary>
    public void Init() =>
        (preAnchoredPos, preOffsetMin, preOffsetMax, isInit) = (rect.Offset, rect.OffsetMin, rect.OffsetMax, true);

    public void RefershNotchSize()
    {
        if (!isInit)
            Init();

        switch (anchorType)
        {
            case AnchorType.Notch:
                rect.Offset = preAnchoredPos - TowardsNotch * uiNotchSize;
                break;
            case AnchorType.Home:
                rect.Offset = preAnchoredPos + TowardsNotch * uiHomeSize;
                break;
            case AnchorType.NotchAndHome:
                InsetBothEdges();
                break;
        }
    }

    protected override void OnEnabled()
    {
        StartRoutine(IERefershNotchSize());
        Insets.OnNotchSizeChangedAction += RefershNotchSize;
    }

    protected override void OnDisabled() => Insets.OnNotchSizeChangedAction -= RefershNotchSize;

    private IEnumerator<Wait> IERefershNotchSize()
    {
        yield return Wait.NextFrame;
        RefershNotchSize();
    }

    private void InsetBothEdges()
    {
        rect.OffsetMin = preOffsetMin + (isLandscape ? new Vector2(uiNotchSize, 0) : new Vector2(0, uiHomeSize));
        if (!isLandscape)
            rect.OffsetMax = preOffsetMax - new Vector2(0, uiNotchSize);
        else if (PlatformHelper.GetCurPlatform() != PlatformType.Ios)
            rect.OffsetMax = preOffsetMax - new Vector2(uiHomeSize, 0);
    }
}
