using System.Globalization;

namespace Corvane.UI;

/// <summary>Fills the label on its node from the language table, each time it is enabled.</summary>
public abstract class LocalizedLabel : ValidateBehaviour
{
    private const float RetryInterval = 0.1f;
    private const string Placeholder = "{0}";

    public string StringID = "";

    /// <summary>Surrounds the text, which goes in for {0}. Empty shows the text alone.</summary>
    public string formatString = "";

    public bool upperCase;

    /// <summary>Until there is a language table, the label stays blank in place of showing what was authored.</summary>
    public bool EnableWhenStringDatabaseIsvalid;

    private Label? _label;
    private string _authored = "";
    private int? onEnableDelayedId;

    public Label label => _label ?? Node.Require<Label>();

    private static bool HasTable => ApplicationSession.current.LanguageDatabase is not null;

    public void ApplyStrings()
    {
        string text = HasTable ? ApplicationSession.current.GetString(StringID).Replace("<br>", Environment.NewLine) : "";
        if (text.Length == 0)
            text = _authored;
        label.Text = Surround(upperCase ? text.ToUpper(CultureInfo.CurrentCulture) : text);
    }

    public bool ValidateFormatString()
    {
        try
        {
            _ = Surround("test");
            return formatString.Length == 0 || formatString.Contains(Placeholder);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    protected override void OnValidation(OperationResultHandler handler) => _label = GetElement<Label>();

    protected override void OnAwake() => _authored = label.Text;

    protected override void OnEnabled()
    {
        if (EnableWhenStringDatabaseIsvalid && !HasTable)
        {
            label.Text = "";
            onEnableDelayedId = DelayedAction.unscaledTime.Delay(RetryInterval, OnEnabled);
            return;
        }

        onEnableDelayedId = null;
        ApplyStrings();
    }

    protected override void OnDisabled()
    {
        if (onEnableDelayedId is not null)
            DelayedAction.unscaledTime.Remove(onEnableDelayedId);
    }

    private string Surround(string text) =>
        formatString.Length == 0 ? text : string.Format(CultureInfo.CurrentCulture, formatString, text);
}
