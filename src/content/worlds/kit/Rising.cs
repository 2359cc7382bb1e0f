namespace Corvane.Content;

/// <summary>Keeps a piece of scenery that encircles the track centred on it, however high <see cref="TrackRise"/> draws it.</summary>
internal sealed class Rising : Behaviour
{
    /// <summary>A node to place on the track, which carries the piece.</summary>
    public static Node Carrying(Node piece) => new(piece.Name, new Node("Rising", new Rising(), piece));

    protected override void OnLateFrame()
    {
        if (Node.Parent?.Position is { } place && Camera.Main is { } camera)
            Node.Position = place + Vector3.Up * TrackRise.At(Vector3.Distance(place, camera.Node.Position));
    }
}
