/*
 * Turns engine meshes into Raylib meshes and controls when their buffers are released. Get keeps
 * the result on the mesh's NativeHandle and reuses it while the versions match. A collected
 * GpuMesh can't touch the graphics context from its finalizer, so it queues its parts on Graveyard
 * for CollectGarbage to release on the drawing thread. UnloadAll closes a window's context and
 * advances Context, which lets later clean-up tell old buffers from new ones.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Uploads engine meshes once and again when their version changes.</summary>
internal static unsafe class GpuMeshes
{
    /// <summary>
    /// Finalizers enqueue from their own thread while the drawing thread dequeues, hence a
    /// concurrent queue.
    /// </summary>
    internal static readonly ConcurrentQueue<(Raylib_cs.Mesh[] parts, int context)> Graveyard = new();
    /// <summary>
    /// Weak references, so that being listed here doesn't keep a dropped mesh's buffers alive.
    /// </summary>
    static readonly List<WeakReference<GpuMesh>> Uploaded = new();
    const int MaxIndexedVertices = ushort.MaxValue;

    /// <summary>Counts the windows' graphics contexts; buffers of an earlier one are gone with it.</summary>
    public static int Context { get; private set; }

    public static GpuMesh? Get(Engine.Rendering.Mesh mesh)
    {
        if (mesh.NativeHandle is GpuMesh g)
        {
            // Failure is remembered per version, so a bad mesh is logged once and not retried
            // until it changes.
            if (g.Version == mesh.Version) return g.Failed ? null : g;
            Unload(g);
        }
        g = new GpuMesh { Version = mesh.Version };
        mesh.NativeHandle = g;
        if (!mesh.Validate(out var problem))
        {
            Debug.LogError($"Mesh {mesh.Name} cannot be drawn: {problem}");
            g.Failed = true;
            return null;
        }
        var smooth = SmoothNormals(mesh);
        var parts = new Raylib_cs.Mesh[mesh.SubMeshCount];
        for (int s = 0; s < parts.Length; s++)
        {
            parts[s] = Upload(mesh, mesh.GetTriangles(s), smooth);
            // An empty sub-part has no vertices and no VAO, and that is not a failure. One failed
            // part rejects the whole mesh, but all parts are still stored so Unload can release
            // them.
            if (parts[s].VaoId == 0 && parts[s].VertexCount > 0)
            {
                Debug.LogError($"Mesh {mesh.Name} could not be uploaded");
                g.Failed = true;
            }
        }
        g.Parts = parts;
        Uploaded.Add(new WeakReference<GpuMesh>(g));
        // Dead entries are swept out only when the count reaches a multiple of 256, which keeps
        // the cost of most uploads low.
        if (Uploaded.Count % 256 == 0) Uploaded.RemoveAll(w => !w.TryGetTarget(out _));
        return g.Failed ? null : g;
    }

    public static void Unload(GpuMesh g)
    {
        // A part whose upload failed has no VAO but still holds main-memory copies, so the vertex
        // count is tested too.
        foreach (var p in g.Parts) if (p.VaoId != 0 || p.VertexCount > 0) Raylib.UnloadMesh(p);
        g.Parts = Array.Empty<Raylib_cs.Mesh>();
        GC.SuppressFinalize(g);
    }

    /// <summary>Unloads every uploaded mesh; meshes still in use upload again when next drawn.</summary>
    public static void UnloadAll()
    {
        // Runs before Context advances, while queued parts of this window still match it and their
        // buffers can be unloaded.
        CollectGarbage();
        foreach (var w in Uploaded)
            if (w.TryGetTarget(out var g))
            {
                Unload(g);
                // Forces a version mismatch, so the next Get uploads into a new GpuMesh.
                g.Version = int.MinValue;
            }
        Uploaded.Clear();
        Context++;
    }

    /// <summary>Unloads buffers of meshes the game let go of.</summary>
    public static void CollectGarbage()
    {
        while (Graveyard.TryDequeue(out var dead))
            foreach (var p in dead.parts)
            {
                // The names of an earlier window's buffers may belong to this window's own by now.
                if (dead.context == Context) { if (p.VaoId != 0) Raylib.UnloadMesh(p); }
                else FreeCopies(p);
            }
    }

    // What Raylib keeps of a mesh in main memory; its buffers went with the earlier window.
    static void FreeCopies(Raylib_cs.Mesh p)
    {
        Raylib.MemFree(p.Vertices); Raylib.MemFree(p.TexCoords); Raylib.MemFree(p.TexCoords2);
        Raylib.MemFree(p.Normals); Raylib.MemFree(p.Tangents); Raylib.MemFree(p.Colors); Raylib.MemFree(p.Indices);
        Raylib.MemFree(p.AnimVertices); Raylib.MemFree(p.AnimNormals); Raylib.MemFree(p.BoneIds);
        Raylib.MemFree(p.BoneWeights); Raylib.MemFree(p.BoneMatrices); Raylib.MemFree(p.VboId);
    }

    // Outline hulls push out along normals averaged over vertices that share a position, so hard edges stay closed.
    static Vector3[] SmoothNormals(Engine.Rendering.Mesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var result = new Vector3[v.Length];
        // Without a normal for each vertex the result stays all zeros, which gives a hull no
        // direction to move in.
        if (n.Length != v.Length) return result;
        var sums = new Dictionary<(int, int, int), Vector3>();
        // Positions are matched on a grid of 1/10000 unit: 0.50001 and 0.50002 both round to 5000
        // and share one sum.
        static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
        for (int i = 0; i < v.Length; i++)
        {
            var k = Key(v[i]);
            sums[k] = sums.TryGetValue(k, out var s) ? s + n[i] : n[i];
        }
        for (int i = 0; i < v.Length; i++)
        {
            var s = sums[Key(v[i])];
            // Normals (1,0,0) and (0,1,0) at one position become about (0.71, 0.71, 0). Opposite
            // normals cancel out, and then the vertex keeps its own.
            result[i] = s.LengthSquared() > 1e-12f ? Vector3.Normalize(s) : n[i];
        }
        return result;
    }

    static Raylib_cs.Mesh Upload(Engine.Rendering.Mesh src, int[] tris, Vector3[] smooth)
    {
        var rm = new Raylib_cs.Mesh();
        if (tris.Length == 0) return rm;
        // Indices are 16-bit. A mesh of up to 65535 vertices shares them through indices; a larger
        // one is written out with one vertex per triangle corner, so 30000 triangles take 90000
        // vertices.
        bool indexed = src.VertexCount <= MaxIndexedVertices;
        int count = indexed ? src.VertexCount : tris.Length;
        rm.VertexCount = count;
        rm.TriangleCount = tris.Length / 3;
        rm.AllocVertices();
        rm.AllocNormals();
        rm.AllocTexCoords();
        rm.AllocTangents();
        if (src.Colors != null) rm.AllocColors();
        var pos = rm.VerticesAs<Vector3>();
        var nor = rm.NormalsAs<Vector3>();
        var uv = rm.TexCoordsAs<Vector2>();
        var tan = rm.TangentsAs<Vector4>();
        var col = src.Colors != null ? rm.ColorsAs<Raylib_cs.Color>() : default;
        var v = src.Vertices; var n = src.Normals; var t = src.Uvs; var c = src.Colors;
        for (int i = 0; i < count; i++)
        {
            int s = indexed ? i : tris[i];
            pos[i] = v[s];
            nor[i] = n.Length > 0 ? n[s] : Vector3.UnitY;
            uv[i] = t.Length > 0 ? t[s] : Vector2.Zero;
            // The tangent slot carries the smoothed normal, not a real tangent; LitShader binds it
            // as vertexTangent.
            tan[i] = new Vector4(smooth[s], 1f);
            if (c != null) col[i] = c[s].ToRl();
        }
        if (indexed)
        {
            rm.AllocIndices();
            var idx = rm.IndicesAs<ushort>();
            for (int i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
        }
        // The upload fills in the VAO id through the ref, and Get reads that id to detect failure.
        Raylib.UploadMesh(ref rm, false);
        return rm;
    }
}
