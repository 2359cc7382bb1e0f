namespace Corvane.Content;

/// <summary>For labels that all appear at one place: each newcomer wipes out those before it, so that it can be read.</summary>
internal sealed class LatestOnly : Behaviour
{
    private const float WipeTime = 0.06f;

    public required Label Label { get; init; }

    protected override void OnEnabled()
    {
        if (Node.Parent is not { } parent)
            return;

        foreach (Node sibling in parent.Children)
            sibling.Get<LatestOnly>()?.Label.FadeTint(Color.White.WithAlpha(0), WipeTime);
        Label.FadeTint(Color.White, 0);
    }
}
