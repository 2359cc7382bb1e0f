namespace Corvane.World;

/// <summary>Scrolls a texture of its node's renderer by the time of a song, once it has been given a player.</summary>
public sealed class TimedScrollingUVs : Behaviour
{
    private MusicPlayer? musicPlayer;
    private Renderer? scrollRenderer;

    public float TimeOffset { get; set; }

    public int materialIndex { get; set; }

    public string textureName { get; set; } = "_MainTex";

    public Vector2 uvAnimateDirection { get; set; }

    public Vector2 uvOffset { get; private set; }

    public void Init(MusicPlayer player) => (musicPlayer, scrollRenderer) = (player, Node.Get<Renderer>());

    protected override void OnLateFrame()
    {
        if (musicPlayer is null)
            return;

        uvAnimateDirection = Vector2.Clamp(uvAnimateDirection, -Vector2.One, Vector2.One);
        uvOffset = uvAnimateDirection * (float)(musicPlayer.PlayedTime - TimeOffset);
        if (scrollRenderer is { Enabled: true })
            scrollRenderer.OwnMaterials[materialIndex].SetTextureOffset(textureName, uvOffset);
    }
}
