/*
 * Checks that settings turn into usable output values: volumes into clamped decibels, and screen
 * sizes into render sizes once loaded and applied.
 */
namespace Corvane.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(-0.2f, -144)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(1.5f, 0)]
    public void A_volume_is_clamped_and_read_in_decibels(float volume, float decibels) =>
        Assert.Equal(decibels, new GlobalSettings { MusicVolume = volume }.MusicVolumeDb, 0.01f);

    [Fact]
    public void Only_large_screens_are_rendered_below_their_resolution() => Stage.Run(stage =>
    {
        // The aspect ratio survives the reduction: 1440x3120 shrinks by 3/4 and 2560x1440 by 1/2,
        // while 720x1600 is left alone.
        var cases = new[] { ((720, 1600), (720, 1600)), ((1440, 3120), (1080, 2340)), ((2560, 1440), (1280, 720)) };
        foreach (var (screen, rendered) in cases)
        {
            stage.Host.ScreenSize = screen;
            LocalSettings.Instance.Load();
            LocalSettings.Instance.Apply();
            Assert.Equal(rendered, Screen.RenderSize);
        }
    });
}
