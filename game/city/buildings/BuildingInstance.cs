/*
 * Keeps what is remembered about each placed building: its kind, position, construction state,
 * payments and the kinds it was before. BuildingSO.GetInstance makes a record with an empty
 * payment list; the AddAcumulatedCosts overloads append to it, and two readers turn it into one
 * total or into amounts per resource. The current kind sits only in model and earlier ones only in
 * upgradedFrom; nothing here moves a kind across when model changes, so the caller does both.
 * BuildingInstancesListSO searches both places.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>The saved record of one placed building.</summary>
public class BuildingInstance : IPropertyContainer, IInstance<BuildingInstance>, IUniqueIdentifier
{
    [NeverNullInSave] public UniqueIdentifierData? uniqueIdentifierData;
    [NeverNullInSave] public BuildingSO? model;
    public List<BuildingSO>? upgradedFrom;
    public List<PropertyAmount> properties = new();
    /// <summary>
    /// A copy of the kind's menu options when made by GetInstance, so adding or removing entries
    /// leaves the kind alone; properties is the kind's own list.
    /// </summary>
    public List<MenuOptionSO> options = new();
    public List<Specification> acumulatedCosts = new();
    public Vector3 position;
    public BuildingControllerState buildingControllerState = new();

    public override List<PropertyAmount> GetAllPropertyAmounts() => properties;

    public string GetMenuName() => model?.GetBuildingName() ?? "";

    public DataAsset? GetModel() => model;

    public T? GetModel<T>() where T : BuildingSO => model as T;

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifierData;

    public void SetPosition(Vector3 value) => position = value;

    public void SetStatus(BuildingControllerState state) => buildingControllerState = state;

    public void AddAcumulatedCosts(List<ResourceAmount> resourceAmounts)
    {
        foreach (var amount in resourceAmounts)
            if (amount != null) acumulatedCosts.Add(amount.ToSpecification());
    }

    /// <summary>
    /// Null entries are kept here, unlike in the ResourceAmount overload, which is why both readers
    /// below check for null.
    /// </summary>
    public void AddAcumulatedCosts(List<Specification> specifications) => acumulatedCosts.AddRange(specifications);

    public void AddAcumulatedCosts(Specification specification) => acumulatedCosts.Add(specification);

    /// <summary>Every payment added together, whatever its resource; the refund works per resource instead.</summary>
    public int GetTotalAcumulatedCosts()
    {
        float total = 0;
        foreach (var c in acumulatedCosts) total += c?.specificationNumber ?? 0;
        // Truncated once, after summing: 2.6 and 2.6 give 5, not 4.
        return (int)MathF.Truncate(total);
    }

    /// <summary>The accumulated costs summed per resource kind, in the order each kind was first paid.</summary>
    public List<ResourceAmount> GetAcumulatedCostsPerResource(float fraction = 1f)
    {
        var totals = new List<(DataAsset? kind, float sum)>();
        foreach (var c in acumulatedCosts)
        {
            if (c == null) continue;
            // Kinds match by reference, and payments without a specification share one null entry.
            int i = totals.FindIndex(t => ReferenceEquals(t.kind, c.specification));
            if (i < 0) totals.Add((c.specification, c.specificationNumber));
            else totals[i] = (totals[i].kind, totals[i].sum + c.specificationNumber);
        }
        // The fraction applies to the sum before truncation: payments of 5 and 5 at 0.5 return 5,
        // where halving each first would return 4. A kind that is not a ResourceConfigurationSO
        // keeps its entry, with a null resource.
        return totals.Select(t => new ResourceAmount(t.kind as ResourceConfigurationSO, (int)MathF.Truncate(t.sum * fraction))).ToList();
    }

    public List<BuildingSO> GetUpgradedFrom() => upgradedFrom ??= new List<BuildingSO>();

    /// <summary>
    /// Appends to the history; earlier entries stay.
    /// </summary>
    public void SetUpgradedFrom(List<BuildingSO> kinds) => GetUpgradedFrom().AddRange(kinds);

    /// <summary>
    /// Builds a new list with the current kind last, so callers can change it without touching the
    /// record.
    /// </summary>
    public List<BuildingSO> GetUpgradeTree()
    {
        var tree = new List<BuildingSO>(upgradedFrom ?? new List<BuildingSO>());
        if (model != null) tree.Add(model);
        return tree;
    }

    public bool IsBeenUpgradedFrom(BuildingSO? kind) => kind != null && upgradedFrom != null && upgradedFrom.Contains(kind);

    public bool IsBuildingOfType(BuildingSO? kind) => kind != null && ReferenceEquals(model, kind);
}

/// <summary>A building's construction state: the active state's name and the wall-clock start of construction.</summary>
public class BuildingControllerState
{
    public string currentState = "";
    public DateTime constructionStartTime;
}

/// <summary>The records of every placed building.</summary>
public class BuildingInstancesListSO : InstancesListSO<BuildingInstance>
{
    public BuildingSO? debugValue;

    public override object? GetDebugValue() => debugValue;

    /// <summary>
    /// A building upgraded from A to B counts for both A and B; a null kind matches nothing.
    /// </summary>
    public bool ContainsBuilding(BuildingSO? kind) => instances.Any(b => b != null && (b.IsBuildingOfType(kind) || b.IsBeenUpgradedFrom(kind)));
}
