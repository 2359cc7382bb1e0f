namespace Corvane.Content;

/// <summary>One ship: about 6 wide, with its nose along z. What comes in pairs is given for the right.</summary>
/// <param name="Light">The colour of its flames, trim and trails.</param>
/// <param name="Hull">Everything that stays rigid.</param>
/// <param name="Wing">The part that beats, where it lies on the ship.</param>
public sealed record ShipDesign(string Name, Color Light, MeshBuilder Hull, MeshBuilder Wing)
{
    /// <summary>The point about which the wing beats.</summary>
    public required Vector3 Shoulder { get; init; }

    /// <summary>Where the trails leave the wing.</summary>
    public required Vector3 WingTip { get; init; }

    /// <summary>The mouth of an engine; there is only one if it lies in the middle.</summary>
    public required Vector3 Nozzle { get; init; }

    public float NozzleRadius { get; init; } = 0.3f;

    /// <summary>A factor on how far the wing beats.</summary>
    public float Suppleness { get; init; } = 1;

    public Vector3[] Nozzles => Nozzle.X == 0 ? [Nozzle] : [Nozzle, Nozzle with { X = -Nozzle.X }];

    /// <summary>The hull with its engines.</summary>
    public MeshBuilder Body() =>
        Nozzles.Aggregate(new MeshBuilder().Append(Hull), (body, nozzle) => body.Engine(nozzle, NozzleRadius, Light));

    public MeshBuilder Whole() => new MeshBuilder().Append(Wing).MirrorX().Append(Body());
}
