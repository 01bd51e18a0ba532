/*
 * Keeps one RegistryList per component type, reached through Current, the running engine's
 * service. Components such as Billboard, SpriteRenderer and TextMesh add themselves in OnEnable
 * and remove themselves in OnDisable, and RenderLateSystem walks the lists it needs on its late
 * tick. Each list gets two lambdas that read and write the component's own registrySlot, which is
 * how it finds an item without searching.
 */
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Everything drawable that is enabled in the running engine, kept as components enable and disable, so the
/// renderer never searches the scenes.
/// </summary>
public sealed class RenderRegistry
{
    public static RenderRegistry Current => Runtime.Current.GetService<RenderRegistry>();

    /// <summary>
    /// The slot belongs to the list: any other write to registrySlot would make Add skip the item
    /// or Remove ignore it.
    /// </summary>
    public RegistryList<MeshRenderer> MeshRenderers { get; } = new(r => r.registrySlot, (r, s) => r.registrySlot = s);
    public RegistryList<Light> Lights { get; } = new(l => l.registrySlot, (l, s) => l.registrySlot = s);
    public RegistryList<Outline> Outlines { get; } = new(o => o.registrySlot, (o, s) => o.registrySlot = s);
    public RegistryList<ParticleSystem> ParticleSystems { get; } = new(p => p.registrySlot, (p, s) => p.registrySlot = s);
    public RegistryList<LineRenderer> LineRenderers { get; } = new(l => l.registrySlot, (l, s) => l.registrySlot = s);
    public RegistryList<TrailRenderer> TrailRenderers { get; } = new(t => t.registrySlot, (t, s) => t.registrySlot = s);
    public RegistryList<SpriteRenderer> SpriteRenderers { get; } = new(r => r.registrySlot, (r, s) => r.registrySlot = s);
    public RegistryList<TextMesh> TextMeshes { get; } = new(t => t.registrySlot, (t, s) => t.registrySlot = s);
    public RegistryList<Billboard> Billboards { get; } = new(b => b.registrySlot, (b, s) => b.registrySlot = s);
    public RegistryList<VirtualCamera> VirtualCameras { get; } = new(v => v.registrySlot, (v, s) => v.registrySlot = s);
    public RegistryList<CameraBrain> CameraBrains { get; } = new(b => b.registrySlot, (b, s) => b.registrySlot = s);
    public RegistryList<CurvedWorldController> CurvedWorldControllers { get; } = new(c => c.registrySlot, (c, s) => c.registrySlot = s);

    /// <summary>The first enabled directional light, or null (the renderer then uses a default sun).</summary>
    public Light? MainLight
    {
        get
        {
            Light? best = null;
            for (int i = 0; i < Lights.Count; i++)
            {
                var l = Lights[i];
                if (l.Type != LightType.Directional) continue;
                // Removal moves the last item into the gap, so list position doesn't show age and
                // enableOrder decides: directional lights with orders 5, 2, 9 give 2.
                if (best == null || l.enableOrder < best.enableOrder) best = l;
            }
            return best;
        }
    }
}
