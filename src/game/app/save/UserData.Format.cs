/*
 * Turns the player's data into the bytes of the save file and back. WriteToBuffer has Write lay
 * out the values as named members, NrbfWriter encode them and WriteObject put the byte count in
 * front. ReadUserData takes that count, decodes the record and has Read build a new UserData.
 * Write and Read meet only in the member names, so a name has to change in both.
 */
using System.Formats.Nrbf;

namespace Corvane;

// The save file's layout: the record's length, the record in MS-NRBF, and zeros up to the buffer's size.
public sealed partial class UserData
{
    public const int kSaveDataMaxSize = 65536;

    /// <summary>Reads a save. When it cannot be used, a warning says why and the result is an empty record.</summary>
    public static UserData ReadUserData(BinaryReader reader, out bool success)
    {
        int length = reader.ReadInt32();
        success = false;
        try
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
            // The count may be damaged, and ReadBytes allocates what it is asked for, so the
            // stream's length caps it: a count of 2,000,000,000 in a 65,536-byte file yields the
            // 65,532 bytes after the count.
            byte[] bytes = reader.ReadBytes((int)long.Min(length, reader.BaseStream.Length));
            UserData stored = Read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
            success = true;
            return stored;
        }
        catch (Exception error)
        {
            Log.Warning(length > 0
                ? $"ReadUserData Error:{error.Message}"
                : $"ReadObject failed for UserData bytes {length} {error.Message} {error.StackTrace}");
            return new UserData();
        }
    }

    public byte[] WriteToBuffer()
    {
        using var buffer = new MemoryStream(kSaveDataMaxSize);
        WriteObject(new BinaryWriter(buffer), Write());
        // GetBuffer returns the whole backing array: a 3,000-byte record comes back as 65,536
        // bytes with zeros behind it. A record beyond the capacity makes the stream grow, and the
        // result is then longer.
        return buffer.GetBuffer();
    }

    private static void WriteObject(BinaryWriter writer, NrbfObject record)
    {
        byte[] bytes = NrbfWriter.Write(record);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// A missing member throws, which makes ReadUserData reject the whole save. The counts go
    /// through their setters, so a stored -5 becomes 0.
    /// </summary>
    private static UserData Read(ClassRecord record) => new()
    {
        version = record.GetInt32("version"),
        raceCount = int.Max(record.GetInt32("raceCount"), 0),
        dictSongData = record.ReadMap<int, SongItemData>("dicSongData", SongItemData.Read),
        dictMySongData = record.ReadMap<string, MySongData>("dicMySongData", (_, song) => MySongData.Read(song)),
        dictSkinData = record.ReadMap<int, SkinData>("dicSkinData", SkinData.Read),
        settings = GlobalSettings.Read(record.ReadObject<ClassRecord>("settings")),
        playerSkinId = record.GetInt32("playerSkinId"),
        worldSkinId = record.GetInt32("worldSkinId"),
        Diamond = record.GetInt32("diamond"),
        GameItemCount = record.GetInt32("gameItemCount"),
        ImportSongCount = record.GetInt32("importSongCount"),
        lastPlaySong = record.GetInt32("lastPlaySong"),
    };

    private NrbfObject Write() => new(NrbfType.Of<UserData>())
    {
        ["version"] = version,
        ["raceCount"] = raceCount,
        ["dicSongData"] = NrbfObject.Map(dictSongData, song => song.Write()),
        ["dicMySongData"] = NrbfObject.Map(dictMySongData, song => song.Write()),
        ["dicSkinData"] = NrbfObject.Map(dictSkinData, skin => skin.Write()),
        ["settings"] = settings.Write(),
        ["playerSkinId"] = playerSkinId,
        ["worldSkinId"] = worldSkinId,
        ["diamond"] = Diamond,
        ["gameItemCount"] = GameItemCount,
        ["importSongCount"] = ImportSongCount,
        ["lastPlaySong"] = lastPlaySong,
    };
}
