/*
 * Checks that assets and scenes load through handles that finish in a later frame, and that
 * bundles survive a round trip but not damage. The stage tests install a catalogue of builders
 * first, then request keys, and step the stage before they look at results. WriteBundle makes the
 * enciphered file that the bundle tests read back or spoil.
 */
namespace Corvane.Tests;

public sealed class AssetTests
{
    [Fact]
    public void Loads_complete_in_a_later_frame_and_share_their_assets() => Stage.Run(stage =>
    {
        Assets.Install(new AssetCatalog()
            .Add("Ship", () => new Node("Ship", new Probe()))
            .Add("Ping", () => new TextAsset("ping"), "SFX")
            .AddScene("Level", () => new Node("Root")));
        // The key "ship" differs in case from "Ship" yet must find the same entry, and asking for
        // a Probe must give the component on the shared node, not on a second build.
        var (probe, ship, sounds) =
            (Assets.Load<Probe>("ship"), Assets.Instantiate("Ship"), Assets.LoadLabelled<TextAsset>("SFX"));
        Assets.LoadScene("Level");
        Assert.False(probe.IsDone);

        stage.Step();
        Assert.Same(Assets.Get<Node>("Ship"), probe.Result?.Node);
        Assert.Equal("Ping", Assert.Single(sounds.Result!).Name);
        Assert.Equal("Level", Scene.FindNode("Root")?.Scene?.Name);
        Assert.NotNull(Scene.FindNode("Ship(Clone)"));

        ship.Release();
        stage.Step();
        Assert.Null(Scene.FindNode("Ship(Clone)"));
    });

    [Fact]
    public void A_scene_prepared_ahead_is_built_once_and_opened_only_by_the_load_that_takes_it_over() => Stage.Run(stage =>
    {
        int builds = 0;
        // The root's name carries the build number, so finding "Root 1" after the load shows that
        // the prepared scene was used and not built again.
        Assets.Install(new AssetCatalog()
            .AddScene("Level", () => new Node($"Root {Interlocked.Increment(ref builds)}"))
            .AddScene("Unwanted", () => new Node("Unwanted"))
            .AddScene("Broken", () => throw new InvalidDataException("It was spoilt.")));
        foreach (string key in (string[])["Level", "Unwanted", "Broken"])
            Assets.PrepareScene(key);
        Assets.ForgetScene("Unwanted");
        // Preparing goes on over several frames. The broken builder must not surface here; its
        // failure belongs to the handle of the later load.
        stage.StepUntil(() => !Assets.IsBusy);
        Assert.Null(Scene.FindNode("Root 1"));

        AssetHandle<Scene> level = Assets.LoadScene("level"), broken = Assets.LoadScene("Broken");
        stage.Step();
        Assert.Equal("Level", Scene.FindNode("Root 1")?.Scene?.Name);
        Assert.Equal(1, builds);
        Assert.Null(Scene.FindNode("Unwanted"));
        Assert.Equal(LoadStatus.Failed, broken.Status);
        stage.Log.Expect("\"Broken\"");
        Assert.True(level.Succeeded);
    });

    [Theory]
    [InlineData("Missing")]
    [InlineData("Flipped")]
    [InlineData("Cut")]
    public void A_missing_key_or_a_damaged_bundle_fails_its_handle_by_name(string key) => Stage.Run(stage =>
    {
        string path = WriteBundle(Platform.DataFolder, new byte[100]);
        byte[] file = File.ReadAllBytes(path);
        file[50] ^= 1;
        // The cut file loses its last three bytes and keeps the flipped bit as well. For "Missing"
        // the catalogue holds only "Other", so the lookup fails before the bundle matters.
        File.WriteAllBytes(path, key == "Cut" ? file[..^3] : file);
        Assets.Install(
            new AssetCatalog().Add(key == "Missing" ? "Other" : key, () => new Bundle(path, Baked.Cipher).Read("song")));

        AssetHandle? told = null;
        Assets.Load<byte[]>(key).Completed += handle => told = handle;
        stage.Step();

        Assert.Equal(LoadStatus.Failed, told?.Status);
        stage.Log.Expect($"\"{key}\"");
    });

    [Fact]
    public void A_bundle_is_enciphered_and_can_be_read_from_anywhere()
    {
        using var folder = new TempFolder();
        // A period of 251 divides no power of two, so a read that is off by a whole block shows:
        // 4096 % 251 is 80, not 0.
        byte[] song = [.. Enumerable.Range(0, 20_000).Select(i => (byte)(i % 251))];
        string path = WriteBundle(folder.Path, song);

        using Stream stream = new Bundle(path, Baked.Cipher).Open("song");
        // The 5000 bytes from 4091 run past both 4096 and 8192, so the read starts and ends inside
        // blocks and crosses their edges.
        stream.Position = 4091;
        var part = new byte[5000];
        stream.ReadExactly(part);

        Assert.Equal(song[4091..9091], part);
        Assert.Equal(-1, File.ReadAllBytes(path).IndexOf(song.AsSpan(0, 16)));
    }

    private static string WriteBundle(string folder, byte[] song)
    {
        string path = Path.Combine(folder, "test.bundle");
        // The writer is disposed as the method returns, so the caller finds a finished file.
        using var bundle = new BundleWriter(path, Baked.Cipher);
        bundle.Add("title", "Featherfall"u8);
        bundle.Add("song", song);
        return path;
    }
}
