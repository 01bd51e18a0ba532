using Engine.Animation;
using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

/// <summary>
/// How bodies are assembled: which part category carries the skeleton, the empty body they start from, the
/// animator controller and rig description, the template material of the parts and the complement slots.
/// </summary>
public class ModularMeshCombinerDataSO : DataAsset
{
    public BodyPartTypeSO? rigParentType;
    public GameObject? modularCharacterTemplate;
    [NonSaved] public AnimatorController? animatorController;
    public CreatureRigAvatar? animatorAvatar = new();
    public MaterialData materialData;
    /// <summary>The slots every assembled body gets, found by name among its bones.</summary>
    public List<ComplementSlot> complementSlots = new();

    public MaterialData GetMaterialData() => materialData;

    public BodyPartTypeSO? GetMasterRigType() => rigParentType;

    /// <summary>The creatures' controller (idle, walk and run blend, run, glide, level-up) unless another was set.</summary>
    public AnimatorController GetAnimatorController() => animatorController ??= AnimatorController.CreateCreatureDefault();

    public CreatureRigAvatar? GetAnimatorAvatar() => animatorAvatar;

    /// <summary>A copy of the empty body template, made as a template itself (outside any scene).</summary>
    public ModularCharacterInstance GetNewModularCharacterInstance()
    {
        modularCharacterTemplate ??= EmptyBody();
        var copy = BodyTemplates.Copy(modularCharacterTemplate);
        return copy.GetComponent<ModularCharacterInstance>() ?? copy.AddComponent<ModularCharacterInstance>();
    }

    static GameObject EmptyBody()
    {
        var body = GameObject.CreateTemplate("ModularCharacter");
        var instance = body.AddComponent<ModularCharacterInstance>();
        instance.animator = body.AddComponent<Animator>();
        return body;
    }
}
