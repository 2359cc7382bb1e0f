namespace Corvane.Core;

/// <summary>Gives a game system its frames.</summary>
public sealed class GameSystemRunner : Behaviour
{
    public GameSystem? gameSystem;

    protected override void OnFrame() => gameSystem?.Update();
}
