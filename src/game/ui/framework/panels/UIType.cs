namespace UIFramework;

/// <summary>The kind of a panel, which decides its layer and what it hides.</summary>
public enum UIType
{
    None = 0,

    /// <summary>Fills the screen, and hides the full panels below it.</summary>
    ComFull = 1,

    ComPopup = 2,
    Tips = 3,
    SystemPopup = 4,
}
