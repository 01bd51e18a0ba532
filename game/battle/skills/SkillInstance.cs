using Game.Characters;

namespace Game.Battle;

/// <summary>A unit's copy of a skill with its cool-down in turns; the count goes below 0 while a ready skill keeps being counted down.</summary>
public class SkillInstance
{
    public IBattleUnit? executor;
    public SkillSO? skillModel;
    public SkillEvent OnSkillChangedCD = new();
    public int currentCooldown;

    public SkillInstance(IBattleUnit? executor, SkillSO? model)
    {
        this.executor = executor;
        skillModel = model;
    }

    public void DecreaseCD()
    {
        currentCooldown -= 1;
        OnSkillChangedCD.Invoke(this);
    }

    public void SetCD()
    {
        currentCooldown = skillModel?.GetCoolDownTime() ?? 0;
        OnSkillChangedCD.Invoke(this);
    }

    public bool CheckIsOnCD() => currentCooldown > 0;

    public int GetCD() => currentCooldown;

    public bool IsSupportSkill() => skillModel?.IsSupportSkill() ?? false;

    public ElementSO? GetElement() => skillModel?.GetElement();

    public float GetPower() => skillModel?.GetBasePower() ?? 0f;

    public float GetUnitPowerMultiplier() => skillModel?.GetUnitPowerMultiplier() ?? 0f;
}
