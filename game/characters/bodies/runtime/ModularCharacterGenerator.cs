using Engine.Assets;
using Engine.Core;
using Game.Match;

namespace Game.Characters;

/// <summary>Builds bodies from a body model's parts and its assembly settings.</summary>
public static class ModularCharacterGenerator
{
    /// <summary>A new body in the active scene, assembled from the model's parts.</summary>
    public static ModularCharacterInstance? BuildAndSpawn(IModularCharacter? model)
    {
        var template = BuildTemplate(model);
        if (template == null) return null;
        var live = EngineObject.Instantiate(template.GameObject).GetComponent<ModularCharacterInstance>();
        EngineObject.DestroyImmediate(template.GameObject);
        return live;
    }

    /// <summary>
    /// An assembled body kept outside any scene, ready to be copied: painted in the model's colours, with its
    /// complement slots found among its bones and its team clothes listed for the team materials.
    /// </summary>
    public static ModularCharacterInstance? BuildTemplate(IModularCharacter? model)
    {
        var config = model?.GetConfigData();
        if (model == null || config == null)
        {
            Debug.LogError($"Body {(model as DataAsset)?.Name ?? "(none)"} has no assembly settings");
            return null;
        }
        var body = config.GetNewModularCharacterInstance();
        var materialData = config.GetMaterialData();
        body.Setup(model.GetBodyParts(), config.GetAnimatorController(), config.GetAnimatorAvatar(), config.GetMasterRigType(),
            materialData.material, materialData.materialParamsOrdered);
        if (model is DataAsset asset) body.Name = asset.Name;
        if (model is ModularCharacterModelSO withColours) Paint(body, withColours);

        body.complementSlots = config.complementSlots
            .Where(s => s != null)
            .Select(s => new ComplementSlot { complementType = s.complementType, slotName = s.slotName })
            .ToList();
        body.FetchAndSetupComplementTransformPlaceholders();

        var swapper = body.GameObject.GetComponent<SwapMaterialByTeamController>() ?? body.GameObject.AddComponent<SwapMaterialByTeamController>();
        LinkGarments(body, swapper.prefixesToFetch);
        swapper.FetchByPrefixes();
        return body;
    }

    /// <summary>
    /// The meshes of one garment ("shoes_L" and "shoes_R"; "shirt", "shirt_padL", "shirt_sleeveR"), named by the
    /// team-material prefix before an underscore, become pieces of its first mesh, the one that takes the material.
    /// </summary>
    static void LinkGarments(ModularCharacterInstance body, List<string> prefixes)
    {
        var meshes = body.GameObject.GetComponentsInChildren<SkinnedMeshRenderer>(true);
        foreach (var prefix in prefixes)
        {
            var garment = meshes.Where(m => string.Equals(m.Name.Split('_')[0], prefix, StringComparison.OrdinalIgnoreCase)).ToList();
            if (garment.Count < 2) continue;
            foreach (var piece in garment.Skip(1))
                if (!garment[0].pieces.Contains(piece)) garment[0].pieces.Add(piece);
            garment[0].ApplyMaterialsToPieces();
        }
    }

    static void Paint(ModularCharacterInstance body, ModularCharacterModelSO model)
    {
        foreach (var mesh in body.GameObject.GetComponentsInChildren<SkinnedMeshRenderer>(true))
        {
            if (string.IsNullOrEmpty(mesh.paint)) continue;
            var material = model.GetPaint(mesh.paint);
            if (material == null)
            {
                Debug.LogWarning($"Body {model.Name}: no colour for the paint \"{mesh.paint}\" of {mesh.Name}");
                continue;
            }
            mesh.SharedMaterial = material;
        }
    }
}
