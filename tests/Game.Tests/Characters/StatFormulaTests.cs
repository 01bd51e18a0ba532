/*
 * Checks the stat formulas of CharacterStatsManagerSO against numbers worked out by hand:
 * converted abilities, coin reward, energy and its maximum, battle stats and the growth on a level
 * gained. A test opens a host with the content loaded, fills a PropertyBag by property id, calls
 * the manager and reads the result back through its getters or from the bag. The manager keeps no
 * creature of its own; the container is passed to each formula. Some tests change the ranges on
 * the manager's properties first, to make one step of a formula visible.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.City;

namespace Game.Tests.Characters;

public class StatFormulaTests
{
    static CharacterStatsManagerSO Stats => CharacterContent.Get<CharacterStatsManagerSO>("character_stats");
    static PropertySO P(string id) => CharacterContent.Get<PropertySO>(id);

    /// <summary>
    /// Ids are looked up in the loaded content, so a host must be open before this is called.
    /// </summary>
    static PropertyBag Bag(params (string id, float value)[] amounts)
    {
        var bag = new PropertyBag();
        foreach (var (id, value) in amounts) bag.amounts.Add(new PropertyAmount(P(id), value));
        return bag;
    }

    /// <summary>
    /// The ranks change at 10, 25, 50 and 100, and a threshold belongs to the higher rank. The 49.9
    /// row shows that resistance is compared unrounded: rounding it to 50 first would give Expert.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.00f, "Rookie", 100)]
    [InlineData(9f, 1.00f, "Rookie", 100)]
    [InlineData(10f, 1.01f, "Amateur", 101)]
    [InlineData(24f, 1.01f, "Amateur", 101)]
    [InlineData(25f, 1.02f, "Veteran", 102)]
    [InlineData(49f, 1.02f, "Veteran", 102)]
    [InlineData(49.9f, 1.02f, "Veteran", 102)]
    [InlineData(50f, 1.03f, "Expert", 103)]
    [InlineData(99f, 1.03f, "Expert", 103)]
    [InlineData(100f, 1.04f, "Superstar", 104)]
    [InlineData(250f, 1.04f, "Superstar", 104)]
    public void TheResistancePointsGiveTheRankFactorOfTheConvertedAbilities(float resistance, float factor, string rank, int converted)
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        // With an outer range of 0 to 100 a strength of 100 stays 100, so the converted value
        // shows the factor directly. The 104 for a Superstar also shows that the outer maximum
        // does not cap the result after the factor.
        stats.strengthProperty.externalRange = new Vector2(0, 100);
        var creature = Bag(("prop_strength", 100), ("prop_resistance_points", resistance));

        Assert.Equal(factor, stats.RankMultiplier(resistance));
        Assert.Equal(rank, stats.GetConvertedRank(resistance));
        Assert.Equal(converted, stats.GetConvertedStrength(creature));
    }

    [Theory]
    [InlineData(-5f, 0f, 40)]   // below the inner range: the outer minimum
    [InlineData(0f, 0f, 40)]
    [InlineData(50f, 0f, 69)]   // 69.5 truncated
    [InlineData(100f, 0f, 99)]
    [InlineData(150f, 0f, 99)]  // above the inner range: the outer maximum
    [InlineData(50f, 50f, 71)]  // 69 × 1.03 = 71.07
    public void AbilitiesAreClampedRemappedAndTruncatedBeforeAndAfterTheFactor(float raw, float resistance, int converted)
    {
        using var host = CharacterContent.Host();
        // One raw value serves the three abilities, so their ranges in the content have to agree.
        // With an outer range of 40 to 99, a raw 50 gives 40 + 59 × 0.5 = 69.5.
        var creature = Bag(("prop_strength", raw), ("prop_speed", raw), ("prop_dexterity", raw), ("prop_resistance_points", resistance));
        Assert.Equal(converted, Stats.GetConvertedStrength(creature));
        Assert.Equal(converted, Stats.GetConvertedSpeed(creature));
        Assert.Equal(converted, Stats.GetConvertedDexterity(creature));
    }

    [Fact]
    public void TheRemappedValueIsTruncatedBeforeTheFactor()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        // An outer range of 0 to 100 leaves the value as it is, so 67.8 reaches the truncation
        // with its fraction.
        stats.dexterityProperty.externalRange = new Vector2(0, 100);
        // 67.8 → 67, and 67 × 1.03 = 69.01 → 69 (68.8 untruncated would give 70).
        Assert.Equal(69, stats.GetConvertedDexterity(Bag(("prop_dexterity", 67.8f), ("prop_resistance_points", 50))));
    }

    /// <summary>
    /// The rows tell the rounding modes apart: rounding halves up would fail on 6.5 and 2.5, and
    /// truncating would fail on 7.5, 3.5 and 7.6.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 8)]
    [InlineData(6.5f, 6)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(7.4f, 7)]
    [InlineData(7.6f, 8)]
    public void TheCoinRewardIsRoundedHalvesToEven(float value, int stored)
    {
        using var host = CharacterContent.Host();
        var creature = Bag();
        Stats.SetCoinRewardAttribute(creature, value);
        // The property itself already holds the whole number, so the rounding happens on writing
        // and not in the getter.
        Assert.Equal(stored, creature.GetProperty(P("prop_coin_reward")));
        Assert.Equal(stored, Stats.GetCoinRewardAttribute(creature));
    }

    public enum EnergyStep { Add, Reduce, AddMax, ReduceMax, AddFull, RemoveFull }

    /// <summary>
    /// RemoveFull shows that the order counts: the maximum drops to 7 and cuts the energy to 7,
    /// then 3 comes off and leaves 4, whereas taking the energy first would leave 5. The maximum
    /// itself has no floor, as the −3 shows; the energy does.
    /// </summary>
    [Theory]
    [InlineData(EnergyStep.Add, 8f, 10f, 5f, 10f, 10f)]      // past the maximum: the maximum
    [InlineData(EnergyStep.Add, 3f, 10f, 2f, 5f, 10f)]
    [InlineData(EnergyStep.Reduce, 3f, 10f, 5f, 0f, 10f)]    // below 0: 0
    [InlineData(EnergyStep.AddMax, 8f, 10f, 5f, 8f, 15f)]
    [InlineData(EnergyStep.ReduceMax, 8f, 10f, 4f, 6f, 6f)]  // a lower maximum lowers the energy
    [InlineData(EnergyStep.ReduceMax, 2f, 2f, 5f, 0f, -3f)]  // a negative maximum leaves 0
    [InlineData(EnergyStep.AddFull, 8f, 10f, 2f, 10f, 12f)]
    [InlineData(EnergyStep.RemoveFull, 8f, 10f, 3f, 4f, 7f)] // the lower maximum first cuts 8 to 7
    public void EnergyStaysBetweenZeroAndItsMaximum(EnergyStep step, float energy, float max, float value, float energyAfter, float maxAfter)
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var creature = Bag(("prop_energy", energy), ("prop_max_energy", max));
        // The delegate type selects the overloads that take a float, as AddMaxEnergy also has one
        // that takes a wound.
        Action<IPropertyContainer, float> run = step switch
        {
            EnergyStep.Add => stats.AddEnergy,
            EnergyStep.Reduce => stats.ReduceEnergy,
            EnergyStep.AddMax => stats.AddMaxEnergy,
            EnergyStep.ReduceMax => stats.ReduceMaxEnergy,
            EnergyStep.AddFull => stats.AddFullEnergy,
            _ => stats.RemoveFullEnergy,
        };
        run(creature, value);
        Assert.Equal(energyAfter, stats.GetEnergy(creature));
        Assert.Equal(maxAfter, stats.GetMaxEnergy(creature));
    }

    [Fact]
    public void EachEnergyChangeTellsItsListenersOnce()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var creature = Bag(("prop_energy", 5), ("prop_max_energy", 10));
        int raised = 0;
        stats.OnCharacterUpdate.AddListener(() => raised++);

        stats.AddEnergy(creature, 1);
        Assert.Equal(1, raised);
        stats.ReduceMaxEnergy(creature, 1);
        Assert.Equal(2, raised);
        // The energy is 6 of 9 here, so the clamp has nothing to change, yet it still raises the
        // event.
        stats.ClampEnergy(creature);
        Assert.Equal(3, raised);
        // Filling up raises no event, although the energy goes from 6 to 9; code that relies on
        // the listeners gets no notice from this call.
        stats.SetEnergyFull(creature);
        Assert.Equal(3, raised);
        Assert.Equal(9f, stats.GetEnergy(creature));
        // Maximum, then energy: two changes.
        stats.AddFullEnergy(creature);
        Assert.Equal(5, raised);
    }

    [Fact]
    public void AWoundTakesItsDamageFromTheMaximumEnergyAndGivesItBack()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var creature = Bag(("prop_energy", 10), ("prop_max_energy", 10));
        var kind = DataAsset.Create<WoundBuildingSO>("wound_test");
        kind.woundDamageValue = 3;
        var wound = new GameObject("Wound").AddComponent<WoundBuilding>();
        wound.woundBuildingModel = kind;

        // The maximum falls to 10 − 3 = 7 and pulls the energy down with it. Giving the damage
        // back raises the maximum alone, so the energy stays at 7.
        stats.RemoveMaxEnergy(creature, wound);
        Assert.Equal((7f, 7f), (stats.GetMaxEnergy(creature), stats.GetEnergy(creature)));
        stats.AddMaxEnergy(creature, wound);
        Assert.Equal((10f, 7f), (stats.GetMaxEnergy(creature), stats.GetEnergy(creature)));
        // A wound kind whose damage was not set counts as 1.
        Assert.Equal(1f, DataAsset.Create<WoundBuildingSO>("default_wound").GetWoundDamageValue());

        // The cast names the wound overload. A null wound is logged as an error and leaves the
        // maximum at 10 instead of throwing.
        stats.AddMaxEnergy(creature, (WoundBuilding?)null);
        Assert.Equal(10f, stats.GetMaxEnergy(creature));
        Assert.True(Debug.HasLogged("Wound is null", LogLevel.Error));
    }

    [Fact]
    public void TakingFromAnEnergyNeverHeldLeavesZeroAndAddingCreatesIt()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var creature = Bag(("prop_max_energy", 10));
        stats.ReduceEnergy(creature, 4);
        Assert.Equal(0f, stats.GetEnergy(creature));
        stats.AddEnergy(creature, 4);
        Assert.Equal(4f, stats.GetEnergy(creature));
    }

    [Fact]
    public void AttributesGrowTheBattleAndMapStats()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var creature = Bag(("prop_level", 2), ("prop_base_health", 100), ("prop_base_power", 20), ("prop_base_speed", 4),
            ("prop_base_extenuation", 30), ("prop_base_skill_refresh", 1), ("prop_base_load", 20));
        stats.SetResistanceAttribute(creature, 5);
        stats.SetPowerAttribute(creature, 2);
        stats.SetAgilityAttribute(creature, 1);

        // The last argument compares to three decimals, because float factors such as 0.1 are not
        // exact.
        Assert.Equal(150f, stats.GetHP(creature), 3);             // 100 + 100 × 0.1 × 5
        Assert.Equal(24f, stats.GetPower(creature), 3);           // 20 + 20 × 0.1 × 2
        Assert.Equal(4.2f, stats.GetSpeedStat(creature), 3);      // 4 + 4 × 0.05 × 1
        Assert.Equal(37.5f, stats.GetExtenuationTime(creature), 3);
        Assert.Equal(1.05f, stats.GetSkillRefreshBonus(creature), 3);
        Assert.Equal(30f, stats.GetLoadCapacity(creature), 3);
        // Two levels less 5 + 2 + 1 points set gives −6; the result is not held at zero.
        Assert.Equal(-6, stats.GetFreeAttributePoints(creature)); // more points set than levels

        var skill = DataAsset.Create<SkillSO>("bite");
        skill.skillBasePower = 10;
        skill.unitPowerMultiplier = 0.5f;
        // The skill uses the grown power and not the base: 10 + 0.5 × 24 = 22, where the base of
        // 20 would give 20.
        Assert.Equal(22f, stats.GetSkillPower(skill, creature), 3);
    }

    [Fact]
    public void ALevelGainedGrowsTheAbilitiesAndScalesTheCoinReward()
    {
        using var host = CharacterContent.Host();
        var creature = Bag(("prop_strength", 50), ("prop_speed", 40), ("prop_dexterity", 30), ("prop_coin_reward", 10));
        var progression = new GameObject("Progression").AddComponent<LevelStatProgressionManager>();
        progression.characterStatsManager = Stats;

        progression.IncreasePropertyBasedOnLevel(creature);

        // The whole list is compared, so this also shows that no level entry was created: the bag
        // had none and still has four entries.
        Assert.Equal(new[] { 52f, 42f, 32f, 11f }, creature.amounts.Select(a => a.propertyValue));
    }

    [Fact]
    public void EveryFormulaReadsAMissingPropertyAsZero()
    {
        using var host = CharacterContent.Host();
        var stats = Stats;
        var empty = Bag();
        Assert.Equal(0, stats.GetLevel(empty));
        Assert.Equal(0f, stats.GetStrength(empty));
        Assert.Equal(0f, stats.GetHP(empty));
        // A missing speed reads 0, which maps to the outer minimum of 40, so this result is not
        // zero.
        Assert.Equal(40, stats.GetConvertedSpeed(empty));
        Assert.Equal(0, stats.GetFreeAttributePoints(empty));
        // This comes last to show that none of the getters above created an entry.
        Assert.Empty(empty.amounts);
    }
}
