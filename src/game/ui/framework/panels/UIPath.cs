/*
 * Builds one UIInfo for each panel when the class is first used and shares it from then on. A
 * panel's name is taken with nameof from its own field, so renaming a field also changes the name
 * that its UIInfo carries.
 */
namespace UIFramework;

/// <summary>Every panel of the game.</summary>
public static class UIPath
{
    public static readonly UIInfo None = new();
    public static readonly UIInfo MaskUI = Full(nameof(MaskUI));
    public static readonly UIInfo SearchMusicPanel = Full(nameof(SearchMusicPanel));
    public static readonly UIInfo MusicAdjustPanel = Full(nameof(MusicAdjustPanel));
    public static readonly UIInfo LanguagePanel = Full(nameof(LanguagePanel));
    public static readonly UIInfo AboutUsPanel = Full(nameof(AboutUsPanel));
    public static readonly UIInfo RatePanel = Full(nameof(RatePanel));
    public static readonly UIInfo FakeVideoPanel = Full(nameof(FakeVideoPanel));
    public static readonly UIInfo DebugPanel = Tips(nameof(DebugPanel));
    public static readonly UIInfo ImportFailPanel = Full(nameof(ImportFailPanel), UIMaskType.OnlyMask);
    public static readonly UIInfo ImportSuccessPanel = Full(nameof(ImportSuccessPanel), UIMaskType.OnlyMask);
    public static readonly UIInfo ImportLoadingPanel = Tips(nameof(ImportLoadingPanel));

    /// <summary>
    /// Without a mask argument the panel gets none, which is why the two import results pass
    /// OnlyMask.
    /// </summary>
    private static UIInfo Full(string name, UIMaskType mask = UIMaskType.None) => new(name, UIType.ComFull, mask);

    private static UIInfo Tips(string name) => new(name, UIType.Tips, UIMaskType.None);
}
