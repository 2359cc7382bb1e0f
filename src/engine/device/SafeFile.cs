using System.Globalization;

namespace Corvane.Engine;

/// <summary>Changes files so that, whenever the program dies, each holds all of its old content or all of the new.</summary>
public static class SafeFile
{
    /// <summary>How many of the files set aside under one name are kept: enough to look into what went wrong, and no pile.</summary>
    public const int KeptAside = 3;

    private const string DraftExtension = ".tmp", AsideMark = ".damaged-";

    public static void Write(string path, byte[] content) => Write(path, file => file.Write(content));

    public static void Write(string path, Action<Stream> write)
    {
        // No longer than the name itself, which may already be as long as the disk allows.
        string draft = Path.ChangeExtension(path, DraftExtension);
        try
        {
            using (FileStream file = File.Create(draft))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves whatever is at a path into a folder, under a longer name with a number higher than those before it, and
    /// returns that name. Of the files set aside under one name only the newest few are kept; a folder stays.
    /// </summary>
    public static string SetAside(string path, string folder)
    {
        string prefix = Path.GetFileName(path) + AsideMark;
        int[] taken = [.. Directory.EnumerateFileSystemEntries(folder).Select(entry => NumberAside(entry, prefix)).OfType<int>()];
        int number = taken.DefaultIfEmpty().Max() + 1;
        string refuge = Path.Combine(folder, prefix + number);

        // Unlike File.Move, this renames files and folders alike, and never falls back on copying.
        Directory.Move(path, refuge);
        foreach (int old in taken.Where(old => old <= number - KeptAside))
            TryDelete(Path.Combine(folder, prefix + old));
        return refuge;
    }

    /// <summary>Removes the drafts that a write cut short has left in a folder.</summary>
    public static void DeleteDrafts(string folder)
    {
        if (Directory.Exists(folder))
            Array.ForEach(Directory.GetFiles(folder, "*" + DraftExtension), TryDelete);
    }

    public static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"{path} could not be deleted: {error.Message}");
        }
    }

    /// <summary>Whether the disk, or the player's share of it, is full.</summary>
    public static bool IsDiskFull(this Exception error) =>
        error is IOException { HResult: var code } && Platform.Host.DiskFullErrors.Contains(code);

    /// <summary>Whether an exception comes from the state of the disk rather than from a fault in the program.</summary>
    public static bool IsDiskFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    private static int? NumberAside(string entry, string prefix) =>
        Path.GetFileName(entry) is var name && name.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
}
