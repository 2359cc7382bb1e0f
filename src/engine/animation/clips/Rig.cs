namespace Corvane.Engine.Animation;

/// <summary>
/// Joins clips to the dials of one tree. A pose is sampled, perhaps faded, and then applied. A dial that the pose leaves out
/// goes back to the value that it was found with, and is then left alone.
/// </summary>
internal sealed class Rig(Node root)
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<Clip, Channel[]> _bound = [];

    public static Node Locate(Node root, string path) =>
        (path == "" ? root : root.Find(path))
            ?? throw new InvalidOperationException($"{root} has nothing at \"{path}\" to animate.");

    /// <summary>Keys the clip's dials, over whatever has been sampled before it.</summary>
    public void Sample(Clip clip, float time)
    {
        Channel[] channels = _bound.GetValueOrDefault(clip) ?? Bind(clip);
        for (int i = 0; i < channels.Length; i++)
            (channels[i].Wanted, channels[i].IsKeyed) = (clip.Tracks[i].ValueAt(time), true);
    }

    public Channel[] Bind(Clip clip) => _bound[clip] = [.. clip.Tracks.Select(ChannelOf)];

    /// <summary>Remembers what shows now as the start of a fade, so that even a fade cut short by another has no jump.</summary>
    public void BeginFade()
    {
        foreach (Channel channel in _channels)
            (channel.FadeStart, channel.IsFading) = (channel.Shown, channel.IsDriven);
    }

    public void Fade(float progress)
    {
        foreach (Channel channel in _channels)
        {
            if (channel.IsKeyed || channel.IsFading)
                (channel.Wanted, channel.IsKeyed) = (channel.Dial.Fade(channel.FadeStart, channel.Wanted, progress), true);
        }
    }

    public void Apply()
    {
        foreach (Channel channel in _channels)
            channel.Apply();
    }

    private Channel ChannelOf(KeyedTrack track)
    {
        object target = track.Dial.FindTarget(Locate(root, track.Path))
            ?? throw new InvalidOperationException(
                $"The node \"{track.Path}\" of {root} lacks a component that a clip animates.");
        Channel? channel = _channels.Find(known => known.Target == target && known.Dial == track.Dial);
        if (channel is null)
            _channels.Add(channel = new Channel(target, track.Dial, track.Dial.Read(target)));
        return channel;
    }

    /// <summary>One dial of one node or component.</summary>
    internal sealed class Channel(object target, Dial dial, Vector4 rest)
    {
        private readonly Vector4 _rest = rest;

        public object Target => target;

        public Dial Dial => dial;

        public Vector4 Wanted { get; set; } = rest;

        public Vector4 Shown { get; private set; } = rest;

        public Vector4 FadeStart { get; set; }

        public bool IsKeyed { get; set; }

        public bool IsDriven { get; private set; }

        public bool IsFading { get; set; }

        public void Apply()
        {
            bool writes = IsKeyed || IsDriven;
            (Shown, IsDriven, Wanted, IsKeyed) = (Wanted, IsKeyed, _rest, false);
            if (writes && target is not EngineObject { IsDestroyed: true })
                dial.Write(target, Shown);
        }
    }
}
