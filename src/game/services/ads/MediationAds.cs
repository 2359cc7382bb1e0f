namespace Corvane.Services;

/// <summary>One ad unit of the mediation service.</summary>
public abstract class MediationAds(IAdService service, AdKind kind, string adId)
{
    protected IAdService Service => service;

    protected AdUnit Unit => new(kind, adId);

    public bool HasAds() => service.IsReady(Unit);

    /// <summary>Loads the unit's plug-ins and takes any further steps. The game goes on without an ad kind that fails.</summary>
    protected void SetUp(Action? furtherSteps = null)
    {
        try
        {
            service.LoadPlugins(Unit);
            furtherSteps?.Invoke();
        }
        catch (Exception error)
        {
            Log.Info($"The initialisation of {kind} ads failed.");
            Log.Error(error);
        }
    }
}
