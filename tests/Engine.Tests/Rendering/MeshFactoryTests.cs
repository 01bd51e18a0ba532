/*
 * Verifies the geometry that MeshFactory generates, its cache and the checks a Mesh makes on
 * itself. Make turns a shape name into a mesh, so one set of checks on counts, normals, winding
 * and bounds can run over every listed shape, and further tests compare single shapes with their
 * exact formulas. Meshes are cached per parameter set and handed out as shared instances, so a
 * test that edits one clones it first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class MeshFactoryTests
{
    /// <summary>
    /// Pairs each name with the bounds expected of it. The torus, for example, is 2 * (0.35 + 0.15)
    /// = 1 across and 2 * 0.15 = 0.3 high. Each name also needs a case in Make.
    /// </summary>
    public static TheoryData<string, Vector3> Shapes => new()
    {
        { "box", new Vector3(1, 1, 1) },
        { "sphere", new Vector3(1, 1, 1) },
        { "cylinder", new Vector3(1, 1, 1) },
        { "capsule", new Vector3(1, 2, 1) },
        { "cone", new Vector3(1, 1, 1) },
        { "plane", new Vector3(1, 0, 1) },
        { "torus", new Vector3(1, 0.3f, 1) },
        { "roundedbox", new Vector3(1, 1, 1) },
        { "wide box", new Vector3(2, 3, 4) },
        { "tall rounded box", new Vector3(2, 6, 1.5f) },
    };

    /// <summary>
    /// An unknown name throws, so a shape listed without a case here fails its test instead of
    /// passing unnoticed.
    /// </summary>
    static Mesh Make(string name) => name switch
    {
        "box" => MeshFactory.Box(),
        "sphere" => MeshFactory.Sphere(),
        "cylinder" => MeshFactory.Cylinder(),
        "capsule" => MeshFactory.Capsule(),
        "cone" => MeshFactory.Cone(),
        "plane" => MeshFactory.Plane(),
        "torus" => MeshFactory.Torus(),
        "roundedbox" => MeshFactory.RoundedBox(),
        "wide box" => MeshFactory.Box(2, 3, 4),
        "tall rounded box" => MeshFactory.RoundedBox(2, 6, 1.5f, 0.3f),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void GeneratedMeshIsConsistent(string shape, Vector3 expectedSize)
    {
        var m = Make(shape);
        Assert.True(m.Validate(out var problem), problem);
        Assert.Equal(m.VertexCount, m.Normals.Length);
        Assert.Equal(m.VertexCount, m.Uvs.Length);
        Assert.True(m.TriangleCount > 0);
        foreach (var n in m.Normals) Assert.InRange(n.Length(), 0.999f, 1.001f);

        // Every face winds counter-clockwise seen from the side its normals point to.
        var v = m.Vertices; var t = m.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product gives the face direction and only its sign against the summed
            // normals matters. Summing all three corners makes the test work on curved surfaces
            // too. A triangle without area gives zero and fails as well.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var normals = m.Normals[t[i]] + m.Normals[t[i + 1]] + m.Normals[t[i + 2]];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"{shape}: triangle {i / 3} winds clockwise");
        }

        AssertNear(Vector3.Zero, m.Bounds.Center, 1e-4f);
        AssertNear(expectedSize, m.Bounds.Size, 1e-3f);
    }

    /// <summary>
    /// Plane and torus are left out because they would fail this check: plane vertices lie at right
    /// angles to their normals, and the inner wall of a torus faces the centre.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("capsule")]
    [InlineData("cone")]
    [InlineData("roundedbox")]
    public void ConvexShapesHaveOutwardNormals(string shape)
    {
        var m = Make(shape);
        for (int i = 0; i < m.VertexCount; i++)
        {
            var p = m.Vertices[i];
            // A vertex at the origin has no outward direction, and its dot product would be zero.
            if (p.LengthSquared() < 1e-8f) continue;
            Assert.True(Vector3.Dot(m.Normals[i], p) > 0f, $"{shape}: vertex {i} at {p} has inward normal {m.Normals[i]}");
        }
    }

    [Fact]
    public void SphereNormalsPointFromTheCentreAndVerticesLieOnTheRadius()
    {
        var m = MeshFactory.Sphere(16, 12, 0.5f);
        for (int i = 0; i < m.VertexCount; i++)
        {
            Assert.InRange(m.Vertices[i].Length(), 0.4999f, 0.5001f);
            AssertNear(Vector3.Normalize(m.Vertices[i]), m.Normals[i], 1e-4f);
        }
    }

    [Fact]
    public void TorusNormalsPointAwayFromTheTubeCentre()
    {
        var m = MeshFactory.Torus(0.35f, 0.15f);
        for (int i = 0; i < m.VertexCount; i++)
        {
            var p = m.Vertices[i];
            // Nearest point on the circle that runs through the middle of the tube. For a vertex
            // at (0.5, 0, 0) it is (0.35, 0, 0) and the normal points outwards; for (0.2, 0, 0)
            // the normal points inwards.
            var ring = Vector3.Normalize(new Vector3(p.X, 0, p.Z)) * 0.35f;
            AssertNear(Vector3.Normalize(p - ring), m.Normals[i], 1e-3f);
        }
    }

    [Fact]
    public void PlaneFacesUpAndBoxFacesAreFlat()
    {
        var plane = MeshFactory.Plane(2, 3, 4);
        Assert.All(plane.Normals, n => AssertNear(Vector3.UnitY, n, 1e-6f));
        Assert.All(plane.Vertices, p => Assert.Equal(0f, p.Y));
        // Four subdivisions per side give 5 * 5 vertices.
        Assert.Equal(25, plane.VertexCount);

        var box = MeshFactory.Box();
        // Six faces with four corners each. Corners are not shared between faces, since each face
        // needs its own flat normal.
        Assert.Equal(24, box.VertexCount);
        Assert.Equal(12, box.TriangleCount);
        // Projected on its face normal, each vertex lies half the box size from the centre.
        for (int i = 0; i < box.VertexCount; i++)
            Assert.Equal(0.5f, Vector3.Dot(box.Vertices[i], box.Normals[i]), 4);
    }

    [Fact]
    public void RoundedBoxCornersAreCutByTheRadius()
    {
        var m = MeshFactory.RoundedBox(1, 1, 1, 0.2f);
        // The corner is part of a sphere whose centre sits 0.3 along each axis, so its farthest
        // point is 0.3 * 1.732 + 0.2, about 0.72, against 0.866 for a sharp corner.
        float expected = (0.5f - 0.2f) * MathF.Sqrt(3) + 0.2f;
        float farthest = m.Vertices.Max(p => p.Length());
        Assert.InRange(farthest, expected - 1e-3f, expected + 1e-3f);
        // Flat middles of faces keep their normals square.
        Assert.Contains(m.Normals, n => Vector3.Distance(n, Vector3.UnitX) < 1e-5f);
    }

    [Fact]
    public void MeshesAreCachedByParameters()
    {
        Assert.Same(MeshFactory.Sphere(12, 8), MeshFactory.Sphere(12, 8));
        Assert.NotSame(MeshFactory.Sphere(12, 8), MeshFactory.Sphere(12, 9));
        // The shape methods and Create lead to the same cache entry, and default parameters stand
        // for the shape's own default sizes.
        Assert.Same(MeshFactory.Box(1, 2, 3), MeshFactory.Create(MeshKind.Box, new MeshParameters { Size = new Vector3(1, 2, 3) }));
        Assert.Same(MeshFactory.Capsule(), MeshFactory.Create(MeshKind.Capsule, default));
    }

    [Fact]
    public void BadSizesFallBackWithAWarning()
    {
        using var host = new EngineHost();
        var m = MeshFactory.Box(-1, 1, 1);
        // The negative width was replaced, giving a unit box, and the caller gets a usable mesh
        // plus a warning rather than an exception.
        AssertNear(Vector3.One, m.Bounds.Size, 1e-4f);
        Assert.True(Debug.HasLogged("not a positive number", LogLevel.Warning));
    }

    [Fact]
    public void EditedCloneBumpsVersionAndValidationCatchesBadIndices()
    {
        // Box() returns the cached instance, so editing it directly would change every other
        // user's box; the last bounds check proves the clone kept the edit to itself.
        var copy = MeshFactory.Box().Clone();
        int v = copy.Version;
        // Assigning the array is what raises Version and refreshes Bounds.
        copy.Vertices = copy.Vertices.Select(p => p * 2f).ToArray();
        Assert.True(copy.Version > v);
        AssertNear(new Vector3(2, 2, 2), copy.Bounds.Size, 1e-4f);
        AssertNear(Vector3.One, MeshFactory.Box().Bounds.Size, 1e-4f);

        // Writing sub-mesh 1 adds it. The call accepts index 99 although the box has only vertices
        // 0 to 23; Validate is what reports it.
        copy.SetTriangles(new[] { 0, 1, 99 }, 1);
        Assert.Equal(2, copy.SubMeshCount);
        Assert.False(copy.Validate(out var problem));
        Assert.Contains("99", problem);
    }

    /// <summary>
    /// Compares by straight-line distance rather than per component, so the tolerance covers the
    /// combined error of all three axes.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
