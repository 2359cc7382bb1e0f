namespace Corvane.Engine;

/// <summary>Holds objects until the end of the frame in which they are due to be destroyed.</summary>
internal static class Graveyard
{
    private static readonly List<(EngineObject Thing, double Due)> Waiting = [];

    public static void Add(EngineObject thing, float delay) => Waiting.Add((thing, Time.Precise + delay));

    public static void Bury()
    {
        int kept = 0;

        // Destroying one object may doom another, so the list can grow under the loop.
        for (int i = 0; i < Waiting.Count; i++)
        {
            var (thing, due) = Waiting[i];
            if (due <= Time.Precise)
                thing.DestroyNow();
            else if (!thing.IsDestroyed)
                Waiting[kept++] = (thing, due);
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
