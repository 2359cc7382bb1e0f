namespace Corvane.State;

/// <summary>What the analytics are told of a run. A level with neither a row nor an imported song is not reported.</summary>
internal static class RunReport
{
    extension(GameSession session)
    {
        public byte StarCount => (byte)byte.PopCount((byte)(session.PlayerData.Stars & 0b111));

        public void ReportEnd(string mode) => session.Report(
            "p_song_end",
            "reviveCount", $"{session.PlayerData.ReviveCount}",
            "costItemCount", $"{session.PlayerData.CostItemCount}",
            "mode", mode);

        public void ReportReplay() => session.Report("p_song_replay");

        private void Report(string eventId, params string[] details)
        {
            string[]? song = session switch
            {
                { songDef: { } row } => ["id", $"{row.Id}"],
                { mySongItem: { } imported } => ["name", imported.FileName],
                _ => null,
            };
            if (song is not null)
                Analytics.LogEvent(eventId, [.. song, "stars", $"{session.StarCount}", .. details]);
        }
    }
}
