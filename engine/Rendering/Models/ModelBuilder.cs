using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Builds a model's parts as child objects with mesh renderers. Parts with equal looks share one material,
/// so a city of copies stays light; tint a single part through its renderer's own material.
/// </summary>
public static class ModelBuilder
{
    readonly record struct Look(Color Color, Color Details, DetailsMask Mask, float Scale, bool Transparent, Color Emission, bool Unlit);

    static readonly Dictionary<Look, Material> Materials = new();

    /// <summary>The parts of <paramref name="model"/> under <paramref name="parent"/>; the created objects in part order.</summary>
    public static List<GameObject> Build(ModelAsset? model, Transform? parent)
    {
        if (model == null) { Debug.LogError("ModelBuilder: no model given"); return new List<GameObject>(); }
        return Build(model.parts, parent, model.id);
    }

    public static List<GameObject> Build(IReadOnlyList<ModelPart>? parts, Transform? parent, string modelName = "model")
    {
        var built = new List<GameObject>();
        if (parts == null) return built;
        var byName = new Dictionary<string, GameObject>();
        foreach (var part in parts)
        {
            if (part == null) { Debug.LogWarning($"Model {modelName}: an empty part was skipped"); continue; }
            var go = new GameObject(string.IsNullOrEmpty(part.name) ? part.mesh.ToString() : part.name);
            if (parent != null) go.Transform.SetParent(parent, false);
            go.Transform.LocalPosition = part.position;
            go.Transform.LocalRotation = Mathf.Euler(part.rotation);
            go.Transform.LocalScale = part.scale;
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Create(part.mesh, part.MeshParameters);
            r.SharedMaterial = MaterialFor(part);
            r.CastShadow = part.castShadow;
            built.Add(go);
            if (!string.IsNullOrEmpty(part.name)) byName.TryAdd(part.name, go);
        }
        // Parents may come after their children in the list, so they are wired once all exist.
        int index = 0;
        foreach (var part in parts)
        {
            if (part == null) continue;
            var go = built[index++];
            if (string.IsNullOrEmpty(part.parent)) continue;
            if (!byName.TryGetValue(part.parent, out var p) || ReferenceEquals(p, go) || p.Transform.IsChildOf(go.Transform))
            {
                Debug.LogWarning($"Model {modelName}: part '{part.name}' names parent '{part.parent}', which is not a usable part; it stays at the root");
                continue;
            }
            go.Transform.SetParent(p.Transform, false);
        }
        return built;
    }

    /// <summary>The shared material for a part's look.</summary>
    public static Material MaterialFor(ModelPart part)
    {
        var look = new Look(part.color, part.detailsColor, part.detailsMask, part.detailsScale, part.transparent, part.emission, part.unlit);
        lock (Materials)
        {
            if (Materials.TryGetValue(look, out var m)) return m;
            m = new Material
            {
                Name = $"Model {part.color.ToHtml()}",
                Color = part.color,
                DetailsColor = part.detailsColor,
                DetailsMask = part.detailsMask,
                DetailsScale = part.detailsScale,
                Transparent = part.transparent,
                Emission = part.emission,
                Unlit = part.unlit,
            };
            Materials[look] = m;
            return m;
        }
    }
}
