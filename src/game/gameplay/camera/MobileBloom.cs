namespace Corvane.Gameplay;

/// <summary>The cheap bloom of low quality: what is bright is blurred at a smaller size and laid over the picture.</summary>
public sealed class MobileBloom : ImageEffect
{
    private const int BrightPass = 0;
    private const int BlurPass = 1;
    private const int CompositePass = 2;

    private static readonly PropertyId BlurAmountId = "_BlurAmount";
    private static readonly PropertyId ColorId = "_BloomColor";
    private static readonly PropertyId DataId = "_BloomData";
    private static readonly PropertyId TextureId = "_BloomTex";

    // For one to four passes, by how much the screen is shrunk at each step of the blur.
    private static readonly int[][] Chains = [[2], [4, 2], [4, 8, 4], [4, 8, 16, 8, 4]];

    public required Material material;
    public float BloomDiffusion = 2;
    public Color BloomColor = Color.White;
    public float BloomAmount = 1;
    public float BloomThreshold;
    public float BloomSoftness;

    public int numberOfPasses => int.Clamp((int)float.Ceiling(BloomDiffusion * 4), 1, 4);

    /// <summary>Widens with the diffusion, and narrows again whenever that brings in another pass.</summary>
    public float BlurAmount => (BloomDiffusion * 4) switch
    {
        <= 1 and var passes => passes,
        <= 4 and var passes => (passes - float.Floor(passes - 0.001f)) * 0.5f + 0.5f,
        _ => BloomDiffusion,
    };

    protected override void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (BloomDiffusion == 0 && BloomAmount == 0)
        {
            Graphics.Blit(source, destination);
            return;
        }

        float knee = BloomThreshold * BloomSoftness;
        material[BlurAmountId] = BlurAmount;
        material[ColorId] = BloomColor * BloomAmount;
        material[DataId] = new Vector4(BloomThreshold, BloomThreshold - knee, 2 * knee, 1 / (4 * knee + 0.00001f));

        RenderTexture bloom = Blur(source);
        material[TextureId] = bloom;
        Graphics.Blit(source, destination, material, CompositePass);
        bloom.Release();
    }

    private RenderTexture Blur(RenderTexture source)
    {
        RenderTexture picture = source;
        foreach (int shrink in Chains[numberOfPasses - 1])
        {
            RenderTexture next = RenderTexture.Borrow(Screen.Width / shrink, Screen.Height / shrink);
            Graphics.Blit(picture, next, material, picture == source ? BrightPass : BlurPass);
            if (picture != source)
                picture.Release();
            picture = next;
        }

        return picture;
    }
}
