namespace Corvane.Engine.Particles;

/// <summary>Where particles are born round their emitter, and in which direction they set off.</summary>
public readonly record struct EmitterShape
{
    private readonly Kind _kind;
    private readonly Vector3 _size;
    private readonly float _degrees;

    private EmitterShape(Kind kind, Vector3 size, float degrees = 0) => (_kind, _size, _degrees) = (kind, size, degrees);

    private enum Kind
    {
        Ball,
        Cone,
        Hoop,
        Circle,
        Tube,
        Box,
    }

    /// <summary>From anywhere within a radius, outwards.</summary>
    public static EmitterShape Ball(float radius = 0) => new(Kind.Ball, new Vector3(radius));

    /// <summary>From a disc, within an angle of the z axis.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(Kind.Cone, new Vector3(radius), degrees);

    /// <summary>From a ring round the z axis, outwards.</summary>
    public static EmitterShape Hoop(float radius = 0) => new(Kind.Hoop, new Vector3(radius));

    /// <summary>From a ring round the y axis, outwards.</summary>
    public static EmitterShape Circle(float radius = 0) => new(Kind.Circle, new Vector3(radius));

    /// <summary>From the wall of a tube round the z axis, along that axis, which keeps the middle of the view clear.</summary>
    public static EmitterShape Tube(float innerRadius, float outerRadius, float length = 0) =>
        new(Kind.Tube, new Vector3(innerRadius, outerRadius, length));

    /// <summary>From anywhere in a box, along the z axis.</summary>
    public static EmitterShape Box(float width, float height, float length) => new(Kind.Box, new Vector3(width, height, length));

    internal (Vector3 Place, Vector3 Direction) Draw(Dice dice)
    {
        var (sin, cos) = float.SinCos(dice.Range(0, float.Tau));
        var outwards = new Vector3(cos, sin, 0);
        return _kind switch
        {
            Kind.Ball => Radial(dice.OnSphere(), float.Cbrt(dice.Next())),
            Kind.Cone => Fanned(outwards, float.Sqrt(dice.Next())),
            Kind.Hoop => Radial(outwards, 1),
            Kind.Circle => Radial(new Vector3(cos, 0, sin), 1),
            Kind.Tube => ((outwards * dice.Range(_size.X, _size.Y)) with { Z = _size.Z * (dice.Next() - 0.5f) }, Vector3.Forward),
            _ => (_size * (new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)), Vector3.Forward),
        };
    }

    private (Vector3, Vector3) Radial(Vector3 direction, float share) => (direction * _size * share, direction);

    private (Vector3, Vector3) Fanned(Vector3 outwards, float share)
    {
        var (sin, cos) = float.SinCos(_degrees * Scalar.ToRadians * share);
        return (outwards * _size * share, outwards * sin + Vector3.Forward * cos);
    }
}
