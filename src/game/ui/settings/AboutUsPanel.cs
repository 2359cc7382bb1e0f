/*
 * Shows the about page, whose version button doubles as a hidden tap counter. OnCheckOpenDebug
 * keeps the counter's state in count and prevTime, while the two link buttons read their addresses
 * from the global settings and share Open, which reports a failure as a floating message.
 */
namespace Corvane.UI;

/// <summary>The game's version, terms and privacy notice. Six quick taps on the version open the developer panel.</summary>
public sealed class AboutUsPanel : FullScreenPanel
{
    private const int TapsToOpen = 6;
    private const double LongestPause = 0.5;

    public required Button btnVersion, btnTerms, btnPrivacy;

    private double prevTime = double.NegativeInfinity;
    private int count;

    public static void OnGotoTermsUrl() => Open(Xls.Instance.globalSet.termsUrl);

    public static void OnGotoPrivacyPolicyUrl() => Open(Xls.Instance.globalSet.privacyUrl);

    public void OnCheckOpenDebug()
    {
        // prevTime starts at minus infinity, so the first tap counts as 1. A gap over 0.5 seconds
        // starts again at 1.
        double now = Platform.Host.Seconds;
        (count, prevTime) = (now - prevTime > LongestPause ? 1 : count + 1, now);
        if (count < TapsToOpen)
            return;

        // The opening tap counts as the first of a new run, so five more quick taps open the panel
        // again.
        count = 1;
        UIManager.instance.ShowUI(UIPath.DebugPanel);
    }

    protected override void OnCreated()
    {
        btnVersion.Clicked += OnCheckOpenDebug;
        btnTerms.Clicked += OnGotoTermsUrl;
        btnPrivacy.Clicked += OnGotoPrivacyPolicyUrl;
    }

    /// <summary>An address without a scheme is a page beside the program.</summary>
    private static void Open(string address)
    {
        // A relative address such as "terms.html" becomes a file URI under the program's base
        // directory.
        string url = Uri.TryCreate(address, UriKind.Absolute, out _)
            ? address
            : new Uri(Path.Combine(AppContext.BaseDirectory, address)).AbsoluteUri;
        Platform.OpenUrl(url, opened =>
        {
            if (!opened)
                UIManager.instance.ShowFloat("float.text.noBrowser");
        });
    }
}
