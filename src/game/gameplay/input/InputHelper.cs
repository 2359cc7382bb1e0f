namespace Corvane.Gameplay;

/// <summary>The game's view of the player's hands: the steering drag, the keys, the selection and vibration.</summary>
public static class InputHelper
{
    private const float DragGain = 2;
    private const int PopMilliseconds = 50;
    private const int PeekMilliseconds = 100;
    private const float PopSpacing = 0.1f;

    private static float lastVibrationTime = float.NegativeInfinity;

    public static float Sensitivity => Settings.Sensitivity;

    private static GlobalSettings Settings => ApplicationSession.UserData.settings;

    public static void Setup(Node parent)
    {
        SetCurrentSelectedSceneObject(parent);
        TouchManager.Instance.Reset();
    }

    /// <summary>This frame's drag, scaled by the player's sensitivity.</summary>
    public static Vector2 GetDirectionGameplay(bool inverseY = false) =>
        TouchManager.Instance.GetDirectionGameplay(Sensitivity * DragGain, inverseY);

    public static bool IsInputMove() => IsLeftOrRightDown();

    public static bool IsLeftOrRightDown() => TouchManager.Instance.IsLeftOrRightDown();

    public static bool AnyInput() => GetAnyButtonDown() || AnyTouchStarted();

    public static bool AnyTouchStarted() => Input.Touch is { Phase: TouchPhase.Began };

    public static bool GetButtonDown(Key key) => Input.WasPressed(key);

    public static bool GetButtonUp(Key key) => Input.WasReleased(key);

    public static bool GetAnyButtonDown() => Input.AnyKeyWasPressed;

    public static bool GetEscDown() => GetButtonDown(Key.Back);

    /// <summary>Always 0: a finger does not step through menus.</summary>
    public static int GetHorizontalDirectionUI() => 0;

    /// <inheritdoc cref="GetHorizontalDirectionUI"/>
    public static int GetVerticalDirectionUI() => 0;

    public static void SetCurrentSelectedSceneObject(Node? node) => EventSystem.Current?.Selected = node;

    public static Node? GetCurrentSelectedObject() => EventSystem.Current?.Selected;

    /// <summary>A short pulse. One that follows too soon is dropped, or a run of hits would be felt as a single buzz.</summary>
    public static void VibratePop()
    {
        if (!Settings.vibrationsEnabled || Time.Now - lastVibrationTime < PopSpacing)
            return;

        lastVibrationTime = Time.Now;
        Platform.Host.Vibrate(PopMilliseconds);
    }

    /// <summary>A longer pulse, which is never dropped.</summary>
    public static void VibratePeek()
    {
        if (Settings.vibrationsEnabled)
            Platform.Host.Vibrate(PeekMilliseconds);
    }

    public static void StopVibration() => Platform.Host.Vibrate(0);
}
