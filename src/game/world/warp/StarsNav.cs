/*
 * Runs a warp passage from two sides. OnFrame resets it for as long as the player's Ready is
 * enabled, then moves stars and props with the ship and lays the start and end volumes on the
 * gates it finds. TransitionTrigger reports the crossings: PassingON and PassingIN on entering and
 * leaving the start, PassingEnd and PassingOff on entering and leaving the end. Scalcondition,
 * _entryZ and _widening carry the progress between the two sides.
 */
namespace Corvane.World;

/// <summary>The star field before a warp passage, and the passage's steps, from a song's fly gate to the gate after it.</summary>
public sealed class StarsNav : Behaviour
{
    public const string FlyGateName = "ModeGateFly(Clone)";
    public const string NormalGateName = "ModeGateNormal(Clone)";
    public const float StarSpacing = 125;
    public const float PropSpacing = 350;

    private const float OutOfReach = 30_000;
    private const float StarDrift = 10;
    private const float StarSpin = 15;
    private const float ScaleAtExit = 8;
    private const float FogEndBeyond = 2500;

    private static readonly Color ColorAtExit = new(0.05f, 0.05f, 0.5f);

    private Material? Oriskybox;
    private Color _colorAtEntry;
    /// <summary>
    /// Null until a fly gate has been found in this run, which also keeps GateTranslate from
    /// looking for the exit.
    /// </summary>
    private float? _entryZ;
    private (float From, float To)? _widening;

    public required Node Star { get; set; }

    public required Node Prop { get; set; }

    public required Node Stars_Particle { get; set; }

    public required Node BlackHole { get; set; }

    public required Node EndTrans { get; set; }

    /// <summary>Carries the volume that starts the passage.</summary>
    public required Node Main { get; set; }

    /// <summary>Carries the volume that ends it.</summary>
    public required Node Second { get; set; }

    public required BgNav BgNav { get; set; }

    public required PassingNav PassingNav { get; set; }

    /// <summary>The ship is between the gates.</summary>
    public bool Scalcondition { get; private set; }

    private LevelSceneRoot sceneRoot => PassingNav.sceneRoot;

    private float StartZ => sceneRoot.spline.StartPosition;

    /// <summary>
    /// Read from the start volume's collider but written to both, so they must be switched through
    /// here to stay in step. It is true from the reset until PassingOff, and GateTranslate runs
    /// only in that time.
    /// </summary>
    private bool IsOpen
    {
        get => Main.Require<BoxCollider>().Enabled;
        set => Main.Require<BoxCollider>().Enabled = Second.Require<BoxCollider>().Enabled = value;
    }

    public void PassingON()
    {
        Stars_Particle.Active = PassingNav.p_ready.Active = false;
        PassingNav.Effect.Active = PassingNav.p.Active = true;
        PassingNav.mat[PassingNav.AlphaId] = 1f;
        PassingNav.mat[PassingNav.ColorLerpId] = 0.1f;
    }

    public void PassingIN()
    {
        Star.Active = Prop.Active = false;
        Lighting.Sky = null;
        Scalcondition = true;
    }

    public void PassingEnd()
    {
        PassingNav.passing_ani.SetTrigger(PassingNav.EndTrigger);
        BgNav.BgMove_Trigger();
        (Lighting.Sky, Fog.End, Fog.Color) = (Oriskybox, FogEndBeyond, BgNav.SecondFog);
    }

    public void PassingOff()
    {
        PassingNav.Effect.Active = BlackHole.Active = EndTrans.Active = false;
        IsOpen = false;
        StopWidening();
    }

    // Not left until the start, by when the first run has already put up the level's sky.
    protected override void OnCreated()
    {
        (Oriskybox, sceneRoot.fallbackSkyMaterial) = (sceneRoot.fallbackSkyMaterial, BgNav.Spacebox);
        _colorAtEntry = PassingNav.mat.GetColor(PassingNav.ColorId);
    }

    protected override void OnFrame()
    {
        if (sceneRoot.GetPlayer() is not { } player)
            return;

        if (player.Ready.Enabled)
        {
            // Repeated on each frame of the wait, so a step added there must bear being run many
            // times.
            StarsReset();
            return;
        }

        // This is the ship's world Z, not the change since the last frame.
        float dz = player.Node.Position.Z;
        StarsMove(dz);
        PropsMove(dz);
        if (IsOpen)
            GateTranslate(dz);
    }

