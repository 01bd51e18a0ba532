using Engine.Assets;

namespace Game.Battle;

/// <summary>Every skill a designer has made.</summary>
public class SkillsPoolSO : DataAsset
{
    public List<SkillSO> allSkills = new();

    public List<SkillSO> GetAllSkills() => allSkills;
}
