namespace UIFramework;

/// <summary>Describes a panel, and holds its latest request. Each panel has one, in <see cref="UIPath"/>.</summary>
public sealed class UIInfo
{
    public UIInfo()
    {
    }

    public UIInfo(string name, UIType type, UIMaskType mask) =>
        (loadPath, uiType, maskType) = ($"Panels/{name}.template", type, mask);

    /// <summary>The key of the panel's template.</summary>
    public string loadPath { get; } = "";

    public UIType uiType { get; }

    public UIMaskType maskType { get; }

    /// <summary>From the start of a close until the next request.</summary>
    public bool isClosed { get; internal set; }

    public object[]? userDatas { get; internal set; }

    /// <summary>The routine that is loading and showing the panel.</summary>
    internal Routine? iterator { get; set; }
}
