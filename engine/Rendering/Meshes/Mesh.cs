using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Triangle geometry kept in memory: positions, normals, texture coordinates, optional vertex colours and one
/// index list per sub-part (each drawn with its own material). Front faces wind counter-clockwise.
/// Meshes from <see cref="MeshFactory"/> are shared: <see cref="Clone"/> one before editing it.
/// </summary>
public sealed class Mesh : ISharedResource
{
    Vector3[] _vertices = Array.Empty<Vector3>();
    Vector3[] _normals = Array.Empty<Vector3>();
    Vector2[] _uvs = Array.Empty<Vector2>();
    Color[]? _colors;
    readonly List<int[]> _subMeshes = new() { Array.Empty<int>() };

    public Mesh(string name = "Mesh") { Name = name; }

    public string Name { get; set; }
    public Bounds Bounds { get; set; }
    /// <summary>Bumped on any change, so the backend uploads again.</summary>
    public int Version { get; private set; }
    /// <summary>Backend data (the uploaded buffers), owned by the renderer.</summary>
    public object? NativeHandle { get; set; }

    public Vector3[] Vertices { get => _vertices; set { _vertices = value ?? Array.Empty<Vector3>(); RecalculateBounds(); Changed(); } }
    public Vector3[] Normals { get => _normals; set { _normals = value ?? Array.Empty<Vector3>(); Changed(); } }
    public Vector2[] Uvs { get => _uvs; set { _uvs = value ?? Array.Empty<Vector2>(); Changed(); } }
    /// <summary>Optional per-vertex colours (null when the mesh has none).</summary>
    public Color[]? Colors { get => _colors; set { _colors = value; Changed(); } }

    /// <summary>The indices of the first sub-part, three per triangle.</summary>
    public int[] Triangles { get => _subMeshes[0]; set => SetTriangles(value, 0); }

    public int VertexCount => _vertices.Length;
    public int SubMeshCount
    {
        get => _subMeshes.Count;
        set
        {
            int n = Math.Max(1, value);
            while (_subMeshes.Count < n) _subMeshes.Add(Array.Empty<int>());
            if (_subMeshes.Count > n) _subMeshes.RemoveRange(n, _subMeshes.Count - n);
            Changed();
        }
    }

    public int TriangleCount
    {
        get
        {
            int n = 0;
            foreach (var s in _subMeshes) n += s.Length / 3;
            return n;
        }
    }

    public int[] GetTriangles(int subMesh) => subMesh >= 0 && subMesh < _subMeshes.Count ? _subMeshes[subMesh] : Array.Empty<int>();

    public void SetTriangles(int[] triangles, int subMesh)
    {
        if (subMesh < 0) { Debug.LogError($"Mesh {Name}: sub-part {subMesh} does not exist"); return; }
        if (subMesh >= _subMeshes.Count) SubMeshCount = subMesh + 1;
        _subMeshes[subMesh] = triangles ?? Array.Empty<int>();
        Changed();
    }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkModified()
    {
        RecalculateBounds();
        Changed();
    }

    void Changed() => Version++;

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) { Bounds = default; return; }
        var min = _vertices[0]; var max = _vertices[0];
        foreach (var v in _vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals averaged from the triangles around each vertex (weighted by area).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        foreach (var tris in _subMeshes)
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                if ((uint)a >= n.Length || (uint)b >= n.Length || (uint)c >= n.Length) continue;
                var f = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                n[a] += f; n[b] += f; n[c] += f;
            }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
    }

    /// <summary>Checks the arrays agree; the renderer skips a mesh that does not.</summary>
    public bool Validate(out string problem)
    {
        int v = _vertices.Length;
        if (_normals.Length != 0 && _normals.Length != v) { problem = $"{_normals.Length} normals for {v} vertices"; return false; }
        if (_uvs.Length != 0 && _uvs.Length != v) { problem = $"{_uvs.Length} texture coordinates for {v} vertices"; return false; }
        if (_colors != null && _colors.Length != v) { problem = $"{_colors.Length} colours for {v} vertices"; return false; }
        for (int s = 0; s < _subMeshes.Count; s++)
        {
            var tris = _subMeshes[s];
            if (tris.Length % 3 != 0) { problem = $"sub-part {s} has {tris.Length} indices, not a multiple of 3"; return false; }
            foreach (var i in tris)
                if ((uint)i >= (uint)v) { problem = $"sub-part {s} uses vertex {i} of {v}"; return false; }
        }
        problem = "";
        return true;
    }

    /// <summary>A separate copy with no backend data.</summary>
    public Mesh Clone()
    {
        var m = new Mesh(Name)
        {
            _vertices = (Vector3[])_vertices.Clone(),
            _normals = (Vector3[])_normals.Clone(),
            _uvs = (Vector2[])_uvs.Clone(),
            _colors = (Color[]?)_colors?.Clone(),
            Bounds = Bounds,
        };
        m._subMeshes.Clear();
        foreach (var s in _subMeshes) m._subMeshes.Add((int[])s.Clone());
        return m;
    }

    public override string ToString() => $"Mesh {Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
