namespace Corvane.Audio;

/// <summary>Shows the samples as a row of objects that stretch and rise.</summary>
public sealed class SpectogramObjects : Behaviour
{
    private const int UnshownSamples = 2;

    /// <summary>Also the first object of the row.</summary>
    public required Node Template;

    public required SpectogramSignal Signal;
    public Vector3 Offset = new(2, 0, 0);
    public Vector3 ScaleMask = new(0, 5, 0);
    public bool Scale = true;
    public bool Position = true;

    /// <summary>Set to have the row made again in the next frame.</summary>
    public bool ForceUpdate;

    public List<Node> Objects { get; private set; } = [];

    public void CreateObjects()
    {
        RemoveAllChildren();
        Objects = [Template];
        while (Objects.Count < Signal.sampleCount - UnshownSamples)
        {
            Node copy = Template.Clone(Node);
            copy.Rotation = Node.Rotation;
            Objects.Add(copy);
        }
    }

    /// <summary>Spares the template, which the next row is cloned from.</summary>
    public void RemoveAllChildren()
    {
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (!Template.IsWithin(Node.Children[i]))
                Node.Children[i].DestroyNow();
        }
    }

    protected override void OnStarted() => CreateObjects();

    protected override void OnFrame()
    {
        if (ForceUpdate)
        {
            ForceUpdate = false;
            CreateObjects();
        }

        for (int i = 0; i < int.Min(Objects.Count, Signal.samples.Length - UnshownSamples); i++)
        {
            float sample = Signal.samples[i];
            Vector3 stretch = Platform.IsPlaying && !float.IsNaN(sample) ? sample * ScaleMask : Vector3.Zero;
            Objects[i].LocalScale = Vector3.One + (Scale ? stretch : Vector3.Zero);
            Objects[i].LocalPosition = Offset * i + (Position ? stretch : Vector3.Zero);
        }
    }
}
