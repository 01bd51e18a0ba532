/*
 * Builds camera-facing quads on the CPU, in world space, and sends them through Raylib's
 * immediate-mode batch. DrawParticles sorts whole systems by depth and draws a square per
 * particle. DrawRibbons gathers each line or trail into shared point, width and colour lists,
 * which Strip turns into joined quads. Those lists are scratch space, so they must be cleared and
 * refilled before each Strip. Both passes draw between MeshPass.Begin and MeshPass.End.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Camera-facing particles and ribbons (lines and trails), alpha blended over the world.</summary>
internal sealed class EffectsPass
{
    readonly List<(float depth, ParticleSystem system)> _systems = new();
    readonly List<Vector3> _points = new();
    readonly List<float> _widths = new();
    readonly List<Engine.Core.Color> _colors = new();
    // Texture coordinates along a textured line; empty for plain ribbons.
    readonly List<float> _us = new();
    /// <summary>
    /// Larger depth sorts first, because blended pictures must be laid over what is behind them.
    /// </summary>
    static readonly Comparison<(float depth, ParticleSystem system)> FarFirst = (a, b) => b.depth.CompareTo(a.depth);

    /// <summary>
    /// Sorting is per system, by the depth of its transform; particles inside one system are drawn
    /// in their stored order.
    /// </summary>
    public void DrawParticles(in RenderView view, LitShader shader, RenderRegistry registry)
    {
        _systems.Clear();
        var all = registry.ParticleSystems;
        for (int i = 0; i < all.Count; i++)
        {
            var ps = all[i];
            if (ps.ParticleCount == 0 || !view.SeesLayer(ps.GameObject.Layer)) continue;
            _systems.Add((view.Depth(ps.Transform.Position), ps));
        }
        if (_systems.Count == 0) return;
        _systems.Sort(FarFirst);
        MeshPass.Begin(shader, GpuTextures.SoftDisc);
        var right = view.Right;
        var up = view.Up;
        foreach (var (_, ps) in _systems)
        {
            bool local = ps.SimulationSpace == ParticleSimulationSpace.Local;
            var toWorld = local ? ps.Transform.LocalToWorld : Matrix4x4.Identity;
            var ls = ps.Transform.LossyScale;
            // A particle has one size for both axes, so an uneven scale is reduced to its largest
            // axis: (1, -3, 2) gives 3. World-space particles ignore the transform's scale.
            float scale = local ? MathF.Max(MathF.Abs(ls.X), MathF.Max(MathF.Abs(ls.Y), MathF.Abs(ls.Z))) : 1f;
            foreach (ref readonly var p in ps.Particles)
            {
                var c = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                float h = p.Size * 0.5f * scale;
                // Particles with no size or no opacity would add vertices without showing
                // anything.
                if (h <= 0f || p.Color.a <= 0f) continue;
                Quad(c, right * h, up * h, p.Color.ToRl(), false, false);
            }
        }
        MeshPass.End(shader);
    }

    /// <summary>A quad around a centre from half-width and half-height vectors (texture upright, optionally mirrored).</summary>
    public static void Quad(Vector3 c, Vector3 halfRight, Vector3 halfUp, Raylib_cs.Color color, bool flipX, bool flipY)
    {
        // Mirroring swaps the texture coordinates and leaves the corners alone, so the winding
        // stays the same.
        float u0 = flipX ? 1 : 0, u1 = flipX ? 0 : 1, v0 = flipY ? 1 : 0, v1 = flipY ? 0 : 1;
        // This may flush a full batch, so it has to come before Begin; the four vertices then stay
        // together.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var a = c - halfRight - halfUp; var b = c + halfRight - halfUp; var d = c + halfRight + halfUp; var e = c - halfRight + halfUp;
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(d.X, d.Y, d.Z);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(e.X, e.Y, e.Z);
        Rlgl.End();
    }

    public void DrawRibbons(in RenderView view, LitShader shader, RenderRegistry registry)
    {
        var lines = registry.LineRenderers;
        var trails = registry.TrailRenderers;
        if (lines.Count == 0 && trails.Count == 0) return;
        MeshPass.Begin(shader, GpuTextures.White);
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            int n = l.PositionCount;
            if (n < 2 || !view.SeesLayer(l.GameObject.Layer)) continue;
            Clear();
            // A loop visits its first point again at the end: with n = 4, k runs 0 to 4 and k % n
            // returns to 0, which closes the ring.
            int total = l.Loop ? n + 1 : n;
            for (int k = 0; k < total; k++)
            {
                // Width and colour follow the point's index, not the distance: three points get t
                // = 0, 0.5 and 1 however unevenly they are spaced.
                float t = total <= 1 ? 0f : k / (float)(total - 1);
                _points.Add(l.GetWorldPosition(k % n));
                _widths.Add(l.WidthAt(t));
                _colors.Add(l.ColorAt(t));
            }
            var texture = l.Material?.GetTexture(l.TextureProperty);
            if (texture == null)
            {
                Strip(view);
                continue;
            }
            AlongLine(l.Material!.GetTextureOffset(l.TextureProperty).X, l.Material.GetTextureScale(l.TextureProperty).X);
            // The batch is flushed before and after the textured strip, so quads queued for white
            // and quads for this texture go out in separate draws.
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetTexture(GpuTextures.Get(texture).Id);
            Strip(view);
            Rlgl.DrawRenderBatchActive();
            // Later plain lines and the trails count on white being bound.
            Rlgl.SetTexture(GpuTextures.White.Id);
        }
        for (int i = 0; i < trails.Count; i++)
        {
            var tr = trails[i];
            if (!view.SeesLayer(tr.GameObject.Layer)) continue;
            var pts = tr.Points;
            if (pts.Count == 0) continue;
            Clear();
            // Oldest first, then the object itself as the head.
            for (int k = 0; k < pts.Count; k++)
            {
                float age = tr.AgeOf(pts[k]);
                _points.Add(pts[k].Position);
                _widths.Add(Mathf.Lerp(tr.StartWidth, tr.EndWidth, age));
                _colors.Add(Engine.Core.Color.Lerp(tr.StartColor, tr.EndColor, age));
            }
            // The head joins the trail to the object only while it emits; after that the stored
            // points are left behind to age.
            if (tr.Emitting)
            {
                _points.Add(tr.Transform.Position);
                _widths.Add(tr.StartWidth);
                _colors.Add(tr.StartColor);
            }
            if (_points.Count >= 2) Strip(view);
        }
        MeshPass.End(shader);
    }

    void Clear()
    {
        _points.Clear();
        _widths.Clear();
        _colors.Clear();
        _us.Clear();
    }

    // The picture repeats `repeats` times over the whole line, starting `offset` repeats in.
    void AlongLine(float offset, float repeats)
    {
        // Coordinates follow distance, so the picture isn't stretched by uneven points. Points at
        // 0, 1 and 4 with offset 0.5 and 2 repeats get 0.5, 1 and 2.5. A line of zero length gets
        // the offset throughout.
        float total = 0f;
        for (int i = 1; i < _points.Count; i++) total += Vector3.Distance(_points[i - 1], _points[i]);
        float run = 0f;
        for (int i = 0; i < _points.Count; i++)
        {
            if (i > 0) run += Vector3.Distance(_points[i - 1], _points[i]);
            _us.Add(offset + (total > 0f ? run / total : 0f) * repeats);
        }
    }

    // Each point gets a side vector across the ribbon, square to both its direction and the view.
    void Strip(in RenderView view)
    {
        // Needs a width and a colour for each point. Neighbouring quads share their edge vertices,
        // so bends leave no gaps.
        int n = _points.Count;
        Vector3 prevL = default, prevR = default;
        Raylib_cs.Color prevC = default;
        for (int i = 0; i < n; i++)
        {
            var p = _points[i];
            // Direction runs from the previous point to the next; the two ends use themselves in
            // place of the missing neighbour.
            var dir = _points[Math.Min(n - 1, i + 1)] - _points[Math.Max(0, i - 1)];
            // In an orthographic view the eye lies in the same direction from every point.
            var toEye = view.Orthographic ? -view.Forward : view.CameraPosition - p;
            var side = Vector3.Cross(dir, toEye);
            // The cross product vanishes when neighbours coincide or the ribbon points straight at
            // the eye; normalising it would give NaN, so the camera's right is used.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.Right;
            side *= _widths[i] * 0.5f;
            var l = p - side; var r = p + side;
            var c = _colors[i].ToRl();
            if (i > 0)
            {
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(prevC.R, prevC.G, prevC.B, prevC.A);
                // A full set of _us means a textured line: U runs along the ribbon and V across
                // it. Otherwise each segment spans 0 to 1, which makes no difference on a plain
                // white texture.
                bool along = _us.Count == n;
                float u0 = along ? _us[i - 1] : 0f, u1 = along ? _us[i] : 1f;
                Rlgl.TexCoord2f(u0, 0); Rlgl.Vertex3f(prevL.X, prevL.Y, prevL.Z);
                Rlgl.TexCoord2f(along ? u0 : 1f, along ? 1f : 0f); Rlgl.Vertex3f(prevR.X, prevR.Y, prevR.Z);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(along ? u1 : 1f, 1); Rlgl.Vertex3f(r.X, r.Y, r.Z);
                Rlgl.TexCoord2f(along ? u1 : 0f, along ? 0f : 1f); Rlgl.Vertex3f(l.X, l.Y, l.Z);
                Rlgl.End();
            }
            prevL = l; prevR = r; prevC = c;
        }
    }
}
