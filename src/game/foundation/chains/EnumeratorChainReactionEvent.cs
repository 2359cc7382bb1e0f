/*
 * Walks nested sequences depth first on a stack of its own: each Update pulls the next plain
 * value, and the event is complete once the stack is empty.
 */
using System.Collections;

namespace Corvane.Core;

/// <summary>Takes one value a step from an enumerator, and from any that it yields in turn.</summary>
public sealed class EnumeratorChainReactionEvent(IEnumerator enumerator, Action<object>? onCurrentChanged = null) : ChainStep
{
    public Action<object>? enumarableCurrentChanged = onCurrentChanged;

    private readonly Stack<IEnumerator> stack = new([enumerator]);

    public override void Update()
    {
        // A yielded null uses up the step without a call.
        if (NextValue() is { } value)
            enumarableCurrentChanged?.Invoke(value);
    }

    public override bool CheckComplete() => stack.Count == 0;

    private object? NextValue()
    {
        while (stack.TryPeek(out IEnumerator? top))
        {
            // An exhausted level is popped and its parent resumes within the same call, so neither
            // nesting nor running out costs a step.
            if (!top.MoveNext())
                stack.Pop();
            else if (top.Current is IEnumerable sequence)
                stack.Push(sequence.GetEnumerator());
            else if (top.Current is IEnumerator nested)
                stack.Push(nested);
            else
                return top.Current;
        }

        return null;
    }
}
