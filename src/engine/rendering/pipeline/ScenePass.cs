using Corvane.Engine.Particles;

namespace Corvane.Engine.Rendering;

/// <summary>Draws the renderers that a camera sees, and the sky behind them.</summary>
internal static class ScenePass
{
    // Room for a crowded view of a world, so that the first crowded moment of a song does not grow the list.
    private static readonly DrawList List = new(room: 2048);

    public static void Draw(Camera camera, in View view, RenderTexture target, Rect viewport)
    {
        bool clears = camera.ClearMode != ClearMode.DepthOnly;
        List.Begin(target, viewport, clearColor: clears ? camera.BackgroundColor : null, eye: view.Position);
        RendererIndex.SubmitVisible(List, camera, view);
        ParticleBatch.SubmitAll(List);
        if (camera.ClearMode == ClearMode.Sky && Lighting.Sky is { } sky)
            List.Add(ScreenTriangle.Mesh, sky, Matrix4x4.Identity);
        if (List.IsEmpty && !clears)
            return;

        view.Publish(List);
        Graphics.Draw(List);
    }
}
