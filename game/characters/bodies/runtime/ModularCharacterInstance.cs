using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// A creature's body: parts on one skeleton (one part per category, the skeleton's part first), its animator,
/// its team shirt and the slots where complements are shown.
/// </summary>
public class ModularCharacterInstance : Component
{
    public Animator? animator;
    public ModularCharacterInstanceTeamShirt? shirt;
    public Transform?[] riggingBones = Array.Empty<Transform?>();
    public Dictionary<BodyPartTypeSO, BodyPartInstance> bodyParts = new();
    public BodyPartTypeSO? masterRigPartType;
    public List<ComplementSlot> complementSlots = new();
    public Dictionary<ComplementTypeSO, GameObject> instantiatedComplementsCollection = new();
    /// <summary>Read by the battle's cinematic shirt randomiser.</summary>
    public bool isCinematicEnemy;

    [NonSaved] List<SkinnedMeshRenderer>? _garments;

    public Animator? Animator => animator;

    public SkinnedMeshRenderer? ParentSkinnedMesh => MasterPart?.SkinnedMeshes.FirstOrDefault();

    /// <summary>The skeleton's bones, taken from the skeleton part's first mesh on first use and kept.</summary>
    public Transform?[] Rig
    {
        get
        {
            if (riggingBones.Length == 0 && ParentSkinnedMesh is { } mesh) riggingBones = mesh.Bones;
            return riggingBones;
        }
    }

    public Transform? RootBone => ParentSkinnedMesh?.RootBone;

    BodyPartInstance? MasterPart => masterRigPartType != null && bodyParts.TryGetValue(masterRigPartType, out var p) ? p : null;

    /// <summary>Assembles the body: the skeleton part first, then every part of another category in list order, then the animator.</summary>
    public void Setup(IReadOnlyList<IModularPart> parts, AnimatorController? animatorController, CreatureRigAvatar? animatorAvatar,
        BodyPartTypeSO? rigPartType, Material? material, List<string>? materialParamsOrdered)
    {
        masterRigPartType = rigPartType;
        var rigPart = parts.FirstOrDefault(p => p != null && p.GetBodyPartType() == rigPartType);
        if (rigPart == null) Debug.LogError($"Body {Name}: no part of the skeleton category {rigPartType?.Name ?? "(none)"}");
        else SetBodyPart(rigPart, material, materialParamsOrdered);
        foreach (var part in parts)
            if (part != null && part.GetBodyPartType() != rigPartType) SetBodyPart(part, material, materialParamsOrdered);
        SetupAnimator(animatorController, animatorAvatar);
    }

    /// <summary>Adds a part, or replaces the part of the same category, and binds it to the skeleton.</summary>
    public void SetBodyPart(IModularPart? part, Material? material, List<string>? materialParamsOrdered)
    {
        var type = part?.GetBodyPartType();
        if (part == null || type == null)
        {
            Debug.LogWarning($"Body {Name}: a part without a category was not added ({part?.GetBodyPartName() ?? "none"})");
            return;
        }
        // The old part goes once the new one is bound, so meshes riding its bones can move to the new skeleton first.
        bodyParts.TryGetValue(type, out var old);
        if (IsAlive(old)) old!.Hide();

        var instance = part.GetNewInstance();
        if (instance == null) return;
        instance.SetParent(Transform);
        // The skeleton part comes first among the body's children, so its bones are the ones found by name.
        if (type == masterRigPartType) instance.Transform.SetSiblingIndex(0);
        bodyParts[type] = instance;
        instance.SetupMaterialAndTextures(material, materialParamsOrdered);
        if (type == masterRigPartType) riggingBones = Array.Empty<Transform?>();
        UnifyRigging();
        if (IsAlive(old)) old!.Destroy();

        _garments = null;
        if (!IsAlive(shirt)) shirt = GameObject.GetComponentInChildren<ModularCharacterInstanceTeamShirt>(true);
        // A new skeleton under a running animator: pose the new bones from now on.
        if (type == masterRigPartType && animator?.Rig != null) animator.RebuildRig();
    }

