/*
 * Holds the settings shared by every headquarters of this kind. HeadquarterBuilding reads the wait
 * and amount for its refill, while HeadquarterManager and the info descriptor read the building
 * limits.
 */
using Engine.Assets;
using Game.Economy;

namespace Game.City;

/// <summary>The headquarters kind: the city's limits per kind, its level, and its timed refill.</summary>
public class HeadquarterBuildingSO : BuildingSO
{
    public List<Specification> buildingLimitations = new();
    [Range(0)] public float spsecificationReloadTime = 100f;
    /// <summary>
    /// Names both what a refill gives and how much of it.
    /// </summary>
    public Specification targetSpecification = new();
    public Specification battleLimitation = new();
    [Range(0)] public float battleLimitationTime = 3600f;

    /// <summary>
    /// Returns the list itself, so a caller that changes it changes the kind.
    /// </summary>
    public List<Specification> GetBuildingLimitations() => buildingLimitations;

    public float GetWaitTime() => spsecificationReloadTime;

    public Engine.Assets.DataAsset? GetSpecificationScriptable() => targetSpecification.specification;

    public float GetSpecificationAmount() => targetSpecification.specificationNumber;

    public Specification GetBattleLimitation() => battleLimitation;

    public float GetBattleLimitationTime() => battleLimitationTime;

    public override Type GetBehaviourType() => typeof(HeadquarterBuilding);
}
