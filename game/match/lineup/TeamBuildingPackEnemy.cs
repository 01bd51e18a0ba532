using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The rival formation: its defenders, each paired with the user's lineman it faces.</summary>
public class TeamBuildingPackEnemy : Component
{
    public List<EnemyController> enemyControllersDefense = new();

    public List<EnemyController> GetEnemyCharacters() => enemyControllersDefense;

    public void SetFight() => StartCoroutine(DelayedSetFight());

    public IEnumerator DelayedSetFight()
    {
        yield return new WaitForSeconds(0.5f);
        foreach (var defender in enemyControllersDefense)
            if (IsAlive(defender)) FormationClash.Clash(defender.Transform, defender.Avatar);
    }

    /// <summary>Defender i faces lineman i; defenders beyond the given list keep their nemesis.</summary>
    public void SetNemesis(List<Tarvik.CharacterController> defensesList)
    {
        if (defensesList.Count < enemyControllersDefense.Count)
            Debug.LogError($"{enemyControllersDefense.Count} defenders but only {defensesList.Count} linemen to face");
        for (int i = 0; i < enemyControllersDefense.Count && i < defensesList.Count; i++)
            if (IsAlive(enemyControllersDefense[i])) enemyControllersDefense[i].nemesis = defensesList[i];
    }
}
