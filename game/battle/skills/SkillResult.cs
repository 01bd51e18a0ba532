namespace Game.Battle;

/// <summary>What a skill does to one target: the number, and the elemental result when the pair has one.</summary>
public class SkillResult
{
    public float result;
    public ElementalAffinityResult? elementalAffinityResult;

    public SkillResult() { }

    public SkillResult(float result, ElementalAffinityResult? elementalAffinityResult)
    {
        this.result = result;
        this.elementalAffinityResult = elementalAffinityResult;
    }
}
