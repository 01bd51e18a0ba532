/*
 * Checks the data a battle starts from and what the formation slots make of it. The first tests
 * work on the shared battle data and the stored preferences alone, within a host. The slot tests
 * load a battle through the kit, with empty teams where only the slots matter, and read the slots'
 * HUD and renderers. The last one runs on until the fighting begins, because it looks at where the
 * units stand and which bonus they carry.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Storage;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class BattleDataTests
{
    [Fact]
    public void The_pending_enemy_team_needs_both_the_flag_and_a_creature()
    {
        using var host = Host();
        var data = Data;
        data.SetEnemyCharactersOnBattle(new List<CharacterInstance>());
        data.PendingEnemyTeamToDefeat = true;
        // The field keeps the flag as it was set, while the property also asks for at least one
        // enemy; filling the list is therefore enough to turn the property true without setting
        // the flag again.
        Assert.True(data.isPendingEnemyTeamToDefeat);
        Assert.False(data.PendingEnemyTeamToDefeat);
        data.SetEnemyCharactersOnBattle(new List<CharacterInstance> { FromTeam("battle_enemies_1", 0) });
        Assert.True(data.PendingEnemyTeamToDefeat);
        data.PendingEnemyTeamToDefeat = false;
        Assert.False(data.PendingEnemyTeamToDefeat);
    }

    [Fact]
    public void A_built_game_always_fights_the_real_enemy_list()
    {
        using var host = Host();
        var data = Data;
        data.useDebugBattleUnits = true;
        data.debugOtherCharacterInstances = DataAsset.Create<CharacterInstancesListSO>("debug_enemies");
        // The debug switch is on and a debug list is present, yet the regular list comes back.
        Assert.Same(data.otherCharacterInstances, data.GetEnemyCharactersOnBattle());
    }

    [Fact]
    public void The_first_battle_flag_is_the_word_kept_in_the_preferences()
    {
        using var host = Host();
        // Nothing has been stored yet, and a missing preference counts as the first battle.
        Assert.True(BattleManager.IsFirstBattle);
        BattleManager.IsFirstBattle = false;
        Assert.Equal("False", Prefs.GetString("IsFirstBattle"));
        Assert.False(BattleManager.IsFirstBattle);
        BattleManager.IsFirstBattle = true;
        Assert.Equal("True", Prefs.GetString("IsFirstBattle"));
        Prefs.SetString("IsFirstBattle", "not a word");
        // Text that is neither "True" nor "False" also reads as true, so a damaged preference
        // leads to the first battle instead of an exception.
        Assert.True(BattleManager.IsFirstBattle);
    }

    [Theory]
    [InlineData(1.2f, "+20%")]
    [InlineData(1.5f, "+50%")]
    [InlineData(1.05f, "+5%")]
    public void A_slot_shows_its_boost_as_a_percentage(float multiplier, string shown)
    {
        using var host = Host();
        var type = DataAsset.Create<BattleSlotTypeSO>("test_slot_type");
        type.slotColor = Color.FromHtml("#D1495B");
        type.attributeBoosts = new PropertyAmount(Get<PropertySO>("prop_power_points"), multiplier);
        var asset = DataAsset.Create<BattleSlotSO>("test_slot");
        asset.slotType = type;
        var parts = LoadBattle(host, new List<CharacterInstance>(), new List<CharacterInstance>());
        var slot = parts.Formations.battleFormationSlots[0];
        slot.battleFormation = asset;
        // The slot already got its own asset when the battle was loaded, so Setup must run again
        // to take over the new type's colour and boost.
        slot.Setup();
        Assert.Equal(shown, slot.hud!.text!.Content);
        Assert.Equal(type.slotColor, slot.baseSpriteRenderer!.Color);
        Assert.Equal(type.slotColor, slot.glowRenderer!.Color);
        // Setup fills the hint but leaves it hidden; ShowBonusHint is what turns its canvas on.
        Assert.False(slot.hud.canvas!.Enabled);
        slot.ShowBonusHint();
        Assert.True(slot.hud.canvas.Enabled);
    }

    [Fact]
    public void The_slots_glow_with_their_hints_once_the_battle_is_prepared()
    {
        using var host = Host();
        var parts = LoadBattle(host, new List<CharacterInstance>(), new List<CharacterInstance>());
        // The test never calls ShowBonusHint itself: within these frames the battle has to switch
        // on the glow and the hints.
        host.Step(3);
        Assert.Equal(16, parts.Formations.battleFormationSlots.Count);
        Assert.All(parts.Formations.battleFormationSlots, s =>
        {
            Assert.True(s.glowRenderer!.GameObject.ActiveSelf);
            Assert.True(s.hud!.canvas!.Enabled);
        });
    }

    [Fact]
    public void A_unit_goes_to_the_slot_of_its_side_with_the_slot_bonus()
    {
        using var host = Host();
        var ally = FromTeam("battle_dev_allies", 1);
        var enemy = FromTeam("battle_enemies_1", 0);
        // Both creatures name the same slot asset, so the asset alone cannot tell the two places
        // apart; the unit's team has to decide.
        Assert.Same(ally.battleFormation.battleSlot, enemy.battleFormation.battleSlot);
        var twin = FromTeam("battle_enemies_1", 0);
        var parts = LoadBattle(host, new List<CharacterInstance> { ally }, new List<CharacterInstance> { enemy, twin });
        UntilFighting(host, parts);
        // The allied unit comes first in the list, followed by the two enemies in the order they
        // were passed.
        var units = parts.Battle.battleUnits.Cast<CharacterBattleController>().ToList();
        var allyUnit = units[0];
        var allySlot = parts.Formations.GetCorrespondingSlot(allyUnit)!;
        var enemySlot = parts.Formations.GetCorrespondingSlot(units[1])!;
        Assert.Same(PlayerTeam, allySlot.battleTeam);
        Assert.Same(EnemyTeam, enemySlot.battleTeam);
        Assert.True(Vector3.Distance(allySlot.Transform.Position, allyUnit.Transform.Position) < 0.01f);
        // Two creatures on one slot asset both go to the first matching slot.
        Assert.Same(enemySlot, parts.Formations.GetCorrespondingSlot(units[2]));
        Assert.True(Vector3.Distance(units[1].Transform.Position, units[2].Transform.Position) < 0.01f);

        // The defence slot boosts the resistance by a fifth: the health is refilled to the new maximum.
        var resistance = Stats.resistanceAttribute;
        Assert.Equal(1.2f, allyUnit.GetAttributeMultiplier(resistance));
        // The boosted maximum is rounded up to a whole number.
        Assert.Equal(MathF.Ceiling(Stats.GetHP(ally) * 1.2f), allyUnit.GetMaxHealth());
        Assert.Equal(allyUnit.GetMaxHealth(), allyUnit.GetHealth());
        Assert.NotNull(allyUnit.GetComponentsInChildren<ParticleSystem>(true).FirstOrDefault(p => p.GameObject.Name.Contains("fx_battle_slot_bonus")));
    }
}
