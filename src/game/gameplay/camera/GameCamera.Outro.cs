/*
 * When a song ends, AddEndAnimation hands the view to a copy of this camera, carried by a walker
 * of its own at the place the ship had reached. From then on FlyShipAway, called from OnFrame,
 * drives the ship down the track. _endSplineMove also marks that an outro is running, until
 * RemoveEndAnimation destroys the walker and clears it.
 */
namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    private const float OutroSpeedFactor = 3;
    private const float OutroSpeedUpSeconds = 4;

    private readonly Tween _outroSpeedScale = new();
    private SplineMove? _endSplineMove;

    /// <summary>The camera that stays behind at the end of the song.</summary>
    public Camera? endCamera { get; private set; }

    public static void CloneCameraSettings(Camera clone, Camera source, bool renewTemporaryTargetTexture)
    {
        (clone.AllowsHdr, clone.AllowsMultisampling, clone.Depth) = (source.AllowsHdr, false, source.Depth);
        (clone.ClearMode, clone.CullingMask) = (source.ClearMode, source.CullingMask);
        (clone.FieldOfView, clone.NearClip, clone.FarClip) = (source.FieldOfView, source.NearClip, source.FarClip);
        clone.NarrowestAspect = source.NarrowestAspect;
        clone.Target = source.Target;
        if (renewTemporaryTargetTexture && source.Target is { } target)
        {
            // A target of its own, equal in size and filter, keeps the clone from drawing into the
            // source's picture.
            clone.Target = RenderTexture.Borrow(target.Width, target.Height, depth: true);
            clone.Target.Filter = target.Filter;
        }

        if (clone.Node.Get<MusicFog>() is { } cloneFog && source.Node.Get<MusicFog>() is { } sourceFog)
        {
            cloneFog.SetCameraClearFlags();
            sourceFog.SetFogToCloneSettingsTo(cloneFog);
        }
    }

    /// <summary>Leaves the view where the song ended, while the ship speeds away down the track.</summary>
    public void AddEndAnimation()
    {
        Player.SplineGeometryOutro();
        Player.gameplayEffectsTrigger.PlayEndAnimation();
        StopLevelUpWalk();
        Camera.Enabled = false;
        LevelEffects.HidePlayerLevelObjects();

        _endSplineMove = StayBehind(Player.SplineMove);
        endCamera = CopyCameraOnto(_endSplineMove);

        // On the engine's clock: the run clock, by which the walker would do this itself, has stopped.
        float scale = Player.SplineMove.speedScale;
        // Within 4 seconds the scale triples from wherever it stands: 1.5 grows to 4.5.
        _outroSpeedScale.Start(scale, OutroSpeedFactor * scale, Time.Precise, OutroSpeedUpSeconds);
    }

    public void RemoveEndAnimation()
    {
        // The copied camera is a child of the walker and goes with it. With no outro running this
        // line does nothing, so the method can also be called on destruction.
        _endSplineMove?.Node.Destroy();
        (_endSplineMove, endCamera) = (null, null);
        Cleanup();
    }

    private static SplineMove StayBehind(SplineMove ship)
    {
        var walker = new SplineMove
        {
            spline = ship.spline,
            posInSpline = ship.posInSpline,
            walkerSpeed = ship.speed,
            lookAhead = ship.lookAhead,
        };
        Node.Spawn("EndWalker", walker).SetParent(ship.Node.Parent);
        // The camera copy is attached to this node next and its local position is read, so the
        // walker must already stand in its place.
        walker.SnapToPosition();
        return walker;
    }

    private Camera CopyCameraOnto(SplineMove walker)
    {
        Node copy = Node.CloneDormant();
        // Only the camera and its picture settings are wanted. A second GameCamera would run its
        // own shake and field of view.
        copy.Require<GameCamera>().DestroyNow();
        copy.Require<ShipPickupStreakSettings>().DestroyNow();
        copy.DestroyChildrenNow();
        // The world position and rotation are set after the parent, so the view does not jump. The
        // local position that results becomes the walker's camera origin.
        copy.SetParent(walker.Node);
        (copy.Position, copy.Rotation) = (Node.Position, Node.Rotation);
        (walker.CameraHolder, walker.cameraOriginPos) = (copy, copy.LocalPosition);

        Camera camera = copy.Require<Camera>();
        CloneCameraSettings(camera, Camera, renewTemporaryTargetTexture: false);
        // This camera was switched off before it was copied, so the copy is switched on
        // explicitly.
        camera.Enabled = true;
        return camera;
    }

    // The music has ended, so nothing else moves the ship.
    private void FlyShipAway()
    {
        if (_endSplineMove is null)
            return;

        SplineMove ship = Player.SplineMove;
        ship.speedScale = _outroSpeedScale.Update(Time.Precise);
        ship.posInSplineZ += ship.speed * Time.Delta;
        ship.SnapToPosition();
    }
}
