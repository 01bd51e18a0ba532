/*
 * Draws a camera's mesh renderers through one shader, in stages that share two lists. Collect has
 * to run first: it culls the registry's renderers and splits their submeshes into an opaque and a
 * see-through list, which DrawOpaque and DrawSeeThrough later walk. Outlines and blob shadows go
 * back to the registry and do their own culling, so they don't depend on those lists. Begin and
 * End bracket loose quads drawn through Rlgl's batch, and the sprite pass uses the same pair.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Mesh renderers: opaque ones grouped by material, outlines, then see-through ones back to front.</summary>
internal sealed class MeshPass
{
    struct Item
    {
        public MeshRenderer Renderer;
        public Raylib_cs.Mesh Part;
        public Engine.Rendering.Material Material;
        /// <summary>
        /// Opaque items fill only Key and see-through ones only Depth. The other stays zero, and
        /// each list is sorted by the one it fills.
        /// </summary>
        public int Key;
        public float Depth;
    }

    readonly List<Item> _opaque = new();
    readonly List<Item> _seeThrough = new();
    static readonly Engine.Rendering.Material Fallback = new(new Engine.Core.Color(0.85f, 0.85f, 0.85f), "Default");
    static readonly Comparison<Item> ByMaterial = (a, b) => a.Key.CompareTo(b.Key);
    static readonly Comparison<Item> FarFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    /// <summary>
    /// DrawOpaque starts this count over and DrawSeeThrough adds to it, so the total depends on
    /// that order. Outline hulls and shadow quads aren't counted.
    /// </summary>
    public int DrawnCount { get; private set; }

    /// <summary>Sorts what this camera sees into the two lists.</summary>
    public void Collect(in RenderView view, RenderRegistry registry)
    {
        _opaque.Clear();
        _seeThrough.Clear();
        var renderers = registry.MeshRenderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var mesh = r.Mesh;
            if (!r.Visible || mesh == null || !view.SeesLayer(r.GameObject.Layer)) continue;
            var bounds = r.Bounds;
            if (!view.Sees(bounds)) continue;
            var gpu = GpuMeshes.Get(mesh);
            if (gpu == null) continue;
            for (int s = 0; s < gpu.Parts.Length; s++)
            {
                if (gpu.Parts[s].VertexCount == 0) continue;
                var m = r.MaterialForSubMesh(s) ?? Fallback;
                var item = new Item { Renderer = r, Part = gpu.Parts[s], Material = m };
                if (m.IsSeeThrough)
                {
                    // Depth comes from the centre of the whole renderer, so its see-through
                    // submeshes tie, and List.Sort promises no order among ties.
                    item.Depth = view.Depth(bounds.Center);
                    _seeThrough.Add(item);
                }
                else
                {
                    // The identity hash puts submeshes that share a material object next to each
                    // other. Two materials with the same hash could interleave, but Draw sets the
                    // material for each item anyway.
                    item.Key = RuntimeHelpers.GetHashCode(m);
                    _opaque.Add(item);
                }
            }
        }
        _opaque.Sort(ByMaterial);
        _seeThrough.Sort(FarFirst);
    }

    public void DrawOpaque(LitShader shader)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        foreach (var item in _opaque) Draw(shader, item);
        DrawnCount = _opaque.Count;
    }

    public void DrawSeeThrough(LitShader shader)
    {
        // Rlgl draws queued quads with whatever state is set at flush time, so pending ones go out
        // before depth writes are turned off.
        Rlgl.DrawRenderBatchActive();
        // Without depth writes a near pane can't hide a farther one, while the depth test still
        // hides both behind opaque meshes.
        Rlgl.DisableDepthMask();
        foreach (var item in _seeThrough) Draw(shader, item);
        Rlgl.EnableDepthMask();
        DrawnCount += _seeThrough.Count;
    }

    static unsafe void Draw(LitShader shader, in Item item)
    {
        shader.SetMaterial(item.Material);
        var mat = shader.Material;
        // Maps is a pointer, so copying the material struct still shares the shader's maps. Each
        // draw must therefore set both texture and colour, or it inherits the previous item's.
        mat.Maps[(int)MaterialMapIndex.Albedo].Texture = GpuTextures.Get(item.Material.Texture);
        mat.Maps[(int)MaterialMapIndex.Albedo].Color = item.Material.Color.ToRl();
        Raylib.DrawMesh(item.Part, mat, Matrix4x4.Transpose(item.Renderer.WorldMatrix));
    }

    /// <summary>Rims: the back faces of each outlined renderer pushed out and drawn in the outline colour.</summary>
    public static unsafe void DrawOutlines(in RenderView view, LitShader shader, RenderRegistry registry)
    {
        var outlines = registry.Outlines;
        if (outlines.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        // Value 0 culls front faces and 1 back faces. Only the far side of the inflated hull is
        // drawn, so the depth test leaves just a rim around the object.
        Rlgl.SetCullFace(0);
        var mat = shader.Material;
        mat.Maps[(int)MaterialMapIndex.Albedo].Texture = GpuTextures.White;
        for (int i = 0; i < outlines.Count; i++)
        {
            var o = outlines[i];
            float width = o.CurrentWidth;
            var color = o.CurrentColor;
            if (width <= 0f || color.a <= 0f) continue;
            bool soft = color.a < 0.999f;
            // DrawMesh draws at once instead of queueing, so depth writes can change per outline
            // without a flush.
            if (soft) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
            shader.SetOutline(width);
            mat.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRl();
            var list = o.Renderers;
            for (int k = 0; k < list.Count; k++)
            {
                var r = list[k];
                // The outline holds its own renderer list, so an entry must be known to be alive
                // before its members are read.
                if (!EngineObject.IsAlive(r) || !r.Visible || r.Mesh == null || !view.SeesLayer(r.GameObject.Layer) || !view.Sees(r.Bounds)) continue;
                var gpu = GpuMeshes.Get(r.Mesh);
                if (gpu == null) continue;
                var world = Matrix4x4.Transpose(r.WorldMatrix);
                foreach (var part in gpu.Parts) if (part.VertexCount > 0) Raylib.DrawMesh(part, mat, world);
            }
        }
        Rlgl.SetCullFace(1);
        Rlgl.EnableDepthMask();
        shader.Forget();
    }

    /// <summary>Soft dark discs on the ground under renderers that cast shadows.</summary>
    public void DrawBlobShadows(in RenderView view, LitShader shader, RenderRegistry registry)
    {
        var settings = RenderSettings.Current;
        var renderers = registry.MeshRenderers;
        bool any = false;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CastShadow || !r.Visible || r.Mesh == null || !view.SeesLayer(r.GameObject.Layer)) continue;
            var b = r.Bounds;
            float radius = MathF.Max(b.Extents.X, b.Extents.Z) * 1.15f;
            if (radius <= 1e-3f) continue;
            var centre = new Vector3(b.Center.X, 0f, b.Center.Z);
            float ground = settings.GroundBelow(b.Center);
            float height = MathF.Max(0f, b.Min.Y - ground);
            // Higher up: a smaller, fainter shadow.
            float fade = Mathf.Clamp01(1f - height / (radius * 4f + 2f));
            if (fade <= 0.01f) continue;
            // For radius 1 and height 3, fade is 1 - 3 / 6 = 0.5: the radius shrinks to 0.875 and
            // the shadow's alpha halves. At height 6 fade reaches 0 and the shadow was skipped
            // above.
            radius *= 0.75f + 0.25f * fade;
            // The small lift keeps the quad from flickering against ground at the same height.
            centre.Y = ground + 0.02f;
            if (!view.Sees(new Bounds(centre, new Vector3(radius * 2f, 0.1f, radius * 2f)))) continue;
            // The shader is switched only once a shadow survives culling, and End runs only if
            // Begin did.
            if (!any)
            {
                Begin(shader, GpuTextures.Blob);
                any = true;
            }
            var c = settings.ShadowColor.WithAlpha(settings.ShadowColor.a * fade).ToRl();
            // Makes room for all four corners first, so a full batch is flushed between quads and
            // not within one.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - radius, centre.Y, centre.Z - radius);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - radius, centre.Y, centre.Z + radius);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + radius, centre.Y, centre.Z + radius);
            Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + radius, centre.Y, centre.Z - radius);
            Rlgl.End();
        }
        if (any) End(shader);
    }

    /// <summary>Starts drawing loose quads with the world shader (no depth writes, both faces).</summary>
    public static void Begin(LitShader shader, Raylib_cs.Texture2D texture)
    {
        Rlgl.DrawRenderBatchActive();
        shader.SetImmediate();
        Raylib.BeginShaderMode(shader.Shader);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
    }

    public static void End(LitShader shader)
    {
        // The flush comes first because the queued quads still need this shader, texture and depth
        // state, which the next lines take away.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        shader.Forget();
    }
}
