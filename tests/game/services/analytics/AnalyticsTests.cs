using System.Text.Json.Nodes;
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class AnalyticsTests
{
    private static string EventFile => Path.Combine(Platform.DataFolder, "analytics.jsonl");

    [Fact]
    public void Events_reach_the_log_as_they_are_and_the_file_renamed() => Stage.Run(stage =>
    {
        // Nothing has been booted yet, so this event reaches the log but not the file.
        Analytics.LogEvent("too_early");
        Boot();
        Analytics.LogEvent("p_song-play now", "id", 1001);
        Analytics.LogEvent("pairs", ["name", "星", "id", "7"]);
        // A name without a value makes no pair: the log shows it as it came, and the file gets no
        // line.
        Analytics.LogEvent("odd", ["name"]);
        Analytics.LogSpecialEvent("#videoT");
        Analytics.LogVideoEnd("Shop");
        // "x|y|z" becomes event x with the parameter y=z. Of the two shorter texts just one yields
        // a line.
        foreach (string text in (string[])["x|y|z", "x|y", "x"])
            HostMessages.Send("Services", "OnSendSplashAdEvent", text);
        stage.Step();

        Assert.Equal(
            ["[统计] too_early", "[统计] p_song-play now id: 1001", """[统计] pairs ["name","星","id","7"]""", """[统计] odd ["name"]"""],
            stage.Log.Messages.Where(line => line.StartsWith("[统计]")));
        // In the file names gain the prefix a_, and spaces and hyphens turn into underscores.
        Assert.Equal(
            ["a_p_song_play_now id=1001", "a_pairs name=星 id=7", "a_b_videoT", "a_#videoE vt=Shop ut=0", "a_x y=z", "a_x"],
            EventsIn(EventFile));
    });

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning() => Stage.Run(stage =>
    {
        // A folder in the place of the file makes every attempt to write fail.
        Directory.CreateDirectory(EventFile);
        Boot();

        Analytics.LogEvent("first");
        stage.Log.Expect("cannot be written");
        Analytics.LogEvent("second");
    });

    [Fact]
    public void A_full_file_keeps_its_newest_lines_whole()
    {
        using var folder = new TempFolder();
        var file = new AnalyticsFile(folder["events"], byteLimit: 1000);

        for (int i = 0; i < 100; i++)
        {
            file.Send($"e{i}");
            Assert.InRange(new FileInfo(folder["events"]).Length, 1, 1000);
        }

        // EventsIn parses each line as JSON, so a line cut in two when the file is trimmed would
        // throw here.
        Assert.Equal(["e97", "e98", "e99"], EventsIn(folder["events"])[^3..]);
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available, "a_late")]
    [InlineData(AnalyticsStatus.Unavailable, "")]
    public void Only_a_service_found_ready_is_sent_anything(AnalyticsStatus status, string expected) => Stage.Run(stage =>
    {
        var service = new SlowService();
        var provider = new ServiceAnalyticsProvider(service);

        // The readiness check is still open, so this event is dropped and not kept for later.
        provider.LogEvent("early");
        service.Check.SetResult(status);
        provider.LogEvent("late");

        Assert.Equal(expected, service.Sent);
        if (status != AnalyticsStatus.Available)
            stage.Log.Expect("Unavailable");
    });

    private static void Boot()
    {
        StandIns.Install();
        Node.Spawn("Services", new Analytics(), new SocialSdkInit());
    }

    private static string[] EventsIn(string path) =>
    [
        .. from line in File.ReadLines(path)
           let entry = JsonNode.Parse(line)!
           select entry["event"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")),
    ];

    private sealed class SlowService : IAnalyticsService, IAnalyticsApp
    {
        public TaskCompletionSource<AnalyticsStatus> Check { get; } = new();

        public string Sent { get; private set; } = "";

        public IAnalyticsApp DefaultApp => this;

        public Task<AnalyticsStatus> CheckReadiness() => Check.Task;

        /// <summary>
        /// Names are joined without a separator, so an unwanted event would spoil the comparison.
        /// </summary>
        public void Send(string name, params ReadOnlySpan<AnalyticsParameter> parameters) => Sent += name;
    }
}
