using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Battle;
using Game.Characters;
using Game.Foundation;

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
    public static SkillSO Skill(string id) => Get<SkillSO>(id);

    /// <summary>A fresh copy of a creature of the content's battle teams, so a test may change it freely.</summary>
    public static CharacterInstance FromTeam(string team, int index)
    {
        var c = Get<CharacterInstancesListSO>(team).instances[index];
        return new CharacterInstance
        {
            uid = new UniqueIdentifierData(""),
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

    /// <summary>A creature of a kind with the given speed, base health, base power and skills (no formation slot).</summary>
    public static CharacterInstance Creature(string kind, float speed = 50f, float health = 100f, float power = 10f, bool major = false, params string[] skills)
    {
        var c = Get<CharacterSO>(kind).NewCharacterInstance();
        var s = Stats;
        c.SetProperty(s.speedProperty.property!, speed);
        c.SetProperty(s.baseHealthProperty!, health);
        c.SetProperty(s.basePowerProperty!, power);
        c.SetProperty(s.resistanceAttribute!, 0f);
        c.SetProperty(s.powerAttribute!, 0f);
        c.isMajorDragon = major;
        foreach (var skill in skills) c.GetAttackStats().Add(new PropertyAmount(Skill(skill), 1f));
        return c;
    }

    /// <summary>The creature's battle unit, made from its kind's stage template and set up for a side (no scene needed).</summary>
    public static CharacterBattleController Unit(CharacterInstance creature, BattleTeamSO team, Action? majorRequest = null, GameEvent<PickInfo>? picks = null)
    {
        CreatureSceneTemplates.Ensure(creature.model);
        var unit = ((IBattleCharacter)creature).GetBattleUnitTemplateInstance()!;
        unit.Setup(Stats, creature, null, team, creature.GetBattleSkills(), majorRequest, picks);
        return unit;
    }

    /// <summary>Loads the battle with these two sides; the scene's phases start at once.</summary>
    public static BattleSceneParts LoadBattle(EngineHost host, List<CharacterInstance> allies, List<CharacterInstance> enemies)
    {
        Data.SetPlayerCharactersOnBattle(allies);
        Data.SetEnemyCharactersOnBattle(enemies);
        BattleSceneParts? parts = null;
        host.RegisterScene("BattleUnderTest", _ => parts = BattleScene.Build());
        host.LoadScene("BattleUnderTest");
        return parts!;
    }

    /// <summary>Steps until the presentation has spawned both sides and handed over to the battle.</summary>
    public static void UntilFighting(EngineHost host, BattleSceneParts parts) =>
        Assert.True(host.StepUntil(() => parts.Phases.CurrentPhase is BattlePhase, 600), "the battle phase never started");

    /// <summary>Taps the results panel's button, then the reward popup's claim when one shows, and waits out the advert.</summary>
    public static void ClaimResults(EngineHost host)
    {
        FirstRun.FirstRunKit.TapWidget(host, "ResultsButton", 60 * 20);
        host.Step(5);
        if (FirstRun.FirstRunKit.Widget("ClaimRewardsPanel") != null || host.StepUntil(() => FirstRun.FirstRunKit.Widget("CloseButton") != null, 30))
            host.Tap(FirstRun.FirstRunKit.Widget("CloseButton")!.Value.ScreenCenter);
    }

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}