    private void StarsReset()
    {
        Stars_Particle.Active = Star.Active = Prop.Active = true;
        Main.Active = Second.Active = BlackHole.Active = EndTrans.Active = false;
        IsOpen = true;
        (_entryZ, _widening) = (null, null);
        StopWidening();
        PassingNav.mat[PassingNav.ColorId] = _colorAtEntry;

        Node.Position = new Vector3(0, 0, StartZ);
        BlackHole.LocalPosition = new Vector3(0, 0, OutOfReach);
        // Copies the world position that BlackHole has just been given, so BlackHole must be
        // placed first.
        EndTrans.Position = BlackHole.Position;
        Star.LocalPosition = Vector3.Zero;
        BgNav.BgReset();
    }

    private void StopWidening() => (Scalcondition, PassingNav.Node.LocalScale) = (false, Vector3.One);

    private void StarsMove(float dz)
    {
        Stars_Particle.Position = Node.Position = new Vector3(0, 0, StartZ + dz);
        Star.Position -= Star.Forward * (StarDrift * Time.Delta);
        for (int i = 0; i < Star.Children.Count; i++)
        {
            Node star = Star.Children[i];
            // Worked out afresh from the index, so the shift below does not add up over the
            // frames. With StartZ 0, star 2 stands at local Z 300, and with 8 stars it is put 1000
            // further on while its world Z is less than 25 beyond dz.
            star.LocalPosition = star.LocalPosition with { Z = StartZ + 50 + StarSpacing * i };
            star.Turn(Vector3.Up * (StarSpin * Time.Delta));
            if (star.Position.Z - dz < 25)
                star.LocalPosition += Vector3.Forward * (Star.Children.Count * StarSpacing);
        }
    }

    private void PropsMove(float dz)
    {
        for (int i = 0; i < Prop.Children.Count; i++)
        {
            float z = StartZ + 250 + PropSpacing * i;
            Node prop = Prop.Children[i];
            // With StartZ 0 and 4 props, prop 0 stands at Z 250 until dz passes 375, and then at
            // 1650.
            prop.Position = prop.Position with { Z = z - dz < -125 ? z + Prop.Children.Count * PropSpacing : z };
        }
    }

    private void GateTranslate(float dz)
    {
        // Until the ship leaves the start volume the entry is sought again on each frame, so
        // another fly gate can still replace it; afterwards it stays where it is.
        if (!Scalcondition && FindGate(FlyGateName, beyond: float.MinValue) is { } entry)
        {
            PutAt(entry, BlackHole, Main);
            _entryZ = entry.Position.Z;
        }

        // Other changes of mode have normal gates too, and one of those must not close the passage before it has opened.
        if (_entryZ is { } entryZ && FindGate(NormalGateName, beyond: entryZ) is { } exit)
        {
            PutAt(exit, EndTrans, Second);

            // The exit of a long flight is placed when the ship is well inside, and the passage widens from there.
            _widening = (_widening?.From ?? float.Max(entryZ, dz), exit.Position.Z);
        }

        if (Scalcondition && _widening is var (from, to))
            Widen(Scalar.InverseLerp(from, to, dz));
    }

    /// <summary>The nearest gate of a name that stands on the track beyond a place.</summary>
    private Node? FindGate(string name, float beyond)
    {
        Node? nearest = null;
        foreach (Node node in Node.Root.Children)
        {
            // While nearest is null the comparison gives false, so the first match is taken; after
            // that a match replaces it only at the same or a lower Z.
            if (node.Active && node.Name == name && node.Position.Z > beyond && !(nearest?.Position.Z < node.Position.Z))
                nearest = node;
        }

        return nearest;
    }

    private static void PutAt(Node gate, Node look, Node volume)
    {
        look.Position = volume.Position = gate.Position;
        look.Active = volume.Active = true;
    }

    /// <summary>
    /// At progress 0.5 the passage is 4.5 times as wide and high, with its length unchanged.
    /// </summary>
    private void Widen(float progress)
    {
        float scale = Scalar.Lerp(1, ScaleAtExit, progress);
        PassingNav.Node.LocalScale = new Vector3(scale, scale, 1);
        PassingNav.mat[PassingNav.ColorId] = Color.Lerp(_colorAtEntry, ColorAtExit, progress);
    }
}
