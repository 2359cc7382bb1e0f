/*
 * Each of the two ornament walkers is cloned from its template on first use, beside the player,
 * and kept for later walks. Cleanup destroys the clones and clears the fields, so the next walk
 * clones afresh.
 */
namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    public LevelUpItemWalker? StartItemWalkerTemplate;
    public LevelUpItemWalker? LevelUpWalkerTemplate;

    private LevelUpItemWalker? _startItemWalker;
    private LevelUpItemWalker? _levelUpWalker;

    public void StartWalk() => Walk(ref _startItemWalker, StartItemWalkerTemplate, loop: false);

    public void StartLevelUpWalk() => Walk(ref _levelUpWalker, LevelUpWalkerTemplate, loop: true);

    public void StopLevelUpWalk() => _levelUpWalker?.StopWalk();

    public void Cleanup()
    {
        _startItemWalker?.Node.Destroy();
        _levelUpWalker?.Node.Destroy();
        _startItemWalker = _levelUpWalker = null;
    }

    // The walkers and the outro stand beside the player, not under it, and would outlive it.
    protected override void OnDestroyed() => RemoveEndAnimation();

    private void Walk(ref LevelUpItemWalker? walker, LevelUpItemWalker? template, bool loop)
    {
        // Without a template there is no walker, and the call does nothing.
        walker ??= template?.Clone(Player.Node.Parent);
        walker?.StartWalk(Player.SplineMove, loop);
    }
}
