/*
 * Starts its members on the group's own clock, updates them together, and ends and drops each one
 * as its check succeeds, so the list holds just those still running.
 */
namespace Corvane.Core;

/// <summary>Runs events side by side, ends each as it completes, and is complete when all are.</summary>
public sealed class ChainReactionGroupEvent(params IChainReactionEvent[] events) : ChainStep
{
    private readonly List<IChainReactionEvent> eventList = [.. events];

    public override void Begin()
    {
        foreach (IChainReactionEvent member in eventList)
            member.timeProvider = timeProvider;
        eventList.ForEach(static member => member.Begin());
    }

    public override void Update() => eventList.ForEach(static member => member.Update());

    public override void End() => eventList.ForEach(static member => member.End());

    public override bool CheckComplete()
    {
        // Goes backwards because RemoveAt moves later members down a place, and those have been
        // checked already.
        for (int i = eventList.Count - 1; i >= 0; i--)
        {
            if (!eventList[i].CheckComplete())
                continue;

            eventList[i].End();
            eventList.RemoveAt(i);
        }

        return eventList.Count == 0;
    }
}
