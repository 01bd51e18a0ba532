using Game.Characters;

namespace Game.Battle;

/// <summary>A battle skill; a creature holds its skills among its attack stats.</summary>
public class SkillSO : PropertySO
{
    /// <summary>Orders a creature's skills, shortest first.</summary>
    public int coolDownTime;
    public float skillBasePower;
    public float unitPowerMultiplier;
}
