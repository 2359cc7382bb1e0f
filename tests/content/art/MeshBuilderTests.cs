/*
 * Builds a table of solids with known volumes, and runs one test per name that measures each mesh
 * by summing signed tetrahedra, one for each triangle.
 */
namespace Corvane.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are those of the faceted shape: a four-sided cone of radius 1 has a square base of
    /// area 2, so height 3 gives 2. The outline pushes each corner of the unit box out by half a
    /// unit per axis, and its side-2 shell faces inwards, hence 1 - 8.
    /// </summary>
    private static readonly Dictionary<string, (MeshBuilder Solid, float Volume)> Solids = new()
    {
        ["box"] = (new MeshBuilder().Box(new(5, 5, 5), new(1, 2, 3)), 6),
        ["cone"] = (new MeshBuilder().Cone(4, 1, 3), 2),
        ["cone written from its tip"] = (new MeshBuilder().Lathe(4, (0, 3), (1, 0)), 2),
        ["sphere"] = (new MeshBuilder().Sphere(1, 40, 40), 4.16f),
        ["concave slab"] = (new MeshBuilder().Extrude(Ell, 2), 6),
        ["concave slab wound backwards"] = (new MeshBuilder().Extrude([.. Enumerable.Reverse(Ell)], 2), 6),
        ["tube"] = (new MeshBuilder().Tube([new(1, 0, 0), new(1, -2, 0), new(1, -5, 0)], 1, sides: 4), 10),
        ["torus"] = (new MeshBuilder().Torus(2, 0.5f, 64, 4), 6.27f),
        ["mirrored"] = (new MeshBuilder().Box(new(2, 0, 0), Vector3.One).MirrorX(), 2),
        ["outlined"] = (new MeshBuilder().Box(Vector3.Zero, Vector3.One).Outline(float.Sqrt(3) / 2, Color.Black), 1 - 8),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only if the surface is closed and every facet faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        Mesh mesh = Solids[name].Solid.ToMesh();
        // The shift changes nothing for a closed surface, but without it a missing facet in a
        // plane through the origin would add zero and go unnoticed.
        float volume = mesh.Triangles().ToArray().Select(index => mesh.Positions[index] + Vector3.One).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }
}
