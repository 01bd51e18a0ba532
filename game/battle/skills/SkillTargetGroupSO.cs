using Engine.Assets;

namespace Game.Battle;

/// <summary>Whom a skill may be aimed at (all, allies or enemies); only its identity counts.</summary>
public class SkillTargetGroupSO : DataAsset
{
}
