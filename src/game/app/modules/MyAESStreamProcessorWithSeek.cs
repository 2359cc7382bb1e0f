namespace Corvane;

/// <summary>Enciphers the asset bundles. The baker and the game must be built with the same pass phrase and salt.</summary>
public sealed class MyAESStreamProcessorWithSeek(string password, byte[] salt) : IStreamConverter
{
    private readonly byte[] _salt = salt;

    public Stream CreateWriteStream(Stream input, string id) => new SeekableAesStream(input, password, _salt);

    public Stream CreateReadStream(Stream input, string id) => new SeekableAesStream(input, password, _salt);
}
