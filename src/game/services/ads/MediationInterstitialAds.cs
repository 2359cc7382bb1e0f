namespace Corvane.Services;

/// <summary>The mediation service's interstitials, of which one is always kept requested.</summary>
public sealed class MediationInterstitialAds : MediationAds, IInterstitialAds
{
    public MediationInterstitialAds(IAdService service, string adId) : base(service, AdKind.Interstitial, adId) => SetUp(() =>
    {
        service.Request(Unit, autoReload: true);
        service.Subscribe(AdNotice.InterstitialClosed, _ => OnClosed?.Invoke());
    });

    public event Action? OnClosed;

    public void ShowAds() => Service.Show(Unit);
}
