namespace Corvane.Engine;

/// <summary>Changes files so that, whenever the program dies, each holds all of its old content or all of the new.</summary>
public static class SafeFile
{
    public static void Write(string path, byte[] content) => Write(path, file => file.Write(content));

    public static void Write(string path, Action<Stream> write)
    {
        // No longer than the name itself, which may already be as long as the disk allows.
        string draft = Path.ChangeExtension(path, ".tmp");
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

    /// <summary>Moves whatever is at a path into a folder, under a longer name that is not yet taken.</summary>
    public static void SetAside(string path, string folder)
    {
        string refuge = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"{Path.GetFileName(path)}.damaged-{number}"))
            .First(candidate => !Path.Exists(candidate));

        // Unlike File.Move, this renames files and folders alike, and never falls back on copying.
        Directory.Move(path, refuge);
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

    /// <summary>Whether an exception comes from the state of the disk rather than from a fault in the program.</summary>
    public static bool IsDiskFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
