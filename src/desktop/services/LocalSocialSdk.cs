namespace Corvane.Desktop;

/// <summary>A social SDK that always starts, and tells only the log.</summary>
internal sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished)
    {
        IsInitialized = true;
        onFinished();
    }

    public void ReportActivation() => Log.Info("Social SDK: the game has been opened.");
}
