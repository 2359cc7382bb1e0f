namespace Corvane.Engine.Physics;

/// <summary>Finds which colliders have come together or apart since the last frame, and tells their behaviours.</summary>
internal static class Contacts
{
    // Room for the contacts of a busy moment, so that a run seldom grows these lists.
    private const int RoomForContacts = 32;

    private static readonly Roster<Collider> Roster = new();
    private static readonly List<(Collider A, Collider B)> Touching = new(RoomForContacts);
    private static readonly List<Change> Changes = new(RoomForContacts);

    // Made with the type: a delegate made at the first contact of its kind would be made in the middle of a run.
    private static readonly Action<(Behaviour Listener, Collider Other)> Collided =
        static call => call.Listener.OnCollided(call.Other);
    private static readonly Action<(Behaviour Listener, Collider Other)> Entered =
        static call => call.Listener.OnTriggerEntered(call.Other);
    private static readonly Action<(Behaviour Listener, Collider Other)> Exited =
        static call => call.Listener.OnTriggerExited(call.Other);

    private static List<Collider> Colliders => Roster.Running;

    /// <summary>A collider has joined a node, or left one.</summary>
    public static void Count(int change) => Roster.Count(change);

    public static void Add(Collider collider) => Roster.Add(collider);

    /// <summary>A collider that is switched off has not left anything: its contacts end without a report.</summary>
    public static void Remove(Collider collider)
    {
        Roster.Remove(collider);
        for (int i = Touching.Count - 1; i >= 0; i--)
        {
            if (Touching[i].A == collider || Touching[i].B == collider)
                Touching.RemoveAt(i);
        }
    }

    public static void Report()
    {
        foreach (Collider collider in Colliders)
            collider.Update();

        FindArrivals();
        FindDepartures();
        foreach (Change change in Changes)
        {
            if (!change.A.IsRunning || !change.B.IsRunning)
                continue;

            Tell(change.A, change.B, change.Begins);
            Tell(change.B, change.A, change.Begins);
        }

        Changes.Clear();
    }

    private static void FindArrivals()
    {
        for (int i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is not { Body: { } body } mover)
                continue;

            for (int j = 0; j < Colliders.Count; j++)
            {
                // Two carried colliders would each find the other; the earlier one looks.
                Collider other = Colliders[j];
                if (other.Body != body && (other.Body is null || j > i))
                    Try(mover, other);
            }
        }
    }

    private static void Try(Collider mover, Collider other)
    {
        if (Sweep.Meeting(mover.Volume, other.Volume, mover.Travel - other.Travel) is not { } along
            || Touching.Contains((mover, other))
            || Touching.Contains((other, mover)))
        {
            return;
        }

        // In the order of meeting: of two zones crossed in one frame, the farther must be entered last.
        int place = Changes.Count;
        while (place > 0 && Changes[place - 1].Along > along)
            place--;
        Changes.Insert(place, new Change(mover, other, Begins: true, along));
        Touching.Add((mover, other));
    }

    private static void FindDepartures()
    {
        for (int i = 0; i < Touching.Count; i++)
        {
            (Collider a, Collider b) = Touching[i];
            if (Sweep.Overlap(a.Volume, b.Volume))
                continue;

            Changes.Add(new Change(a, b, Begins: false, 1));
            Touching.RemoveAt(i--);
        }
    }

    private static void Tell(Collider own, Collider other, bool begins)
    {
        bool areSolid = !own.IsTrigger && !other.IsTrigger;
        if (areSolid && !begins)
            return;

        Action<(Behaviour Listener, Collider Other)> hook = areSolid ? Collided : begins ? Entered : Exited;
        Tell(own.Node, hook, other);
        if (own.Body is { } body && body.Node != own.Node)
            Tell(body.Node, hook, other);
    }

    private static void Tell(Node node, Action<(Behaviour, Collider)> hook, Collider other)
    {
        foreach (Component component in node.Components)
        {
            if (component is Behaviour listener)
                Guard.Run(hook, (listener, other));
        }
    }

    private readonly record struct Change(Collider A, Collider B, bool Begins, float Along);
}
