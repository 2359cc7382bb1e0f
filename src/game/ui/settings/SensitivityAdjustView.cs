namespace Corvane.UI;

/// <summary>The controls of the calibration run. A change steers the ship at once, and the next save keeps it.</summary>
public sealed class SensitivityAdjustView : View
{
    private const float Lowest = GlobalSettings.LowestSensitivity, Highest = GlobalSettings.HighestSensitivity;

    public required Box RectBg;
    public required Label txtNum;
    public required Button btnLeft, btnRight;
    public required Button btnConfirm;

    private static UserData UserData => ApplicationSession.UserData;
    private static GlobalSettings Settings => UserData.settings;

    public void OnLeft() => Step(-1);

    public void OnRight() => Step(1);

    protected override void OnAwake()
    {
        btnLeft.Clicked += OnLeft;
        btnRight.Clicked += OnRight;
        RectBg.Size = new Vector2(0, HomeIndicator.Height + (RectBg.Node.Parent?.Box.OffsetMax.Y ?? 0));
    }

    protected override void OnEnabled() => Show(Settings.Sensitivity);

    private void Step(int tenths)
    {
        Show(float.Clamp(float.Floor(Settings.Sensitivity * 10 + tenths) / 10, Lowest, Highest));

        // A calibration that ends with its song goes home without saving, and home saves only what is marked.
        UserData.isDirty = true;
    }

    private void Show(float sensitivity) => (Settings.Sensitivity, txtNum.Text) = (sensitivity, $"{sensitivity:0.0#}");
}
