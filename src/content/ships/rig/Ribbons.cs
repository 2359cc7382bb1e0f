/*
 * Builds four lights, each a DolphinLine under a node that a clip swings round a loop, shown and
 * hidden by a PhraseSignal. One PhraseConductor passes the song's beat to these signals, and
 * DolphinColors gets the same lines as a left and a right group. The conductor looks for the
 * Player among its parents when it starts, so the returned node must hang below the player.
 */
namespace Corvane.Content;

/// <summary>The lights that swim beside the ship, taking turns from phrase to phrase.</summary>
internal static class Ribbons
{
    private const float HeadSize = 2.8f;

    // So bright that its heart burns white.
    private static readonly Material Orb = Materials.Halo(Color.White.Brightened(2.3f));
    private static readonly Material Tail = new(Shaders.Named("ribbon")) { Blend = BlendMode.Premultiplied };

    public static Node Create()
    {
        // Shared by all four lines as their cue to change place. It flips every two beats: on for
        // 0 and 1, off for 2 and 3.
        var bar = new PhraseSignal(length: 2, every: 4, from: 0);
        // The first is on from beat 2 to 30, off until 34, then on again; the second waits until
        // 49, leaves at 63 and returns at 81.
        DolphinLine[] left = [Line(new(28, every: 32, from: 2), bar), Line(new(14, every: 32, from: 49), bar)];
        DolphinLine[] right = [Line(new(28, every: 32, from: 6), bar), Line(new(14, every: 32, from: 57), bar)];
        return new Node(
            "Dolphins",
            new DolphinColors { A = left, B = right, Colors = [new(Color.Hex(0x3DE8FF), Color.Hex(0xFF7AE0))] },
            new PhraseConductor { Signals = [bar, .. left.Concat(right).Select(line => line.SignalShowHide).OfType<PhraseSignal>()] },
            Swimmer(left[0], new Vector3(-9.6f, 4.4f, 11), seconds: 3.1f),
            Swimmer(right[0], new Vector3(9.6f, 4.8f, 12), seconds: 3.5f),
            Swimmer(left[1], new Vector3(-13, 8, 21), seconds: 4.1f),
            Swimmer(right[1], new Vector3(13, 8.5f, 20), seconds: 3.8f));
    }

    private static DolphinLine Line(PhraseSignal phrase, PhraseSignal bar) =>
        new() { SignalShowHide = phrase, SignalChangePos = bar, MoveRange = new Vector2(0.02f), SinScale = 2 };

    /// <summary>A line jumps to each new place, so its leaps come from the node that carries it round in a loop.</summary>
    private static Node Swimmer(DolphinLine line, Vector3 place, float seconds)
    {
        const int Steps = 32;
        // There is one key more than there are steps: the last repeats the first, at (0, 1.3), so
        // the loop closes without a jump.
        Keyframe<Vector3>[] loop = [.. Enumerable.Range(0, Steps + 1).Select(step => new Keyframe<Vector3>(
            seconds * step / Steps,
            new Vector3(0.6f * float.SinPi(2f * step / Steps), 1.3f * float.CosPi(2f * step / Steps), 0)))];

        var head = new MeshRenderer { Mesh = Meshes.Quad, Material = Orb };
        var tail = new TrailRenderer { Material = Tail, Lifetime = 0.36f, StartWidth = 0.34f, EndWidth = 0.12f };
        return new Node(
            "Swimmer",
            new ClipPlayer(new Clip("Swim").Move("", loop).Looping()),
            new Node("Line", head, tail, line) { LocalPosition = place, LocalScale = new Vector3(HeadSize) });
    }
}