    // Whoever dresses a garment's main mesh (team materials, a tint), its other pieces follow.
    protected override void LateUpdate()
    {
        _garments ??= GameObject.GetComponentsInChildren<SkinnedMeshRenderer>(true).Where(m => m.pieces.Count > 0).ToList();
        foreach (var garment in _garments)
            if (IsAlive(garment) && !garment.PiecesMatch()) garment.ApplyMaterialsToPieces();
    }

    /// <summary>Every part but the skeleton's takes, for each of its bones, the skeleton's bone of the same name.</summary>
    public void UnifyRigging()
    {
        var master = MasterPart;
        if (master == null) return;
        var byName = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var bone in master.GetBones())
            if (bone != null) byName[bone.Name] = bone; // a later bone of the same name wins
        var root = master.GetRootBone();
        foreach (var (type, part) in bodyParts)
        {
            if (type == masterRigPartType || !IsAlive(part)) continue;
            foreach (var mesh in part.SkinnedMeshes)
            {
                if (!IsAlive(mesh)) continue;
                var bones = (Transform?[])mesh.Bones.Clone();
                for (int i = 0; i < bones.Length; i++)
                    if (bones[i] != null && byName.TryGetValue(bones[i]!.Name, out var match)) bones[i] = match;
                mesh.SetBones(bones, root);
            }
        }
    }

    public List<BodyPartInstance> GetAllBodyPartValues() => bodyParts.Values.ToList();

    public List<BodyPartTypeSO> GetAllBodyPartKeys() => bodyParts.Keys.ToList();

    public BodyPartInstance? GetBodyPartInstance(BodyPartTypeSO? type) =>
        type != null && bodyParts.TryGetValue(type, out var part) ? part : null;

    public void SetShirtElements(string? name, string? number, Sprite? teamSprite) => shirt?.SetShirtElements(name, number, teamSprite);

    /// <summary>Shows a complement in the slot of its category, replacing one already shown there.</summary>
    public void AddComplement(ComplementInstance? complement)
    {
        var model = complement?.complementModel;
        var type = model?.GetComplementType();
        if (model == null || type == null) return;
        var slot = complementSlots.FirstOrDefault(s => s != null && s.complementType == type);
        if (slot == null) return;
        if (slot.slot == null)
        {
            Debug.LogWarning($"Body {Name}: the {slot.slotName} slot has no place to hold {model.Name}");
            return;
        }
        var template = model.GetComplementTemplate();
        if (template == null)
        {
            Debug.LogWarning($"Complement {model.Name} has no object to show");
            return;
        }
        var shown = EngineObject.Instantiate(template, slot.slot);
        shown.Transform.LocalPosition = Vector3.Zero;
        shown.Transform.LocalRotation = Quaternion.Identity;
        if (instantiatedComplementsCollection.TryGetValue(type, out var previous)) Destroy(previous);
        instantiatedComplementsCollection[type] = shown;
    }

    public void RemoveComplement(ComplementInstance? complement)
    {
        var type = complement?.complementModel?.GetComplementType();
        if (type == null || !instantiatedComplementsCollection.TryGetValue(type, out var shown)) return;
        Destroy(shown);
        instantiatedComplementsCollection.Remove(type);
    }

    /// <summary>Each slot takes the first transform below the body with its name, ignoring case (none when absent).</summary>
    public void FetchAndSetupComplementTransformPlaceholders()
    {
        foreach (var slot in complementSlots)
            slot.slot = FindIgnoringCase(Transform, slot.slotName);
    }

    static Transform? FindIgnoringCase(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (string.Equals(child.Name, name, StringComparison.OrdinalIgnoreCase)) return child;
            var below = FindIgnoringCase(child, name);
            if (below != null) return below;
        }
        return null;
    }

    public string GetUniqueName()
    {
        var name = "Dragon";
        foreach (var type in bodyParts.Keys) name += "_" + type.Name;
        return name;
    }

    public void SetupAnimator(AnimatorController? controller, CreatureRigAvatar? avatar)
    {
        if (animator == null) animator = GameObject.GetComponent<Animator>() ?? GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        if (avatar == null) return;
        foreach (var bone in avatar.bones)
            if (Transform.FindDeep(bone) == null) Debug.LogWarning($"Body {Name} has no bone \"{bone}\" for its animator");
    }
}
