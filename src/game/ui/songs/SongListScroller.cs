namespace Corvane.UI;

/// <summary>Makes a page and a list within it scroll as one: the page moves until its header has gone, then the list.</summary>
public class SongListScroller : Behaviour
{
    private const float EndZone = 0.05f;
    private const float SlowestReturn = 1200;

    // A twentieth of a long list is many songs, which the hand-over would skip.
    private const float LongestJump = 20;

    public required ScrollView list;

    /// <summary>The page.</summary>
    public required ScrollView scrollRect;

    protected override void OnStarted()
    {
        (scrollRect.Enabled, list.Enabled) = (true, false);
        scrollRect.Moved += OnPageMoved;
        list.Moved += OnListMoved;
    }

    private void OnPageMoved(Vector2 position)
    {
        if (position.Y >= EndZone || scrollRect.Velocity.Y <= 0 || !list.Node.ActiveInHierarchy)
            return;

        scrollRect.NormalizedPosition = Anchor.BottomLeft;
        scrollRect.HandOverTo(list);
    }

    private void OnListMoved(Vector2 position)
    {
        if (position.Y <= 1 - EndZone || list.Velocity.Y >= 0 || list.Content.Offset.Y > LongestJump)
            return;

        list.Velocity = new Vector2(0, float.Min(-SlowestReturn, list.Velocity.Y));
        list.HandOverTo(scrollRect);
        list.ScrollToTop();
    }
}
