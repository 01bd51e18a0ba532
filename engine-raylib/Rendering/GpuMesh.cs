namespace Engine.RaylibBackend;

/// <summary>A mesh's uploaded buffers: one Raylib mesh per sub-part, kept on <see cref="Engine.Rendering.Mesh.NativeHandle"/>.</summary>
internal sealed class GpuMesh
{
    public Raylib_cs.Mesh[] Parts = Array.Empty<Raylib_cs.Mesh>();
    public int Version;
    public bool Failed;
    /// <summary>Which window's graphics context holds the buffers.</summary>
    public int Context = GpuMeshes.Context;

    // Meshes dropped by the game are unloaded on the drawing thread at the next frame.
    ~GpuMesh()
    {
        if (Parts.Length > 0) GpuMeshes.Graveyard.Enqueue((Parts, Context));
    }
}
