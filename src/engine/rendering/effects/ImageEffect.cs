namespace Corvane.Engine.Rendering;

/// <summary>A behaviour beside a camera that reworks its picture. Several run in the order in which they were added.</summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Fills the destination from the source, with one or more of the blits of <see cref="Graphics"/>.</summary>
    protected abstract void OnRenderImage(RenderTexture source, RenderTexture destination);

    /// <summary>Swaps a borrowed picture for a borrowed result. An effect that fails leaves the picture as it was.</summary>
    internal RenderTexture Apply(RenderTexture source)
    {
        RenderTexture result = RenderTexture.Borrow(source.Width, source.Height);
        try
        {
            OnRenderImage(source, result);
        }
        catch (Exception error)
        {
            Log.Error(error);
            (source, result) = (result, source);
        }

        source.Release();
        return result;
    }
}
