namespace Corvane.Services;

/// <summary>The social SDK, of which the game uses only the count of its activations.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether or not it has succeeded.</summary>
    void Initialize(Action onFinished);

    void ReportActivation();
}
