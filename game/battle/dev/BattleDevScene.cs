using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The battle opened from the developer overlay ("BattleDev"): a development squad with skills against one of the
/// three enemy teams in turn (or the enemy team still pending), returning to the scene the overlay was opened over. Only the battle's own lists are
/// filled: nothing the player owns or saves is touched.
/// </summary>
public static class BattleDevScene
{
    public const string Name = "BattleDev";
    public static readonly string[] EnemyTeams = { "battle_enemies_1", "battle_enemies_2", "battle_enemies_3" };

    sealed class Visits
    {
        public int count;
    }

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ =>
    {
        Fill(Runtime.Current.GetService<Visits>().count++);
        BattleScene.Build();
    });

    /// <summary>Puts the squad and the enemy team of that visit into the battle's data.</summary>
    public static void Fill(int visit)
    {
        if (!Assets.TryGet<BattleDataSO>(BattleContent.BattleData, out var data)) return;
        var allies = Assets.TryGet<CharacterInstancesListSO>(BattleContent.DevAllies, out var squad) ? squad.instances : new List<CharacterInstance>();
        data.SetPlayerCharactersOnBattle(new List<CharacterInstance>(allies));
        // An enemy team offered and not yet beaten is the one to fight; its results clear it.
        if (!data.PendingEnemyTeamToDefeat)
        {
            var enemyId = EnemyTeams[((visit % EnemyTeams.Length) + EnemyTeams.Length) % EnemyTeams.Length];
            var enemies = Assets.TryGet<CharacterInstancesListSO>(enemyId, out var team) ? team.instances : new List<CharacterInstance>();
            data.SetEnemyCharactersOnBattle(new List<CharacterInstance>(enemies));
            data.isPendingEnemyTeamToDefeat = false;
        }
        data.SetTargetSceneAfterBattle(ScenesManager.get?.currentGameScene);
    }
}
