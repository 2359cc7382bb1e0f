/*
 * Checks that a baked sky is small yet loads without loss, and that the PNG decoder refuses input
 * it cannot use.
 */
namespace Corvane.Tests;

public sealed class SkyTests
{
    [Fact]
    public void A_sky_is_stored_in_a_fraction_of_its_pixels_and_loads_as_it_was_painted()
    {
        Sky sky = Skies.All.First();
        Cubemap painted = sky.Paint();

        int stored = Enumerable.Range(0, Cubemap.FaceCount).Sum(face => Baked.Read(sky.Bundle, sky.FaceEntry(face)).Length);
        // The lower bound rules out faces that were stored empty.
        Assert.InRange(stored, 1, painted.Pixels.Length / 3);
        Assert.True(sky.Load().Pixels.SequenceEqual(painted.Pixels));
    }

    [Fact]
    public void A_picture_of_another_size_or_none_is_refused()
    {
        byte[] png = Png.Encode(new byte[4 * 8 * 6], 8, 6);
        var pixels = new byte[4 * 8 * 6];

        // 6 by 8 needs the same 192 bytes as 8 by 6, so the buffer's length cannot give the
        // mistake away; the decoder has to compare width and height.
        Assert.Throws<InvalidDataException>(() => Png.Decode(png, pixels, 6, 8));
        Assert.Throws<InvalidDataException>(() => Png.Decode([.. "not a picture"u8], pixels, 8, 6));
        Png.Decode(png, pixels, 8, 6);
        // The picture was encoded with an alpha of 0 and comes back with 255, so decoded pixels
        // are opaque whatever alpha went in.
        Assert.All(pixels.Chunk(4), pixel => Assert.Equal([0, 0, 0, 255], pixel));
    }
}
