using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Battle;
using Game.Characters;

namespace Game.Tests.Battle;

/// <summary>A headless host with the game's content and the battle's scenes, and small builders of creatures and units.</summary>
internal static class BattleTestKit
{
    public static EngineHost Host(string? dataDir = null)
    {
        var host = new EngineHost(dataDir);
        Assets.LoadDirectory(Application.ContentPath);
        BattleScene.Register(host.Scenes);
        BattleDevScene.Register(host.Scenes);
        return host;
    }

    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    public static CharacterStatsManagerSO Stats => Get<CharacterStatsManagerSO>("character_stats");
    public static BattleDataSO Data => Get<BattleDataSO>("battle_data");
    public static BattleTeamSO PlayerTeam => Get<BattleTeamSO>("battle_team_player");
    public static BattleTeamSO EnemyTeam => Get<BattleTeamSO>("battle_team_enemy");

    /// <summary>A fresh copy of a creature of the content's battle teams (so a test may change it freely).</summary>
    public static CharacterInstance FromTeam(string team, int index)
    {
        var c = Get<CharacterInstancesListSO>(team).instances[index];
        return new CharacterInstance
        {
            uid = new Game.Foundation.UniqueIdentifierData(""),
            model = c.model,
            configuredName = c.configuredName,
            configuredNumber = c.configuredNumber,
            stats = c.GetStats().Select(PropertyAmount.CreateClone).ToList(),
            attakcStats = c.GetAttackStats().Select(PropertyAmount.CreateClone).ToList(),
            elements = new List<ElementSO>(c.GetElements()),
            battleFormation = new BattleFormation { battleSlot = c.battleFormation.battleSlot },
            isMajorDragon = c.isMajorDragon,
        };
    }

    /// <summary>Loads the battle with these two sides and steps until its presentation has spawned them.</summary>
    public static BattleSceneParts LoadBattle(EngineHost host, List<CharacterInstance> allies, List<CharacterInstance> enemies)
    {
        Data.SetPlayerCharactersOnBattle(allies);
        Data.SetEnemyCharactersOnBattle(enemies);
        BattleSceneParts? parts = null;
        host.RegisterScene("BattleUnderTest", _ => parts = BattleScene.Build());
        host.LoadScene("BattleUnderTest");
        return parts!;
    }

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}
