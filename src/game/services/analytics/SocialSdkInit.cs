namespace Corvane.Services;

/// <summary>Starts the social SDK, once, and reports that the game has been opened.</summary>
public sealed class SocialSdkInit : Behaviour
{
    protected override void OnCreated()
    {
        if (PhoneServices.Installed?.Social is not { } sdk)
            return;

        if (sdk.IsInitialized)
            sdk.ReportActivation();
        else
            sdk.Initialize(() => InitCallback(sdk));
    }

    private static void InitCallback(ISocialSdk sdk)
    {
        if (sdk.IsInitialized)
            sdk.ReportActivation();
        else
            Log.Warning("The social SDK failed to initialise.");
    }
}
