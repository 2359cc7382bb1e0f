/*
 * Inflates a stream that holds the sheet's size, the number of sprites, a record for each sprite
 * and then the raw pixels, and keeps the sprites by name. Nothing in the stream marks the fields,
 * so Read has to take them in the order and types that SpriteSheet.Write uses. The sprites all
 * point at one texture, which gets its pixels only after the records are read.
 */
using System.IO.Compression;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Named sprites that share one texture, and so one draw call.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>A sprite that has to be there.</summary>
    public Sprite this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas \"{Name}\" has no sprite \"{name}\".");

    /// <summary>Reads what a <see cref="SpriteSheet"/> wrote.</summary>
    public static SpriteAtlas Read(string name, Stream stream)
    {
        using var reader = new BinaryReader(new DeflateStream(stream, CompressionMode.Decompress, leaveOpen: true));
        Vector2 size = ReadVector(reader);
        var texture = new Texture((int)size.X, (int)size.Y, TextureFormat.Rgba8) { Name = name, Mipmaps = true };
        var atlas = new SpriteAtlas { Name = name };
        for (int left = (int)reader.ReadSingle(); left > 0; left--)
        {
            // Initialisers run in written order, so moving a property here would misread the
            // record.
            var sprite = new Sprite
            {
                Name = reader.ReadString(),
                Texture = texture,
                UV = new Rect(ReadVector(reader) / size, ReadVector(reader) / size),
                Size = ReadVector(reader),
                Border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
            };
            // A repeated name throws here.
            atlas._sprites.Add(sprite.Name, sprite);
        }

        texture.Write(reader.ReadBytes(texture.Pixels.Length));
        texture.MakeMipmaps();
        return atlas;
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
