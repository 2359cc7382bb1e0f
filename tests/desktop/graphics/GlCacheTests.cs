/*
 * Checks when GlCache lets go of a copy, with a MemoryStream in place of a graphics resource:
 * CanRead turns false once the stream is disposed. One mesh is kept, one destroyed and one
 * forgotten.
 */
using System.Runtime.CompilerServices;
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class GlCacheTests
{
    [Fact]
    public void A_copy_is_freed_once_its_asset_is_destroyed_or_collected()
    {
        var cache = new GlCache<Mesh, MemoryStream>(_ => new MemoryStream());
        (Mesh kept, Mesh destroyed) = (new(), new());
        MemoryStream[] copies = [cache[kept], cache[destroyed], CopyOfForgottenMesh(cache)];

        destroyed.DestroyNow();
        GC.Collect();
        cache.Sweep();
        cache.Sweep();

        Assert.Equal([true, false, false], copies.Select(copy => copy.CanRead));
        // Shows that the kept copy was not made anew, and this use also keeps its mesh from being
        // collected earlier.
        Assert.Same(copies[0], cache[kept]);
    }

    /// <summary>
    /// Must not be inlined, or a reference to the new mesh could linger in the test's frame and
    /// keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfForgottenMesh(GlCache<Mesh, MemoryStream> cache) => cache[new Mesh()];
}
