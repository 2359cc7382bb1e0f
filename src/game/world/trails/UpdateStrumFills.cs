/*
 * Paints a hold by moving a holder node along the track while the trails beneath it emit. Setup
 * stores the hold and silences the trails, and must come before Move has any effect. Each frame,
 * Move places the holder and starts trails that are not emitting.
 */
namespace Corvane.World;

/// <summary>Draws a hold by riding a holder of trails along it, ahead of the ship.</summary>
public sealed class UpdateStrumFills : Behaviour
{
    private const float SecondsAhead = 2;

    private Hold? _hold;
    private List<Trail> trails = [];

    public void Setup(Player player, PlacePickupsOnPath settings, Node StrumFillerTrailRenderer, float length, double pickupTime)
    {
        _hold = new Hold(player, settings, StrumFillerTrailRenderer, length, pickupTime);
        StrumFillerTrailRenderer.SetParent(player.Node.Parent, keepWorldPlace: true);
        if (trails.Count == 0)
            trails = StrumFillerTrailRenderer.GetAllInChildren<Trail>();
        Inactivate();
    }

    public void Move(double currentTime)
    {
        if (_hold is not var (player, placer, holder, length, start))
            return;

        // For a start of 10 and a length of 3, time 7 gives 9, which is too early; time 9 gives
        // 11, and from 11 on it stays at 13.
        double end = double.Min(currentTime + SecondsAhead, start + length);
        if (end < start)
        {
            Inactivate();
            return;
        }

        SplineMove walker = player.SplineMove;
        float depth = walker.posInSpline.Z + placer.Speed * (float)(end - currentTime);
        (holder.Position, holder.Rotation) = walker.pickupSpline.GetRotatedTransform(Vector3.Forward * depth, 0);
        foreach (Trail trail in trails)
        {
            // StartClean empties a trail, so one that is already drawing must be left alone.
            if (trail.emit)
                continue;

            // Drawing begins two seconds early, so this keeps the first points until the hold
            // ends.
            trail.time = length + SecondsAhead;
            trail.StartClean();
        }
    }

    public void Inactivate()
    {
        foreach (Trail trail in trails)
            trail.emit = false;
    }

    protected override void OnFrame()
    {
        // Until the music starts, the run clock counts up to zero.
        if (_hold is not null)
            Move(GameTime.Instance.time < 0 ? GameTime.Instance.time : _hold.Player.musicHandler.PlayedTime);
    }

    private sealed record Hold(Player Player, PlacePickupsOnPath Placer, Node Holder, float Length, double Start);
}
