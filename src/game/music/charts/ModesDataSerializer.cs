/*
 * Splits the notes of a level document into two lists: fly starts and ends become timed modes, and
 * all other notes become beats. ModeStartedBy makes that choice for both lists, so a note lands in
 * exactly one of them. Times go from milliseconds to seconds, and both lists keep the document's
 * order, since nothing here sorts. A missing attribute that a note needs ends the load with a
 * FormatException.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Corvane.Music;

/// <summary>Reads a level document into a chart.</summary>
public static class ModesDataSerializer
{
    private const float MillisecondsPerSecond = 1000;

    public static ModesData Load(XDocument document)
    {
        XElement root = document.Element("musicNotes") ?? throw new FormatException("The root is not \"musicNotes\".");
        // A missing, unreadable, zero or negative tempo is not an error; the default takes its
        // place.
        bool hasTempo = float.TryParse(root.Attribute("bpm")?.Value, CultureInfo.InvariantCulture, out float bpm) && bpm > 0;
        return new ModesData
        {
            beats = LoadStrumPattern(root),
            ModesInTime = LoadModesInTime(root),
            Bpm = hasTempo ? bpm : ModesData.DefaultBpm,
        };
    }

    private static List<BeatItem> LoadStrumPattern(XElement root) => LoadStrums(root.Elements());

    private static List<BeatItem> LoadStrums(IEnumerable<XElement> notes) =>
        [.. notes.Where(note => ModeStartedBy(note) is null).Select(LoadStrum)];

    private static BeatItem LoadStrum(XElement note)
    {
        // "1000,2500" gives a strum at 1 s with a length of 1.5 s, and "1000" alone a pickup of
        // length 0. Only the first two times are used.
        float[] times = Times(note);
        bool held = times.Length > 1;
        return new BeatItem
        {
            time = times[0] / MillisecondsPerSecond,
            length = held ? (times[1] - times[0]) / MillisecondsPerSecond : 0,
            type = held ? BeatType.Strum : BeatType.Pickup,
            lane = Slot(TypeOf(note), Whole(note, "pos")),
            color = Colour(TypeOf(note)),
        };
    }

    private static List<ModeInTime> LoadModesInTime(XElement root)
    {
        // The song starts in Line mode at 0, so there is a mode in force before the first fly
        // start.
        List<ModeInTime> modes = [ModeInTime.At(0, ModeType.Line)];
        foreach (XElement note in root.Elements())
        {
            if (ModeStartedBy(note) is { } mode)
                modes.Add(ModeInTime.At(Times(note)[0] / MillisecondsPerSecond, mode));
        }

        return modes;
    }

    private static ModeType? ModeStartedBy(XElement note) => TypeOf(note) switch
    {
        LevelNoteType.FlyStart => ModeType.Fly,
        LevelNoteType.FlyEnd => ModeType.Line,
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters. Pickups, obstacles, stars and moves use positions 1 to 5 as
    /// indexes 0 to 4, but outside that range they fall to the last arm, which only lifts negatives
    /// to 0. A fly pickup at position 1 gets slot 0. Centered types ignore the position, yet
    /// LoadStrum still reads it, so the attribute must be there.
    /// </summary>
    private static int Slot(LevelNoteType type, int position) => type switch
    {
        LevelNoteType.BoostStart or LevelNoteType.BoostEnd or (>= LevelNoteType.Jump and <= LevelNoteType.LastCentered) =>
            LaneUtils.MiddleSlot,
        LevelNoteType.Pickup or LevelNoteType.Obstacle or LevelNoteType.Star or LevelNoteType.MoveLeft or LevelNoteType.MoveRight
            when position is >= 1 and <= 5 => LaneUtils.SlotsLeftToRight[position - 1],
        LevelNoteType.FlyPickup => int.Max(0, position - 1),
        _ => int.Max(0, position),
    };

    /// <summary>
    /// Pickups, fly pickups and unknown types share the default.
    /// </summary>
    private static EntityType Colour(LevelNoteType type) => type switch
    {
        LevelNoteType.Obstacle => EntityType.Obstacle,
        LevelNoteType.Star => EntityType.Star,
        LevelNoteType.BoostStart => EntityType.BoostStart,
        LevelNoteType.BoostEnd => EntityType.BoostEnd,
        LevelNoteType.MoveLeft => EntityType.MoveLeft,
        LevelNoteType.MoveRight => EntityType.MoveRight,
        LevelNoteType.Jump => EntityType.Jump,
        LevelNoteType.RotateLeft => EntityType.RotateLeft,
        LevelNoteType.RotateRight => EntityType.RotateRight,
        _ => EntityType.PickupDefault,
    };

    /// <summary>
    /// The cast accepts numbers that have no enum member; they pass on to the last arms of the
    /// switches.
    /// </summary>
    private static LevelNoteType TypeOf(XElement note) => (LevelNoteType)Whole(note, "type");

    private static float[] Times(XElement note) =>
        Array.ConvertAll(Text(note, "time").Split(','), time => float.Parse(time, CultureInfo.InvariantCulture));

    private static int Whole(XElement note, string attribute) => int.Parse(Text(note, attribute), CultureInfo.InvariantCulture);

    private static string Text(XElement note, string attribute) =>
        note.Attribute(attribute)?.Value ?? throw new FormatException($"A note has no \"{attribute}\".");
}
