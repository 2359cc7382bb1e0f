/*
 * Loops the showcase through a queue of timed steps. StartTween fills the queue, OnFrame advances
 * it and moves t after the current level, and StopTween parks the ship at level 0 and empties the
 * queue. Setup must come first, since both reach the drive and the levels through the player.
 */
namespace Corvane.Gameplay;

/// <summary>The showcase of the ready screen: the parked ship changes its level and rolls, over and over.</summary>
public sealed class Ready : Behaviour
{
    private const float EaseStep = 0.005f;

    private static readonly AnimatorId Ver = "T";
    private static readonly AnimatorId Forward = "F";
    private static readonly AnimatorId Back = "B";

    /// <summary>The rig that moves the view during the showcase.</summary>
    public Animator? Ani;

    private readonly ChainReaction _showcase = new();
    private Player? _player;

    /// <summary>Eases towards 1 at level 0 and towards 0 at level 1.</summary>
    public float t { get; private set; }

    private Player Player => _player ?? throw new InvalidOperationException("The ready sequence has not been set up.");

    private SplineDrive SplineDrive => Player.splineDrive;

    private PlayerLevelController Levels => Player.PlayerData.PlayerScore.LevelController;

    public void Setup(Player player) => _player = player;

    public void StartTween()
    {
        Ani?.Enabled = true;
        // A restart must not leave the steps of an earlier round in the queue.
        _showcase.Clear();
        _showcase.AddAction(() => Levels.SetLevel(0));
        After(3, () => Levels.SetLevel(1));
        After(2, () => Levels.SetLevel(0));
        After(3, () => Levels.SetLevel(1));
        After(2, SplineDrive.PlayRotationLeft);
        After(3, SplineDrive.PlayRotationRight);
        After(3, Rest);
        // Ends the round by starting the next; one lasts 3 + 2 + 3 + 2 + 3 + 3 = 16 seconds.
        _showcase.AddAction(StartTween);
    }

    public void StopTween()
    {
        Ani?.Enabled = false;
        SplineDrive.SetFlyLevel(0);
        SplineDrive.SetSteerMode(SteerMode.Ready);
        Rest();
        _showcase.Clear();
    }

    protected override void OnFrame()
    {
        _showcase.Update();
        // Frames may come before Setup, when Levels would throw.
        if (_player is not null)
            FollowLevel(Levels.CurrentLevel);
        Ani?.SetFloat(Ver, t);
    }

    protected override void OnDisabled() => Ani?.Node.LocalRotation = Quaternion.Identity;

    private void After(float seconds, Action action)
    {
        _showcase.AddDelay(seconds);
        _showcase.AddAction(action);
    }

    private void Rest()
    {
        SplineDrive.ToIdle();
        Levels.SetLevel(0);
    }

    private void FollowLevel(int level)
    {
        if (level is not (0 or 1))
            return;

        // The step is per frame, not per second: from 0 to 1 takes 1 / 0.005 = 200 frames.
        t = Scalar.MoveTowards(t, 1 - level, EaseStep);
        Ani?.SetTrigger(level == 1 ? Forward : Back);
    }
}
