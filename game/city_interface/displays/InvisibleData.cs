using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Game.CityInterface;

/// <summary>
/// Makes everything under a transform see-through with one material and gives every renderer its own materials
/// back. A second see-through call before a restore keeps the materials remembered by the first.
/// </summary>
public class InvisibleData : IInvisibleData
{
    [NonSaved] public Dictionary<MeshRenderer, List<Material>>? meshRendererMaterials;
    [NonSaved] public List<MeshRenderer>? foundMeshRenderers;
    public Transform? targetTransform;

    // Renderers showing the see-through material now: their remembered lists are the ones to give back.
    readonly HashSet<MeshRenderer> _seeThrough = new();

    public void Setup(Transform? transform) => targetTransform = transform;

    public bool IsInvisible => _seeThrough.Count > 0;

    public void SetInvisible(Material material)
    {
        if (targetTransform == null || material == null) return;
        var renderers = targetTransform.GameObject.GetComponentsInChildren<MeshRenderer>(true);
        if (meshRendererMaterials == null)
        {
            meshRendererMaterials = new Dictionary<MeshRenderer, List<Material>>();
            foundMeshRenderers = renderers.ToList();
        }
        foreach (var r in renderers)
        {
            var current = r.SharedMaterials;
            if (_seeThrough.Add(r)) meshRendererMaterials[r] = new List<Material>(current);
            r.SharedMaterials = Enumerable.Repeat(material, current.Count).ToList();
        }
    }

    public void SetVisible()
    {
        if (meshRendererMaterials == null) return;
        foreach (var (r, materials) in meshRendererMaterials)
            if (materials != null && EngineObject.IsAlive(r)) r.SharedMaterials = new List<Material>(materials);
        _seeThrough.Clear();
    }
}
