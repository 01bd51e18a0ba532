using Engine.Rendering;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// A battle skill: damage or healing for one target or a group, with a cool-down counted in turns. A creature
/// holds its skills among its attack stats.
/// </summary>
public class SkillSO : PropertySO
{
    public List<BattleResource> resourceCosts = new();
    public Sprite? skillSprite;
    /// <summary>Turns to wait after a use; also orders a creature's skills, shortest first.</summary>
    public int coolDownTime;
    public ElementSO? element;
    public SkillTargetTypeSO? targetType;
    public SkillTargetGroupSO? targetGroup;
    /// <summary>How a use of the skill is played; content names the staging asset that builds the template.</summary>
    public SkillImplementationTemplateSO? skillImplementationTemplate;
    public float skillBasePower;
    public float unitPowerMultiplier = 1f;
    public bool isSupportSkill;
    public bool isMajorSkill;
    public bool isFatalitySkill;

    public bool IsSupportSkill() => isSupportSkill;

    public ElementSO? GetElement() => element;

    public bool IsMajorSkill() => isMajorSkill;

    public bool IsFatalitySkill() => isFatalitySkill;

    public float GetUnitPowerMultiplier() => unitPowerMultiplier;

    public float GetBasePower() => skillBasePower;

    public ISkillImplementation? GetSkillImplementationTemplate() => skillImplementationTemplate?.GetTemplate(this);

    public List<BattleResource> GetResourceCosts() => resourceCosts;


    public override Sprite? GetSprite() => skillSprite ?? base.GetSprite();

    public int GetCoolDownTime() => coolDownTime;

    public SkillTargetTypeSO? GetTargetType() => targetType;

    public SkillTargetGroupSO? GetTargetGroup() => targetGroup;
}
