using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Each time it is enabled, the defenders under it take the formation's first shove.</summary>
public class SetAnimationTrigger : Component
{
    protected override void OnEnable()
    {
        foreach (var unit in GameObject.GetComponentsInChildren<NFLPlayerAI>()) StartCoroutine(DelayedSetFight(unit));
    }

    public void SetFight(NFLPlayerAI unit) => StartCoroutine(DelayedSetFight(unit));

    IEnumerator DelayedSetFight(NFLPlayerAI unit)
    {
        yield return new WaitForSeconds(0.5f);
        if (IsAlive(unit)) FormationClash.Clash(unit.Transform, unit.Avatar);
    }
}
