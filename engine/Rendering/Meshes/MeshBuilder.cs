/*
 * Gathers a shape vertex by vertex and turns it into a Mesh. Add returns the index that Triangle
 * and Quad take, so vertices must come before the triangles that use them. Build copies the lists
 * into arrays, and the mesh computes its bounds from the positions.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Collects vertices and triangles for the generators; triangles follow their vertex normals.</summary>
internal sealed class MeshBuilder
{
    readonly List<Vector3> _positions = new();
    readonly List<Vector3> _normals = new();
    readonly List<Vector2> _uvs = new();
    readonly List<int> _indices = new();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(Mathf.Normalized(normal));
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle wound counter-clockwise seen from the side its normals face; slivers are skipped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var pa = _positions[a];
        var face = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        // The cross product's length is twice the triangle's area, so areas under 5e-8 are
        // dropped, such as the collapsed half of a quad at a pole.
        if (face.LengthSquared() < 1e-14f) return;
        var n = _normals[a] + _normals[b] + _normals[c];
        // Swapping b and c turns the face round, so callers may pass either winding.
        if (Vector3.Dot(face, n) < 0f) (b, c) = (c, b);
        _indices.Add(a); _indices.Add(b); _indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build(string name)
    {
        var m = new Mesh(name)
        {
            Vertices = _positions.ToArray(),
            Normals = _normals.ToArray(),
            Uvs = _uvs.ToArray(),
            Triangles = _indices.ToArray(),
        };
        return m;
    }
}
