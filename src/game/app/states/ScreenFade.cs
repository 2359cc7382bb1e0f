namespace Corvane.State;

/// <summary>The dip to black between a menu and a run.</summary>
internal static class ScreenFade
{
    /// <summary>Each half of the dip, in seconds.</summary>
    public const float Time = 0.2f;

    /// <summary>Queues a dip, at whose bottom every view is hidden and <paramref name="reveal"/> brings on the next.</summary>
    public static void AddScreenFade(this ChainReaction chain, UISceneRoot ui, Action reveal)
    {
        chain.AddAction(() => ui.FadeShowBlack(Time));
        chain.AddDelay(Time);
        chain.AddAction(() =>
        {
            ui.FadeOutAllViewsDirectly();
            ui.FadeHideBlack(Time);
            reveal();
        });
    }
}
