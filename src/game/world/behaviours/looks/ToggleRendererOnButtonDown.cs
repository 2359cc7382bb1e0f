namespace Corvane.World;

/// <summary>Keeps its renderer on, whoever switches it off.</summary>
public sealed class ToggleRendererOnButtonDown : Behaviour
{
    private Renderer? _renderer;

    protected override void OnStarted() => _renderer = Node.Get<Renderer>();

    protected override void OnFrame() => _renderer?.Enabled = true;
}
