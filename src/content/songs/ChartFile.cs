/*
 * Writes a chart as bare values and reads it back in the same order: tempo, end, then two lists,
 * each led by its count. Nothing in the stream names a field, so Write and Read must change
 * together, and charts already written no longer fit after such a change.
 */
namespace Corvane.Content;

/// <summary>The form in which a chart lies in its song's bundle.</summary>
public static class ChartFile
{
    public static void Write(BinaryWriter file, ModesData chart)
    {
        file.Write(chart.Bpm);
        file.Write(chart.EndTime);
        file.Write(chart.ModesInTime.Count);
        foreach (ModeInTime change in chart.ModesInTime)
        {
            file.Write(change.StartAtTime);
            file.Write((byte)change.mode.modeType);
        }

        file.Write(chart.beats.Count);
        foreach (BeatItem beat in chart.beats)
        {
            file.Write(beat.time);
            file.Write(beat.length);
            file.Write((byte)beat.type);
            file.Write((byte)beat.lane);
            file.Write((byte)beat.color);
        }
    }

    /// <summary>
    /// The initialisers run from top to bottom, so their order here is the order of the bytes.
    /// </summary>
    public static ModesData Read(BinaryReader file) => new()
    {
        Bpm = file.ReadSingle(),
        EndTime = file.ReadDouble(),
        ModesInTime = ReadList(file, () => ModeInTime.At(file.ReadDouble(), (ModeType)file.ReadByte())),
        beats = ReadList(file, () => new BeatItem
        {
            time = file.ReadDouble(),
            length = file.ReadSingle(),
            type = (BeatType)file.ReadByte(),
            lane = file.ReadByte(),
            color = (EntityType)file.ReadByte(),
        }),
    };

    /// <summary>
    /// Reads the count first, then all items at once, before the next field is touched.
    /// </summary>
    private static List<T> ReadList<T>(BinaryReader file, Func<T> read) =>
        [.. Enumerable.Range(0, file.ReadInt32()).Select(_ => read())];
}
