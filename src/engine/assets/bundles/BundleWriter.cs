/*
 * Puts each entry's bytes in the file as it is added, and keeps the names, starts, lengths and
 * SHA-256 digests in memory until Dispose appends them as the table. Two longs close the file, so
 * a reader can find the table from its end. All adding must be over before Dispose.
 */
using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>Writes a <see cref="Bundle"/>: the entries, then their table, then where the table starts, then a mark.</summary>
public sealed class BundleWriter(string path, IStreamConverter converter) : IDisposable
{
    private readonly BinaryWriter _file = new(converter.CreateWriteStream(File.Create(path), path));
    private readonly List<(string Name, Bundle.Entry Entry)> _table = [];

    /// <summary>Any thread may add.</summary>
    public void Add(string name, ReadOnlySpan<byte> content)
    {
        byte[] digest = SHA256.HashData(content);
        lock (_table)
        {
            // The position is taken under the same lock as the write, or another thread's bytes
            // could land there first.
            _table.Add((name, new Bundle.Entry(_file.BaseStream.Position, content.Length, digest)));
            _file.Write(content);
        }
    }

    public void Add(string name, Action<BinaryWriter> write)
    {
        using var content = new MemoryStream();
        write(new BinaryWriter(content));
        Add(name, content.GetBuffer().AsSpan(0, (int)content.Length));
    }

    public void Dispose()
    {
        long tableStart = _file.BaseStream.Position;
        _file.Write(_table.Count);
        foreach (var (name, entry) in _table)
        {
            _file.Write(name);
            _file.Write(entry.Start);
            _file.Write(entry.Length);
            _file.Write(entry.Digest);
        }

        _file.Write(tableStart);
        _file.Write(Bundle.Mark);
        _file.Dispose();
    }
}
