namespace Corvane.World;

/// <summary>Keeps its node's renderer on, whatever switches it off.</summary>
public sealed class ToggleRendererOnButtonDown : Behaviour
{
    protected override void OnFrame() => Node.Require<Renderer>().Enabled = true;
}
