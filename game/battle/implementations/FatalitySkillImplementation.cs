using System.Collections;
using Engine.Core;

namespace Game.Battle;

/// <summary>Plays a cinematic, then applies the skill; a cinematic that never ends is given up after a while.</summary>
public class FatalitySkillImplementation : ISkillImplementation
{
    /// <summary>Real seconds after which the results are applied even if the cinematic has not told its end.</summary>
    public const float Timeout = 30f;

    public Cinematic cinematicData = new();

    public override void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets)
    {
        if (CinematicManager.get is { } manager) manager.StartCinematic(cinematicData, ApplySkill);
        else ApplySkill();
        StartCoroutine(GiveUp());
    }

    IEnumerator GiveUp()
    {
        yield return new WaitForSecondsRealtime(Timeout);
        ApplySkill();
    }
}
