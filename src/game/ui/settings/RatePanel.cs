/*
 * Collects a star rating in _star, which UpdateStars sets together with the star sprites and
 * OnRate sends before closing. Each star button passes its index plus one.
 */
namespace Corvane.UI;

/// <summary>Asks for one to five stars. The answer goes to the analytics and nowhere else.</summary>
public sealed class RatePanel : UIBase
{
    private const float GrowTime = 0.3f;

    public required Node body;
    public required Button[] btnStars;
    public required Sprite highlight, grayStar;
    public required Button btnRate;

    private int _star;

    public void UpdateStars(int star)
    {
        _star = star;
        // With star at 3, indexes 0 to 2 are highlighted and the rest are gray.
        for (int i = 0; i < btnStars.Length; i++)
            btnStars[i].Node.Require<Image>().Sprite = i < star ? highlight : grayStar;
    }

    public void OnRate()
    {
        Analytics.LogEvent("o_rate_rate", "rate", _star);
        OnClickCloseBtn();
    }

    protected override void OnCreated()
    {
        foreach ((int index, Button star) in btnStars.Index())
            star.Clicked += () => UpdateStars(index + 1);
        btnRate.Clicked += OnRate;
        // Every star is chosen at first, so confirming untouched reports the full count.
        UpdateStars(btnStars.Length);
    }

    protected override void Show()
    {
        // The scale must be zero before the tween starts, so that the body grows from nothing.
        body.LocalScale = Vector3.Zero;
        body.ScaleTo(1, GrowTime).Eased(Ease.OutBack);
        Analytics.LogEvent("o_rate_open");
    }
}
