/*
 * Finds, previews, hearts and starts songs on the home screen, and checks that scrolling brings
 * each of them within reach. Sweep does the scrolling for the list scenarios: it moves in short
 * strokes and gathers the names that could have been played on the way, so a song counts even if
 * it is out of view at the end. The catalogue supplies the expected names, except where imported
 * songs are written straight into the store's manifest before the boot.
 */
using System.Text.Json;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>Finding, hearing and choosing songs on the home screen.</summary>
public sealed class SongPageScenarios
{
    private static SongDataDef[] Catalogue => Xls.Instance.songDataConfig.GetList();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_page_and_its_list_scroll_as_one_to_every_song(bool byWheel) => Scenario.Play(game =>
    {
        game.BootToHome();
        SongListPanel page = game.WaitFor<SongListPanel>();
        string[] names = [.. Catalogue.Select(song => song.Name)];
        // Equivalent ignores order, which suits a set gathered while scrolling.
        Assert.Equivalent(names, Sweep(game, byWheel, down: true, names));

        // A change of tab with the page half way must not strand the end of the list.
        game.Choose("songs.tab.self");
        // With no songs to look for, the sweep serves only to scroll back up.
        Sweep(game, byWheel, down: false, []);
        game.Choose("songs.tab.all");
        Assert.Equivalent(names, Sweep(game, byWheel, down: true, names));

        Sweep(game, byWheel, down: false, []);
        // A normalized position of 1 is the top of the page.
        Assert.Equal(1, page.TotalScrollRect.NormalizedPosition.Y, 0.001f);
        Assert.True(game.Reaches(names[0]));
    });

    [Fact]
    public void Five_hundred_imported_songs_scroll_in_a_handful_of_cells_and_none_is_skipped() => Scenario.Play(game =>
    {
        string[] names = [.. Enumerable.Range(1, 500).Select(number => $"Take {number}")];
        // The manifest is written before the boot, so the game loads 500 entries without 500
        // imports. No sound files are needed, as nothing here is played.
        File.WriteAllText(
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "MySongs")).FullName, "MySongList.manifest"),
            JsonSerializer.Serialize(new { songs = names.Select(name => new MySongItem(name, ".mp3", name, 60)) }));
        // Hearts Glass Tide, so that a catalogue song shares the tab with the imported ones and
        // must be reachable at the far end too.
        game.BootToHome(saved => saved.GetSongItemDataById(1002).FavTime = 1);
        game.Choose("songs.tab.self");

        Assert.Equivalent(names[..30], Sweep(game, byWheel: true, down: true, names[..30], strokes: 40));
        // Five strokes more than on the way down, to be sure of arriving at the top.
        Assert.Equivalent(names[..30], Sweep(game, byWheel: true, down: false, names[..30], strokes: 45));

        game.Wheel(game.UI.startView.Node, -900);
        game.StepFor(2);
        Assert.True(game.Reaches(names[^1]) && game.Reaches("Glass Tide"));
        // At most ten cells for 500 songs proves that cells are reused while scrolling.
        Assert.InRange(Scene.FindAll<MySongItemUI>().Count(), 1, 10);
    });

    [Fact]
    public void A_song_is_previewed_hearted_found_and_played() => Scenario.Play(game =>
    {
        game.BootToHome();
        SongItemUI cell = game.CellOf("Glass Tide");
        game.Tap(cell.face.btnPlaySong);
        game.StepFor(1);
        Assert.Same(cell, Assert.Single(Scene.FindAll<SongItemUI>(), other => other.face.imgSongState.Sprite == CellArt.Pause));
        game.Tap(cell.face.btnPlaySong);
        game.StepFor(1);
        Assert.Same(CellArt.Play, cell.face.imgSongState.Sprite);

        game.Tap(game.WaitFor<SongListPanel>().btnSearch);
        SearchMusicPanel search = game.WaitFor<SearchMusicPanel>();
        // The x makes the search find nothing. The lower-case "tide" further down must then find
        // "Glass Tide", whatever the case.
        game.Type("TIDEx");
        Assert.True(game.Sees(Scenario.Text("search.none")));
        game.Tap(search.btnClear);
        game.Type("tide");
        game.Tap(game.CellOf("Glass Tide").ToggleHeart);
        // The heart was tapped in the search results, yet the cell of the main list has to show it
        // as well.
        Assert.True(cell.ToggleHeart.IsOn);

        game.Choose("search.cancel", "songs.tab.self", "songs.tab.all");
        game.Tap(game.CellOf("Ember Skyline").ToggleHeart);
        game.Choose("songs.tab.self");
        // Glass Tide (1002) was hearted first and Ember Skyline (1001) after it, but 1001 is
        // listed first.
        Assert.Equal([1001, 1002], Scene.FindAll<SongItemUI>().Select(hearted => hearted.GetSongDataDef()!.Id));

        // The first click moves the next song's heart under the pointer.
        game.DoubleClick(game.CellOf("Ember Skyline").ToggleHeart);
        // Only the first click may count. If the second took the heart of Glass Tide as well, no
        // cell would be left for the step below.
        Assert.False(game.Sees("Ember Skyline"));

        game.Tap(Assert.Single(Scene.FindAll<SongItemUI>()).face.btnPlay);
        game.WaitFor<GameReadyView>();
        Assert.True(game.Sees("Glass Tide"));
    });

    [Fact]
    public void Nothing_of_the_own_songs_lies_behind_the_import_button_as_they_scroll() => Scenario.Play(game =>
    {
        game.BootToHome(saved => (saved.GetSongItemDataById(1001).FavTime, saved.GetSongItemDataById(1002).FavTime) = (1, 2));
        game.Choose("songs.tab.self");
        ScrollView page = game.WaitFor<SongListPanel>().TotalScrollRect;
        ImportMySong import = Scene.Require<ImportMySong>();
        for (int stroke = 0; stroke < 8; stroke++)
        {
            // Y grows upwards on this screen, so the page's lower edge must stay at or above the
            // upper edge of the button. It is checked before each stroke because the layout may
            // shift while the page scrolls.
            Assert.True(Edge(page.Node, bottom: true) >= Edge(import.btnImport.Node, bottom: false), $"Covered after {stroke} strokes.");
            game.Wheel(page.Node, -1);
            game.StepFor(0.6f);
        }

        game.Tap(import.btnGo);
        Assert.True(game.Shows<PlaceholderAd>());

        static float Edge(Node node, bool bottom) => Canvases.ToScreen(node, bottom ? node.Box.Rect.Min : node.Box.Rect.Max).Y;
    });

    /// <summary>Scrolls in short strokes, and returns the songs that could have been played on the way.</summary>
    private static HashSet<string> Sweep(Scenario game, bool byWheel, bool down, string[] songs, int strokes = 14)
    {
        // Songs in reach before the first stroke count too. The strokes are kept short so that no
        // song passes by between two looks.
        HashSet<string> reached = [.. songs.Where(song => game.Reaches(song))];
        for (int i = 0; i < strokes; i++)
        {
            // A drag of 120 upwards moves the content up and so scrolls down, the same way as a
            // wheel turn of -1.
            if (byWheel)
                game.Wheel(game.UI.startView.Node, down ? -1 : 1);
            else
                game.Drag(game.UI.startView.Node, new Vector2(0, down ? 120 : -120), frames: 30);
            game.StepFor(0.6f);
            reached.UnionWith(songs.Where(song => game.Reaches(song)));
        }

        return reached;
    }
}
