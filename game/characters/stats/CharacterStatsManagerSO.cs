/*
 * Maps stat names to property assets and computes a creature's figures from whatever container is
 * passed in, keeping no per-creature state itself. Derived stats go through Grown, shown abilities
 * through Convert and the rank table, and plain writes through Set. Energy additions and
 * reductions go through ChangeEnergy, which ends in ClampEnergy to bring current energy back in
 * range and raise OnCharacterUpdate. The other setters and the ability growth methods raise no
 * event.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// Which properties hold a creature's level, abilities, attributes and energy, and the formulas over them.
/// Every formula reads a property container, so it serves creatures, eggs and anything else that holds properties.
/// </summary>
public class CharacterStatsManagerSO : DataAsset
{
    public PropertySO? level;
    public float healthMultiplier;
    public float extenuationMultiplier;
    public float loadCapacityMultiplier;
    public float speedMultiplier;
    public float skillRefreshBonusMultiplier;
    public float powerMultiplier;
    public float coinsMultiplier;
    public PropertySO? agilityAttribute;
    public PropertySO? powerAttribute;
    public PropertySO? resistanceAttribute;
    public PropertySO? CoinRewardAttribute;
    public PropertyData strengthProperty = new();
    public PropertyData speedProperty = new();
    public PropertyData dexterityProperty = new();
    public PropertySO? baseHealthProperty;
    public PropertySO? basePowerProperty;
    public PropertySO? baseExtenuationTimeProperty;
    public PropertySO? baseSpeedProperty;
    public PropertySO? baseSkillRefreshProperty;
    public PropertySO? baseLoadCapacityProperty;
    public PropertySO? maxEnergyProperty;
    public PropertySO? currentEnergyProperty;
    /// <summary>
    /// Carries no argument, so a listener is not told which container changed and has to read again
    /// the one it cares about. Within this class only ClampEnergy raises it.
    /// </summary>
    [NonSaved] public GameEvent OnCharacterUpdate = new();

    /// <summary>
    /// Must stay sorted from the highest threshold down, because the lookups take the first row
    /// reached. Sorted upwards, 100 would stop at the row for 10.
    /// </summary>
    static readonly (int atLeast, decimal factor, string name)[] Ranks =
    {
        (100, 1.04m, "Superstar"),
        (50, 1.03m, "Expert"),
        (25, 1.02m, "Veteran"),
        (10, 1.01m, "Amateur"),
    };

    public int GetLevel(IPropertyContainer c) => (int)c.GetProperty(level);

    public void SetLevel(IPropertyContainer c, int value) => Set(c, level, value);

    public float GetStrength(IPropertyContainer c) => c.GetProperty(strengthProperty.property);

    public float GetSpeed(IPropertyContainer c) => c.GetProperty(speedProperty.property);

    public float GetDexterity(IPropertyContainer c) => c.GetProperty(dexterityProperty.property);

    /// <summary>
    /// Adds the ability's fixed propertyMultiplier to the raw value, so growth is the same amount
    /// each time and does not compound.
    /// </summary>
    public void AddStrength(IPropertyContainer c) => Grow(c, strengthProperty);

    public void AddSpeed(IPropertyContainer c) => Grow(c, speedProperty);

    public void AddDexterity(IPropertyContainer c) => Grow(c, dexterityProperty);

    public int GetConvertedStrength(IPropertyContainer c) => Convert(c, strengthProperty);

    public int GetConvertedSpeed(IPropertyContainer c) => Convert(c, speedProperty);

    public int GetConvertedDexterity(IPropertyContainer c) => Convert(c, dexterityProperty);

    public int GetAgilityAttribute(IPropertyContainer c) => (int)c.GetProperty(agilityAttribute);

    public int GetResistanceAttribute(IPropertyContainer c) => (int)c.GetProperty(resistanceAttribute);

    public int GetPowerAttribute(IPropertyContainer c) => (int)c.GetProperty(powerAttribute);

    public int GetCoinRewardAttribute(IPropertyContainer c) => (int)c.GetProperty(CoinRewardAttribute);

    public void SetAgilityAttribute(IPropertyContainer c, int value) => Set(c, agilityAttribute, value);

    public void SetResistanceAttribute(IPropertyContainer c, int value) => Set(c, resistanceAttribute, value);

    public void SetPowerAttribute(IPropertyContainer c, int value) => Set(c, powerAttribute, value);

    /// <summary>Stored as a whole number, halves going to the even neighbour.</summary>
    public void SetCoinRewardAttribute(IPropertyContainer c, float value) =>
        Set(c, CoinRewardAttribute, MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>
    /// Points not yet spent: level 7 with 2 agility, 1 resistance and 1 power leaves 3. Coin reward
    /// does not count as spending. The result is not clamped, so it goes negative if more points
    /// are assigned than the level grants.
    /// </summary>
    public int GetFreeAttributePoints(IPropertyContainer c) =>
        GetLevel(c) - GetAgilityAttribute(c) - GetResistanceAttribute(c) - GetPowerAttribute(c);

    public float GetHP(IPropertyContainer c) => Grown(c, baseHealthProperty, healthMultiplier, GetResistanceAttribute(c));

    public float GetPower(IPropertyContainer c) => Grown(c, basePowerProperty, powerMultiplier, GetPowerAttribute(c));

    public float GetSpeedStat(IPropertyContainer c) => Grown(c, baseSpeedProperty, speedMultiplier, GetAgilityAttribute(c));

    /// <summary>
    /// Resistance points feed this stat as well as health and load capacity, so one point spent
    /// there raises three figures at once, each by its own multiplier.
    /// </summary>
    public float GetExtenuationTime(IPropertyContainer c) =>
        Grown(c, baseExtenuationTimeProperty, extenuationMultiplier, GetResistanceAttribute(c));

    public float GetSkillRefreshBonus(IPropertyContainer c) =>
        Grown(c, baseSkillRefreshProperty, skillRefreshBonusMultiplier, GetAgilityAttribute(c));

    public float GetLoadCapacity(IPropertyContainer c) =>
        Grown(c, baseLoadCapacityProperty, loadCapacityMultiplier, GetResistanceAttribute(c));

    /// <summary>
    /// A flat base plus a share of the creature's power: base 10, power 20 and unit multiplier 0.5
    /// give 10 + 20 × 0.5 = 20. A missing skill is logged and counts as 0.
    /// </summary>
    public float GetSkillPower(SkillSO? skill, IPropertyContainer c)
    {
        if (skill == null)
        {
            Debug.LogError("Skill is null");
            return 0f;
        }
        return skill.skillBasePower + GetPower(c) * skill.unitPowerMultiplier;
    }

    public float GetMaxEnergy(IPropertyContainer c) => c.GetProperty(maxEnergyProperty);

    public float GetEnergy(IPropertyContainer c) => c.GetProperty(currentEnergyProperty);

    /// <summary>
    /// Writes the maximum straight into current energy through Set, without passing through
    /// ClampEnergy, so OnCharacterUpdate is not raised.
    /// </summary>
    public void SetEnergyFull(IPropertyContainer c) => Set(c, currentEnergyProperty, GetMaxEnergy(c));

    // Each change below tells its listeners once, after the energy is back in range.

    public void AddEnergy(IPropertyContainer c, float value) => ChangeEnergy(c, currentEnergyProperty, value, add: true);

    public void ReduceEnergy(IPropertyContainer c, float value) => ChangeEnergy(c, currentEnergyProperty, value, add: false);

    public void AddMaxEnergy(IPropertyContainer c, float value) => ChangeEnergy(c, maxEnergyProperty, value, add: true);

    /// <summary>
    /// Lowering the maximum also cuts current energy down to it: 10 of 10 reduced by 4 becomes 6 of
    /// 6. Raising the maximum again later does not give that energy back.
    /// </summary>
    public void ReduceMaxEnergy(IPropertyContainer c, float value) => ChangeEnergy(c, maxEnergyProperty, value, add: false);

    public void AddMaxEnergy(IPropertyContainer c, IWound? wound) => AddMaxEnergy(c, WoundDamage(wound));

    public void RemoveMaxEnergy(IPropertyContainer c, IWound? wound) => ReduceMaxEnergy(c, WoundDamage(wound));

    public void AddFullEnergy(IPropertyContainer c) => AddFullEnergy(c, 1);

    public void RemoveFullEnergy(IPropertyContainer c) => RemoveFullEnergy(c, 1);

    public void AddFullEnergy(IPropertyContainer c, float value)
    {
        // The maximum has to rise first. From 10 of 10, adding 5 gives 10 of 15 and then 15 of 15;
        // the other way round, the new energy would be clamped back to 10 and end at 10 of 15.
        // Each step raises OnCharacterUpdate, so listeners hear of it twice.
        AddMaxEnergy(c, value);
        AddEnergy(c, value);
    }

    public void RemoveFullEnergy(IPropertyContainer c, float value)
    {
        ReduceMaxEnergy(c, value);
        ReduceEnergy(c, value);
    }

    public void ClampEnergy(IPropertyContainer c)
    {
        KeepEnergyInRange(c);
        OnCharacterUpdate.Invoke();
    }

    /// <summary>
    /// The count is truncated before the lookup, so 24.9 still ranks as 24 and gives 1.01.
    /// GetConvertedRank truncates the same way and reads the same table, which keeps name and
    /// factor in step.
    /// </summary>
    public float RankMultiplier(float matches) => (float)RankFactor((int)matches);

    public string GetConvertedRank(float matches)
    {
        var n = (int)matches;
        foreach (var rank in Ranks)
            if (n >= rank.atLeast) return rank.name;
        return "Rookie";
    }

    /// <summary>
    /// The raw ability clamped to its inner range, mapped onto its outer range and truncated, then scaled by
    /// the rank factor of the resistance points and truncated again.
    /// </summary>
    int Convert(IPropertyContainer c, PropertyData ability)
    {
        var raw = c.GetProperty(ability.property);
        var mapped = MathExtensions.Remap(raw, ability.internalRange.X, ability.internalRange.Y, ability.externalRange.X, ability.externalRange.Y);
        // Resistance points set the rank for all three abilities, not just one. The final
        // truncation can swallow a small bonus: a mapped 60 with 10 resistance points gives 60.6
        // and is shown as 60.
        var factor = RankFactor(GetResistanceAttribute(c));
        // Exact decimals: 100 × 1.01 must give 101, which single floats make 100.99999.
        return (int)((int)mapped * factor);
    }

    /// <summary>
    /// A missing wound is logged and counts as 0 damage; the energy change still runs with that 0,
    /// so listeners are told all the same.
    /// </summary>
    static float WoundDamage(IWound? wound)
    {
        if (wound != null) return wound.GetWoundDamage();
        Debug.LogError("Wound is null");
        return 0f;
    }

    static decimal RankFactor(int n)
    {
        foreach (var rank in Ranks)
            if (n >= rank.atLeast) return rank.factor;
        return 1.0m;
    }

    /// <summary>
    /// Growth is linear in the points: base 100, multiplier 0.05 and 4 points give 100 + 100 × 0.05
    /// × 4 = 120. With no points the base comes back unchanged, and a base of 0 stays 0 whatever
    /// the points.
    /// </summary>
    static float Grown(IPropertyContainer c, PropertySO? baseProperty, float multiplier, int points)
    {
        var b = c.GetProperty(baseProperty);
        return b + b * multiplier * points;
    }

    static void Grow(IPropertyContainer c, PropertyData ability)
    {
        // An ability without a property is skipped silently here, whereas Set logs an error.
        if (ability.property != null) c.AddProperty(ability.property, ability.propertyMultiplier);
    }

    static void Set(IPropertyContainer c, PropertySO? property, float value)
    {
        if (property != null) c.SetProperty(property, value);
        else Debug.LogError("Stat property is not set in the stats asset");
    }

    /// <summary>
    /// Common path for current and maximum energy. If the property is not assigned it logs and
    /// returns early, so nothing changes and listeners are not told.
    /// </summary>
    void ChangeEnergy(IPropertyContainer c, PropertySO? property, float value, bool add)
    {
        if (property == null)
        {
            Debug.LogError("Energy property is not set in the stats asset");
            return;
        }
        // Taking from an energy never held does nothing; adding creates it.
        if (add) c.AddProperty(property, value);
        else c.SubstractProperty(property, value);
        // Needed after a change to either property, since a lower maximum can leave current energy
        // above it.
        ClampEnergy(c);
    }

    // Never below 0, never above the maximum (a maximum below 0 leaves 0).
    void KeepEnergyInRange(IPropertyContainer c)
    {
        // The outer Max lets 0 win over a negative maximum: energy 8 with maximum -2 gives -2,
        // then 0. Swapping the two calls would store -2.
        var clamped = MathF.Max(0f, MathF.Min(GetEnergy(c), GetMaxEnergy(c)));
        Set(c, currentEnergyProperty, clamped);
    }
}
