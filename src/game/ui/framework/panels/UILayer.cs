namespace UIFramework;

/// <summary>A band of a thousand sort orders. Every panel on a later layer covers those on an earlier one.</summary>
public enum UILayer
{
    None = 0,
    CommonLayer = 1,
    TipsLayer = 2,
    SystemPopupLayer = 3,
}
