using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>A file of named, baked entries. A read opens the file anew, so any thread may read and nothing stays open.</summary>
public sealed class Bundle
{
    internal const long Mark = 0x31_45_4C_44_4E_42_56_43;

    private const int TrailerSize = 2 * sizeof(long);

    private readonly string _path;
    private readonly IStreamConverter _converter;
    private readonly Dictionary<string, Entry> _entries = [];

    /// <exception cref="InvalidDataException">The file is missing or damaged, or was enciphered with another key.</exception>
    public Bundle(string path, IStreamConverter converter)
    {
        (_path, _converter) = (path, converter);
        try
        {
            ReadTable();
        }
        catch (FileNotFoundException)
        {
            throw new InvalidDataException($"The bundle {Path.GetFileName(_path)} is missing.");
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or CryptographicException)
        {
            throw Damaged($"its table cannot be read ({failure.Message.TrimEnd('.')})");
        }
    }

    /// <summary>An entry as a stream, for what is too long to hold in memory; see <see cref="Verify"/>.</summary>
    public Stream Open(string name)
    {
        Entry entry = _entries.GetValueOrDefault(name) ?? throw Damaged($"it has no entry \"{name}\"");
        return new StreamSlice(OpenFile(), entry.Start, entry.Length);
    }

    public byte[] Read(string name)
    {
        using Stream stream = Open(name);
        var content = new byte[stream.Length];
        ReadChecked(name, stream, content);
        return content;
    }

    /// <summary>Reads an entry straight into where it is to be kept, which must be just as long.</summary>
    public void Read(string name, Span<byte> into)
    {
        using Stream stream = Open(name);
        ArgumentOutOfRangeException.ThrowIfNotEqual(into.Length, stream.Length);
        ReadChecked(name, stream, into);
    }

    /// <summary>Reads an entry through, to fail now rather than while it is being streamed.</summary>
    public void Verify(string name)
    {
        using Stream stream = Open(name);
        Compare(name, SHA256.HashData(stream));
    }

    private void ReadTable()
    {
        using var file = new BinaryReader(OpenFile());
        SeekTable(file);
        for (int left = file.ReadInt32(); left > 0; left--)
            _entries[file.ReadString()] = new Entry(file.ReadInt64(), file.ReadInt32(), file.ReadBytes(SHA256.HashSizeInBytes));
        if (_entries.Values.Any(entry => entry.Start < 0 || entry.Length < 0 || entry.Digest.Length != SHA256.HashSizeInBytes))
            throw Damaged("its table is not whole");
    }

    private Stream OpenFile() =>
        _converter.CreateReadStream(
            new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16), _path);

    private void SeekTable(BinaryReader file)
    {
        long trailerStart = file.BaseStream.Length - TrailerSize;
        if (trailerStart < 0)
            throw Damaged("it is too short");

        file.BaseStream.Position = trailerStart;
        long tableStart = file.ReadInt64();
        if (file.ReadInt64() != Mark || tableStart < 0 || tableStart > trailerStart)
            throw Damaged("its table cannot be found");

        file.BaseStream.Position = tableStart;
    }

    private void ReadChecked(string name, Stream stream, Span<byte> into)
    {
        stream.ReadExactly(into);
        Compare(name, SHA256.HashData(into));
    }

    private void Compare(string name, byte[] digest)
    {
        if (!digest.SequenceEqual(_entries[name].Digest))
            throw Damaged($"\"{name}\" is not what was baked");
    }

    private InvalidDataException Damaged(string reason) => new($"The bundle {Path.GetFileName(_path)} is damaged: {reason}.");

    internal sealed record Entry(long Start, int Length, byte[] Digest);
}
