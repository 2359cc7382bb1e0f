using static Corvane.Globalizer;

namespace Corvane.UI;

/// <summary>Offers the languages, a toggle to each, and closes on a choice.</summary>
public sealed class LanguagePanel : FullScreenPanel
{
    /// <summary>In the order of the panel's toggles.</summary>
    public static readonly IReadOnlyList<Language> Languages =
        [Language.ChineseSimplified, Language.ChineseTraditional, Language.English, Language.Spanish];

    /// <summary>Labels that are not enabled now, the main canvas's among them, follow when they next are.</summary>
    public void ChangeLanguage(Language lang)
    {
        List<UILocalizationLabel> labels = [.. Scene.FindAll<UILocalizationLabel>().Where(label => label.Enabled)];
        Log.Info($"Labels to translate: {labels.Count}");
        LocalSettings.Instance.selectedLanguage = selectedLanguage = lang;
        LocalSettings.Instance.Save();
        labels.ForEach(label => label.ApplyStrings());
        OnClickCloseBtn();
    }

    protected override void OnCreated()
    {
        List<Toggle> toggles = Node.GetAllInChildren<Toggle>();
        foreach ((Toggle toggle, Language language) in toggles.Zip(Languages))
            toggle.IsOn = language == selectedLanguage;
        toggles.WhenChosen(index => ChangeLanguage(Languages[index]));
    }
}
