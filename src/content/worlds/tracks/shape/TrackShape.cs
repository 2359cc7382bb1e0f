namespace Corvane.Content;

/// <summary>What is baked of a track: its curves, its fly areas, and its meshes, each with one submesh to a stretch.</summary>
public sealed record TrackShape(
    Spline Spline, FlyArea[] FlyAreas, Mesh Road, Mesh RoadLines, Mesh TunnelFloor, Mesh TunnelLines, Mesh[] HoldLanes)
{
    public const string Bundle = "tracks";

    /// <summary>The depth from one rib to the next: about 15, and such that a lap holds whole groups of four.</summary>
    public static float Pitch(float length) => length / (4 * MathF.Round(length / 60));

    public static TrackShape Read(BinaryReader reader) => new(
        new Spline
        {
            wallMode = (WallMode)reader.ReadByte(),
            pos = reader.ReadArray<Vector3>(),
            rot = reader.ReadArray<Quaternion>(),
            accumulatedLengthsPrecision = reader.ReadArray<float>(),
            totalLength = reader.ReadSingle(),
        },
        reader.ReadArray<FlyArea>(),
        reader.ReadMesh(),
        reader.ReadMesh(),
        reader.ReadMesh(),
        reader.ReadMesh(),
        [.. Enumerable.Range(0, LaneUtils.MAX_LANE).Select(_ => reader.ReadMesh())]);

    public void Write(BinaryWriter writer)
    {
        writer.Write((byte)Spline.wallMode);
        writer.WriteArray<Vector3>(Spline.pos);
        writer.WriteArray<Quaternion>(Spline.rot);
        writer.WriteArray<float>(Spline.accumulatedLengthsPrecision);
        writer.Write(Spline.totalLength);
        writer.WriteArray<FlyArea>(FlyAreas);
        foreach (Mesh mesh in (Mesh[])[Road, RoadLines, TunnelFloor, TunnelLines, .. HoldLanes])
            writer.Write(mesh);
    }
}
