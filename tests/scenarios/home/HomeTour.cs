/*
 * Boots the game to its home screen once, then drives it by taps, wheel turns and keys from page
 * to page, handing a label to a callback at each stop. The four parts run in a fixed order on the
 * same booted game, so each starts from the screen that the one before it left. Nothing is
 * asserted here; a stop only names what is on show, and the callback decides what to do with it.
 */
namespace Corvane.Tests;

/// <summary>A walk through every screen of the menus, which stops at each to let it be looked at.</summary>
internal sealed class HomeTour(Scenario game, Action<string> look)
{
    public void Take(Globalizer.Language language)
    {
        // Written before the boot so that the first screen already comes up in this language.
        LocalSettings.SetInt("selectedLanguage", (int)language);
        // One import credit is enough for Import below, because its first pick fails and a failed
        // import keeps the credit.
        game.BootToHome(saved => (saved.Diamond, saved.ImportSongCount) = (2480, 1));
        Songs();
        Shop();
        Settings();
        Import();
    }

    private void Songs()
    {
        SongItemUI first = game.CellOf("Ember Skyline");
        game.Tap(first.ToggleHeart);
        game.Tap(first.face.btnPlaySong);
        game.StepFor(2.5f);
        look("songs");
        for (int i = 0; i < 12; i++)
        {
            game.Wheel(game.UI.startView.Node, -1);
            game.StepFor(0.2f);
        }

        look("songs-end");
        game.Tap(game.WaitFor<SongListPanel>().btnSearch);
        game.WaitFor<SearchMusicPanel>();
        game.Type("zz");
        game.StepFor(0.3f);
        look("search");
        game.Choose("search.cancel");
    }

    private void Shop()
    {
        game.Choose("home.nav.shop");
        game.Tap(game.WaitFor<TopSkinContainer>().btnRight);
        game.StepFor(1.5f);
        look("ships");
        game.Choose("shop.tab.items");
        look("items");
    }

    private void Settings()
    {
        game.Choose("home.nav.settings");
        look("settings");
        // Each panel is closed with the back key before the next is chosen, since the next entry
        // is on the settings page beneath it.
        foreach (string panel in (string[])["delay", "language", "rate", "about"])
        {
            game.Choose($"settings.{panel}");
            look(panel);
            game.Press(Key.Back);
        }

        game.OpenDeveloperPanel();
        look("developer");
        game.Press(Key.Back);
        game.Choose("settings.sensitivity");
        game.WaitFor<SensitivityAdjustView>();
        game.StepFor(2);
        look("calibration");
        game.Choose("settings.confirm");
        game.WaitFor<StartView>();
    }

    private void Import()
    {
        using var music = new TempFolder();
        game.Choose("home.nav.songs", "songs.tab.self");
        // Two seconds are too short to be accepted, so this pick leads to the failure panel; the
        // 31 seconds further down are enough to succeed.
        game.Host.NextFileChoice = new FileChoice([new DrumLoop(2).WriteWav(music["Jingle.wav"])]);
        game.Tap(Scenario.Text("self.import"));
        game.WaitFor<ImportLoadingPanel>();
        game.StepFor(0.25f);
        look("import-loading");
        game.AwaitImport();
        look("import-failed");
        game.Choose("import.ok");

        game.Import(new DrumLoop(31, Rate: 22050, Channels: 1).WriteWav(music["Garage demo 3.wav"]));
        look("import-done");
        game.Press(Key.Back);
        game.WaitFor<GameReadyView>();
        game.Press(Key.Back);
        game.WaitFor<StartView>();
        look("self");
    }
}
