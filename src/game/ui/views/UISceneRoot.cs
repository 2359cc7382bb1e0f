/*
 * Creates views on first use, lists them for calls that reach them all, and runs the black fade.
 * Each view property goes through AddView once and then returns its stored view. StartFade sets a
 * fade up and OnLateFrame advances it, both drawing through ShowFade. OnValidateSceneRoot finds
 * the camera, canvas and black image that the fades and switches work on.
 */
namespace Corvane.UI;

/// <summary>The root of the interface's scene: it makes each view when first asked for it, and fades the whole screen.</summary>
public sealed class UISceneRoot : SceneRoot
{
    public required Box uiView;

    private readonly List<View> allViews = [];
    private Camera? uiCamera;
    private Canvas? canvas;
    private Raycaster? graphicRaycaster;
    private float elapsedFadeTime;
    private float fadeDuration = 0.5f;
    private bool isFadingblack;
    private bool disableOnEnd;

    [Transient]
    public Image? blackImage { get; set; }

    public LoadingView loadingView => field ??= AddView<LoadingView>("LoadingView");

    public StartView startView => field ??= AddView<StartView>("StartView");

    public GameReadyView gameReadyView => field ??= AddView<GameReadyView>("GameReadyView");

    public GameInView gameInView => field ??= AddView<GameInView>("GameInView");

    public GamePauseView gamePauseView => field ??= AddView<GamePauseView>("GamePauseView");

    public ReviveView reviveView => field ??= AddView<ReviveView>("ReviveView");

    public ResultView resultView => field ??= AddView<ResultView>("ResultView");

    public SensitivityAdjustView sensitivityAdjustView => field ??= AddView<SensitivityAdjustView>("SensitivityAdjustView");

    /// <summary>
    /// The view comes back validated but hidden, so the caller has to show it. A second call with
    /// the same name makes a second view.
    /// </summary>
    public T AddView<T>(string uiName) where T : View
    {
        T view = ModuleManager.Instance.uiModule.CreateView<T>(uiName, uiView.Node);
        allViews.Add(view);
        view.Validate(_defaultResultHandler);
        view.SetActive(false);
        return view;
    }

    public void FadeShowBlack(float duration) => StartFade(duration, toClear: false);

    public void FadeHideBlack(float duration) => StartFade(duration, toClear: true);

    /// <summary>True lets the world show behind the interface; false puts black there.</summary>
    public void SetUiCameraDepthOnly(bool depthOnly)
    {
        uiCamera?.ClearMode = depthOnly ? ClearMode.DepthOnly : ClearMode.Color;
        uiCamera?.BackgroundColor = Color.Black;
    }

    /// <summary>
    /// Reaches only the views made so far.
    /// </summary>
    public void OnQualityChange(bool highQuality) => allViews.ForEach(view => view.OnQualityChange(highQuality));

    public void FadeOutAllViewsDirectly() => allViews.ForEach(view => view.FadeOutDirectly());

    public void TransitionOutDirectly()
    {
        FadeOutAllViewsDirectly();
        TurnOff();
    }

    public void TurnOn() => Switch(on: true);

    public void TurnOff() => Switch(on: false);

    protected override void OnValidateSceneRoot(OperationResultHandler handler)
    {
        uiCamera = GetElement<Camera>("*/UICamera");
        canvas = GetElement<Canvas>("*/Canvas");
        graphicRaycaster = canvas?.Node.Get<Raycaster>();
        blackImage = GetElement<Image>("*/BlackImage");
    }

    protected override void OnLateFrame()
    {
        // Turned on again in each late frame, fading or not, so switching it off elsewhere lasts
        // no longer than that.
        graphicRaycaster?.Enabled = true;
        if (!isFadingblack)
            return;

        // Unscaled time keeps the fade moving while the game's time is stopped.
        elapsedFadeTime += Time.UnscaledDelta;
        // With a duration of 0.5, 0.125 seconds give 0.25. A duration of zero finishes at once
        // instead of dividing by zero.
        float fraction = fadeDuration > 0 ? elapsedFadeTime / fadeDuration : 1;
        ShowFade(fraction);
        isFadingblack = fraction < 1;
        // A fade to clear turns the image off when it ends; a fade to black leaves it on.
        blackImage?.Node.Active = isFadingblack || !disableOnEnd;
    }

    private void Switch(bool on)
    {
        canvas?.Enabled = on;
        uiCamera?.Node.Active = on;
    }

    private void StartFade(float duration, bool toClear)
    {
        (fadeDuration, disableOnEnd, elapsedFadeTime, isFadingblack) = (duration, toClear, 0, true);
        blackImage?.Node.Active = true;
        // Draws the starting colour at once, which needs disableOnEnd set beforehand. A fade
        // already under way restarts from that colour, not from the one on screen.
        ShowFade(0);
    }

    private void ShowFade(float fraction) =>
        blackImage?.Color = Color.Lerp(Color.Clear, Color.Black, disableOnEnd ? 1 - fraction : fraction);
}
