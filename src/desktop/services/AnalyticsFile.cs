/*
 * Appends analytics events to a local file of limited size. Send turns an event into one line of
 * JSON, and Append opens the file, trims it if the line would not fit, writes and closes it again.
 * Disk failures are caught in Send and logged once, so callers do not see them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Desktop;

/// <summary>Writes a line of JSON for each event, and forgets the older half when the file is full.</summary>
internal sealed class AnalyticsFile(string path, int byteLimit = 512 * 1024) : IAnalyticsService, IAnalyticsApp
{
    private const byte LineEnd = (byte)'\n';

    /// <summary>
    /// Line breaks inside values are still escaped, so an event stays on one line.
    /// </summary>
    private static readonly AnalyticsJson Readable = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private bool _hasWarned;

    public IAnalyticsApp DefaultApp => this;

    public Task<AnalyticsStatus> CheckReadiness() => Task.FromResult(AnalyticsStatus.Available);

    public void Send(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        try
        {
            Append(LineOf(name, parameters));
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            if (!_hasWarned)
                Log.Warning($"Analytics events cannot be written: {error.Message}");
            _hasWarned = true;
        }
    }

    private void Append(byte[] line)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        // At the default limit of 524288 bytes the last 262144 are kept, or the whole file if it
        // is shorter.
        if (file.Length + line.Length > byteLimit)
            KeepNewest(file, (int)long.Min(byteLimit / 2, file.Length));
        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }

    private static void KeepNewest(FileStream file, int bytes)
    {
        Span<byte> tail = new byte[bytes];
        file.Seek(-bytes, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        // The tail may begin inside a line, so it is cut after its first line end. Without one,
        // IndexOf gives -1 and the whole tail stays.
        file.Write(tail[(tail.IndexOf(LineEnd) + 1)..]);
    }

    private static byte[] LineOf(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        // Integers stay numbers, null stays null, and other values become text.
        foreach (var (key, value) in parameters)
            values[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create(value?.ToString());
        var entry = new JsonObject { ["time"] = DateTime.UtcNow, ["event"] = name, ["parameters"] = values };
        return [.. JsonSerializer.SerializeToUtf8Bytes(entry, Readable.JsonObject), LineEnd];
    }
}
