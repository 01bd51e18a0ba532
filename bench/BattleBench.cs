using Engine.Assets;
using Game.Battle;
using Game.Characters;
using Game.Foundation;

namespace Bench;

/// <summary>
/// One frame of a battle's game logic with nine units a side, without drawing: the turn loop running, units acting
/// with their skills, bars, badges and floating numbers moving, the displays facing the camera and scaled by distance.
/// Printed as milliseconds and as a share of a 16.7 ms frame, with its goal.
/// </summary>
public static class BattleBench
{
    const double GoalPercent = 6.0;
    const int PerSide = 9;

    public static void Run()
    {
        const string name = "battle frame, 18 units on the field, the turn loop acting with skills, bars and numbers (game logic, no drawing)";
        using var host = Program.ContentHost(name);
        if (host == null) return;
        var data = Assets.Get<BattleDataSO>(BattleContent.BattleData)!;
        data.SetPlayerCharactersOnBattle(Side("battle_dev_allies"));
        data.SetEnemyCharactersOnBattle(Side("battle_enemies_3"));
        BattleSceneParts? parts = null;
        host.RegisterScene("BenchBattle", _ => parts = BattleScene.Build());
        host.LoadScene("BenchBattle");
        if (!host.StepUntil(() => parts!.Phases.CurrentPhase is BattlePhase, 1200) || parts!.Battle.battleUnits.Count != 2 * PerSide)
        {
            Program.Skipped(name, "the battle never started with both sides");
            return;
        }
        // Nobody falls, so the fight goes on through the measurement with every unit in it.
        foreach (var unit in parts.Battle.battleUnits) unit.SetInmortal(true);
        host.Step(120);
        Program.FrameShareRow(name, host, GoalPercent);
    }

    /// <summary>Nine copies of a content team's creatures on the side's slots in turn (the first one's dragon kept major).</summary>
    static List<CharacterInstance> Side(string team)
    {
        var models = Assets.Get<CharacterInstancesListSO>(team)!.instances;
        var slots = new[] { "slot_defense_1", "slot_defense_2", "slot_defense_3", "slot_defense_4", "slot_offense_1", "slot_offense_2", "slot_offense_3", "slot_quarterback", "slot_quarterback" };
        var side = new List<CharacterInstance>();
        for (int i = 0; i < PerSide; i++)
        {
            var model = models[i % models.Count];
            var c = new CharacterInstance
            {
                uid = new UniqueIdentifierData(""),
                model = model.model,
                configuredName = model.configuredName,
                configuredNumber = model.configuredNumber,
                stats = model.GetStats().Select(PropertyAmount.CreateClone).ToList(),
                attakcStats = model.GetAttackStats().Select(PropertyAmount.CreateClone).ToList(),
                elements = new List<ElementSO>(model.GetElements()),
                isMajorDragon = i == 0 && model.isMajorDragon,
            };
            c.SetFormation(Assets.Get<BattleSlotSO>(slots[i]));
            side.Add(c);
        }
        return side;
    }
}
