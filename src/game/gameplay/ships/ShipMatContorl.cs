/*
 * Writes one shine value to a property block shared by the hull's renderers. Level changes set the
 * ends of a one-second ramp, and OnFrame moves the shine along it; in the Ready steer mode a fixed
 * shine is written instead and the ramp waits. OnStarted subscribes to the level controller and
 * OnDestroyed undoes it.
 */
namespace Corvane.Gameplay;

/// <summary>Makes the ship shine more brightly as the player's level rises.</summary>
public sealed class ShipMatContorl : Behaviour
{
    private const float ReadyShine = 0.75f;
    private const float RampSeconds = 1;

    private static readonly float[] ShineByLevel = [0.4f, 0.6f, 0.8f, 1];

    /// <summary>The hull. Its wings are the renderers below it that share its material.</summary>
    public required MeshRenderer Ship;

    private readonly ZerotoOneStop _ramp = new();
    private PlayerLevelController? _levels;
    private float _startCol;
    private float _endCol = ShineByLevel[0];

    private Player Player =>
        field ??= Node.GetInParents<Player>() ?? throw new InvalidOperationException("The ship has no player.");

    private PropertyBlock Block => field ??= ShareBlock();

    public void MaterialLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented)
    {
        // The showcase's level changes are ignored. A climb from level 1 to 2 ramps from 0.6 to
        // 0.8, starting at the last goal even if the ramp had not got there.
        if (!Player.IsInReady && level >= 0 && level < ShineByLevel.Length)
            Ramp(_endCol, ShineByLevel[level]);
    }

    public void SetGameSelfColor(float value) => Block[ShaderId.FLOAT_Game_SelfColor] = value;

    protected override void OnStarted()
    {
        _levels = Player.PlayerData.PlayerScore.LevelController;
        _levels.OnLevelChange += MaterialLevelChange;
        Ramp(Ship.Material.GetFloat(ShaderId.FLOAT_Game_SelfColor), ShineByLevel[0]);
    }

    protected override void OnFrame()
    {
        if (Player.splineDrive.steerMode == SteerMode.Ready)
        {
            SetGameSelfColor(ReadyShine);
        }
        else if (_ramp.Active)
        {
            _ramp.Update();
            SetGameSelfColor(Scalar.Lerp(_startCol, _endCol, _ramp.Value));
        }
    }

    /// <summary>
    /// _levels is null if the ship never started; nothing was subscribed then.
    /// </summary>
    protected override void OnDestroyed() => _levels?.OnLevelChange -= MaterialLevelChange;

    private void Ramp(float from, float to)
    {
        (_startCol, _endCol) = (from, to);
        _ramp.Play(RampSeconds, 0);
    }

    private PropertyBlock ShareBlock()
    {
        var block = new PropertyBlock();
        foreach (MeshRenderer part in Ship.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // Only parts with the hull's material get the block, so the rest of the ship keeps its
            // own properties.
            if (part.Material == Ship.Material)
                part.Properties = block;
        }

        return block;
    }
}
