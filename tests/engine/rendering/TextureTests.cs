/*
 * Checks that mipmaps are computed from the pixels, count as a change of the texture and are
 * dropped by a later write.
 */
namespace Corvane.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Mipmaps_average_blocks_of_four_down_to_one_pixel_until_the_next_write()
    {
        var texture = new Texture(4, 2, TextureFormat.R8) { Mipmaps = true };
        texture.Write([0, 40, 100, 200, 80, 120, 100, 0]);
        int written = texture.Version;

        texture.MakeMipmaps();
        // (0 + 40 + 80 + 120) / 4 = 60.
        Assert.Equal<byte[]>([[60, 100], [80]], texture.MadeMipmaps);
        Assert.NotEqual(written, texture.Version);

        texture.Write(0, 0, 1, 1, [5]);
        Assert.Empty(texture.MadeMipmaps);
    }
}
