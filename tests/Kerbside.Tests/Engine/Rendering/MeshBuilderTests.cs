/*
 * Checks that the solids of `MeshBuilder` face outward, in the winding of their triangles as well
 * as in their vertex normals. Each entry of `Solids` becomes a test case by its name; the test
 * builds it through `BothSides` and examines each triangle of the result.
 */
namespace Kerbside.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each solid has to surround the origin, because the test takes the direction away from the
    /// origin as outward.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["bevelled box"] = mesh => mesh.BevelledBox(Vector3.Zero, new Vector3(1, 2, 3), 0.1f),
        ["pyramid"] = mesh => mesh.Frustum(-Vector3.UnitY, new Vector2(2), new Vector2(0.1f), 2, bottom: true),
        ["cone"] = mesh => mesh.Cylinder(new Vector3(-1, -1, 0), new Vector3(1, 1, 0), 1, endRadius: 0),
        ["upright cylinder"] = mesh => mesh.Cylinder(-Vector3.UnitY, Vector3.UnitY, 1),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsFaceOutwardAlsoWhenMirrored(string solid)
    {
        var builder = new MeshBuilder();
        var mesh = builder.BothSides(() => Solids[solid](builder)).Build();

        // Without triangles the loop below would pass unchecked.
        Assert.True(mesh.TriangleCount > 0);
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // The sum is three times the triangle's centre, so a positive product means that the
            // front looks away from the origin.
            Assert.True(Vector3.Dot(front, a + b + c) > 0);
            Assert.All(triangle, vertex => Assert.True(Vector3.Dot(front, vertex.Normal) > 0));
        }
    }
}
