using Engine.Assets;

namespace Game.Battle;

/// <summary>Names the two target types the targeting tells apart.</summary>
public class SkillTargetTypesListSO : DataAsset
{
    public SkillTargetTypeSO? singleTarget;
    public SkillTargetTypeSO? multiTarget;
}
