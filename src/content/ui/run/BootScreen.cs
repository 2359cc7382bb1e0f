using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The first thing that the player sees. It has no words, since the texts are among what it waits for.</summary>
public static class BootScreen
{
    private const float BarWidth = 460;

    /// <summary>
    /// Starts reading the screen's two pictures on workers, which takes longer than opening the window does, and finding
    /// the fonts for the words of the screen after it.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(static () => Art.Glow);
        Task.Run(static () => Poster.Painting);
        Label.FindFonts();
    }

    /// <summary>Hands the screen's pictures and programs to the device while the boot scene is still being opened.</summary>
    public static void Warm()
    {
        Canvases.Warm();
        Graphics.Warm(Poster.Painting.Texture);
        Graphics.Warm(Art.Glow.Texture);
    }

    /// <summary>The bar's behaviour, on the root of its canvas.</summary>
    public static StartLoading Create(Camera camera)
    {
        Image ship = Icon(Icons.Skin, 52);
        ship.Node.LocalEulerAngles = new Vector3(0, 0, -90);
        Node marker = Group("Marker", Glow(Theme.Action.WithAlpha(0.55f), 110), ship).Sized(52, 52);
        var loading = new StartLoading { loadingBar = BarFill(), loadingPlane = marker.Box };

        // The marker is kept 50 below the middle of its parent.
        Image bar = BarTrack(BarWidth, loading.loadingBar, Group("Rail", marker).Sized(BarWidth, 14).At(Anchor.Center, 0, 50))
            .At(Anchor.Bottom, 0, 150);
        return RootCanvas(nameof(BootScreen), new Canvas { Camera = camera }, Poster.Sheet(), Poster.Title(), bar).Add(loading);
    }
}
