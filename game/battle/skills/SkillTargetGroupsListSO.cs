using Engine.Assets;

namespace Game.Battle;

/// <summary>Names the three target groups the targeting tells apart.</summary>
public class SkillTargetGroupsListSO : DataAsset
{
    public SkillTargetGroupSO? all;
    public SkillTargetGroupSO? allies;
    public SkillTargetGroupSO? enemies;
}
