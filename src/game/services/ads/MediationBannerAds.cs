/*
 * Loads the banner unit's plug-ins on construction and passes each show straight to the service.
 */
namespace Corvane.Services;

/// <summary>The mediation service's banners.</summary>
public sealed class MediationBannerAds : MediationAds, IBannerAds
{
    public MediationBannerAds(IAdService service, string adId) : base(service, AdKind.Banner, adId) => SetUp();

    public void ShowAds() => Service.Show(Unit);
}
