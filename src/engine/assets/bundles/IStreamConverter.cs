namespace Corvane.Engine;

/// <summary>Stands between a bundle and its file. Its streams can seek, and close the file with themselves.</summary>
public interface IStreamConverter
{
    Stream CreateWriteStream(Stream input, string id);

    Stream CreateReadStream(Stream input, string id);
}
