/*
 * Draws the scene six times from the camera's position, one square 90-degree view for each cube
 * face, and copies each picture through a single pooled buffer into the cube map. Without a device
 * it returns false and leaves the cube map untouched.
 */
using System.Buffers;

namespace Corvane.Engine.Rendering;

/// <summary>Photographs the six faces of a cube map.</summary>
internal static class CubemapCapture
{
    public static bool TryRender(Camera camera, Cubemap cubemap)
    {
        if (Graphics.Device is not { } device)
            return false;

        Lighting.Publish();
        RenderTexture target = RenderTexture.Borrow(cubemap.Size, cubemap.Size, depth: true);
        byte[] pixels = ArrayPool<byte>.Shared.Rent(cubemap.Face(0).Length);
        for (int face = 0; face < Cubemap.FaceCount; face++)
        {
            (Vector3 forward, Vector3 up) = Cubemap.ViewOf(face);
            var view = new View(camera.Node.Position, forward, up, View.Perspective(90, 1, camera.NearClip, camera.FarClip));
            ScenePass.Draw(camera, view, target, DrawList.Whole);
            device.Read(target, pixels);
            Store(pixels, cubemap, face);
        }

        ArrayPool<byte>.Shared.Return(pixels);
        target.Release();
        return true;
    }

    private static void Store(ReadOnlySpan<byte> bottomUp, Cubemap cubemap, int face)
    {
        int size = cubemap.Size;
        // The pixels read back start at the bottom row, while the face is filled from its last row
        // upwards: at size 32, pixels 0 to 31 land in row 31.
        for (int i = 0; i < size * size; i++)
            cubemap.SetPixel(face, i % size, size - 1 - i / size, Rgba8.Read(bottomUp[(i * Rgba8.Size)..]));
    }
}
