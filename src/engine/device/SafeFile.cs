namespace Corvane.Engine;

/// <summary>Writes a file so that, whenever the program dies, it holds either all of the old content or all of the new.</summary>
public static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception comes from the state of the disk rather than from a fault in the program.</summary>
    public static bool IsDiskFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
