/*
 * Each late frame lays the node over the player's ship and, while the player's Ready is enabled,
 * puts the waiting look back: start camera, looping effect, level background and tunnels hidden.
 * LayerOcclusionTrigger ends the wait through ReadyPassingOff, which shows the background again,
 * fires the animator's end trigger and hides the effect after EndDuration. StarsNav then uses the
 * same effect, material and node scale for the flight between the gates, so a change to them here
 * shows there too.
 */
namespace Corvane.World;

/// <summary>The warp effect, its node's first child, travels with the ship and wraps it while it waits for the start.</summary>
public sealed class PassingNav : Behaviour
{
    public const string LoopState = "passing_ani_loop";
    public const string EndTrigger = "PassingEnd";
    public const float EndDuration = 0.75f;

    public static readonly PropertyId AlphaId = "_Alpha";
    public static readonly PropertyId ColorLerpId = "_Color_Lerp";
    public static readonly PropertyId ColorId = "_Color1";

    private const float ShipSelfColor = 0.4f;

    /// <summary>
    /// Set by the first ReadyPassingOff that finds a player, and cleared on each late frame of the
    /// wait. While it is set, ReadyPassingON does nothing.
    /// </summary>
    private bool _hasLeft;

    /// <summary>The level's background, hidden while the ship waits.</summary>
    public required Node Bg { get; set; }

    /// <summary>What is seen only inside the passage.</summary>
    public required Node p { get; set; }

    /// <summary>What is seen only while the ship waits.</summary>
    public required Node p_ready { get; set; }

    public Vector3 Cam_StartOffset { get; set; }

    public Vector3 Cam_StartLookAt { get; set; }

    public LevelSceneRoot sceneRoot => Node.GetInParents<LevelSceneRoot>() ?? throw Lacks("level");

    public Material mat => Effect.GetInChildren<MeshRenderer>(includeInactive: true)?.OwnMaterial ?? throw Lacks("mesh renderer");

    public Animator passing_ani => Effect.GetInChildren<Animator>(includeInactive: true) ?? throw Lacks("animator");

    /// <summary>
    /// The lookups of the material and the animator include inactive nodes, so they still work
    /// while this node is hidden.
    /// </summary>
    public Node Effect => Node.Children[0];

    private Node Tunnels => Node.Parent?.Find("GamePlay/SplineGeometry/Tunnels") ?? throw Lacks("tunnels");

    public void CamReady()
    {
        if (sceneRoot.GetPlayer()?.splineDrive.cameraController is { } camera)
            (camera.startOffset, camera.startLookAhead) = (Cam_StartOffset, Cam_StartLookAt);
    }

    public void ReadyPassingON()
    {
        if (_hasLeft)
            return;

        (Effect.Active, p.Active) = (true, false);
        ShowWaitingLook(true);
        // This is reached on each late frame of the wait, so Play is called only when the animator
        // is in another state.
        if (passing_ani.State != LoopState)
            passing_ani.Play(LoopState);
        mat[ColorLerpId] = 1f;
    }

    public void ReadyPassingOff()
    {
        ShowWaitingLook(false);
        passing_ani.SetTrigger(EndTrigger);
        // The ship is recoloured once per wait, while a repeated call still fires the trigger and
        // starts another delayed hiding.
        if (!_hasLeft && sceneRoot.GetPlayer() is { } player)
        {
            player.Node.GetInChildren<ShipMatContorl>()?.SetGameSelfColor(ShipSelfColor);
            _hasLeft = true;
        }

        StartRoutine(HideOnceFaded());
    }

    protected override void OnStarted() => Tunnels.Active = false;

    // Late, so that the effect is not a frame behind the ship.
    protected override void OnLateFrame()
    {
        if (sceneRoot.GetPlayer() is not { } player)
            return;

        (Node.Position, Node.Rotation) = (player.Node.Position, player.Node.Rotation);
        if (!player.Ready.Enabled)
            return;

        _hasLeft = false;
        CamReady();
        ReadyPassingON();
        mat[AlphaId] = 1f;
    }

    private void ShowWaitingLook(bool isWaiting) =>
        (p_ready.Active, Bg.Active, Tunnels.Active) = (isWaiting, !isWaiting, !isWaiting);

    private IEnumerator<Wait> HideOnceFaded()
    {
        yield return Wait.Seconds(EndDuration);
        Effect.Active = false;
    }

    private InvalidOperationException Lacks(string what) => new($"The passage {this} has no {what}.");
}
