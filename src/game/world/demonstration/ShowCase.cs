namespace Corvane.World;

/// <summary>Shows each of its node's children in turn, once.</summary>
public sealed class ShowCase : Behaviour
{
    private int childc;

    /// <summary>Children a second.</summary>
    public float speed { get; set; }

    protected override void OnStarted() => childc = Node.Children.Count;

    protected override void OnFrame()
    {
        for (int i = 0; i < int.Min(childc, Node.Children.Count); i++)
            Node.Children[i].Active = i == (int)(Time.Now * speed);
    }
}
