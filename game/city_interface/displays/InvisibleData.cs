using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>The see-through switch of one building: remembers each renderer's materials while it shows another.</summary>
public class InvisibleData
{
    public Transform? targetTransform;
    [NonSaved] public Dictionary<MeshRenderer, List<Material>> rememberedMaterials = new();

    public void SetInvisible(Material material)
    {
        if (targetTransform == null) return;
        foreach (var r in targetTransform.GameObject.GetComponentsInChildren<MeshRenderer>(true))
        {
            var current = r.SharedMaterials;
            rememberedMaterials[r] = new List<Material>(current);
            r.SharedMaterials = Enumerable.Repeat(material, Math.Max(1, current.Count)).ToList();
        }
    }

    public void SetVisible()
    {
        if (rememberedMaterials.Count == 0) return;
        foreach (var (r, materials) in rememberedMaterials)
            if (EngineObject.IsAlive(r)) r.SharedMaterials = materials;
        rememberedMaterials.Clear();
    }
}
