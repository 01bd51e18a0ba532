/*
 * Holds ordered lists of building kinds and the small types that go with them: phase assets, a
 * one-kind event and a string helper. The order of allBuildingTypes matters, since
 * GetFirstBuilding and ContainsAnyOfUntil read positions as well as membership.
 */
using Engine.Assets;
using Engine.Core;
using Game.CityInterface;

namespace Game.City;

/// <summary>A list of building kinds.</summary>
public class BuildingsListSO : DataAsset
{
    public List<BuildingSO> allBuildingTypes = new();
    public MenuOptionSO? debugBuildingMenuOption;

    /// <summary>
    /// Hands out the asset's own list, not a copy, so a caller that changes it changes the list for
    /// everyone.
    /// </summary>
    public List<BuildingSO> GetBuildings() => allBuildingTypes;

    /// <summary>
    /// Needs at least one kind: an empty list has no valid index and the indexer throws, where
    /// GetFirstBuilding returns null.
    /// </summary>
    public BuildingSO GetRandomBuilding() => allBuildingTypes[GameRandom.Range(0, allBuildingTypes.Count)];

    public BuildingSO? GetFirstBuilding() => allBuildingTypes.Count > 0 ? allBuildingTypes[0] : null;

    public bool ContainsAnyOf(List<BuildingSO> kinds) => kinds.Any(allBuildingTypes.Contains);

    /// <summary>Whether any of the kinds comes before <paramref name="currentNeededBuilding"/> in the list.</summary>
    public bool ContainsAnyOfUntil(List<BuildingSO> kinds, BuildingSO? currentNeededBuilding)
    {
        int i = currentNeededBuilding == null ? -1 : allBuildingTypes.IndexOf(currentNeededBuilding);
        // Null and unlisted kinds both give -1, and nothing stands before index 0, so all three
        // answer false.
        if (i <= 0) return false;
        // With the list A, B, C and C needed, i is 2, so A or B matches and C does not. The j >= 0
        // test keeps out unlisted kinds, whose -1 would pass j < i.
        return kinds.Any(k => allBuildingTypes.IndexOf(k) is var j && j >= 0 && j < i);
    }
}

/// <summary>The base of a kind's extra instance record.</summary>
public class BuildingTypeInstance
{
    public BuildingInstance? parentInstance;
    public string someName = "Hello";
}

/// <summary>An event whose payload is one building kind.</summary>
public class BuildingSOEvent
{
    readonly GameEvent<BuildingSO> _event = new();

    public void AddListener(Action<BuildingSO> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<BuildingSO> listener) => _event.RemoveListener(listener);

    public void Invoke(BuildingSO kind) => _event.Invoke(kind);
}

public class BuildingPhaseSO : DataAsset
{
}

public class BuildingPhasesRepositorySO : DataAsset
{
    public BuildingPhaseSO? emptyPlotState;
    public BuildingPhaseSO? buildingWorkingState;
    public BuildingPhaseSO? buildingConstructionState;
    public BuildingPhaseSO? buildingIdleState;
    public BuildingPhaseSO? buildineWaitForClaimState;
}

public static class StringExtensions
{
    /// <summary>
    /// Changes the first character only, independent of culture: "farm house" gives "Farm house".
    /// Null and empty input throw.
    /// </summary>
    public static string FirstCharToUpper(this string? input)
    {
        if (input == null) throw new ArgumentNullException(nameof(input));
        if (input.Length == 0) throw new ArgumentException("input cannot be empty", nameof(input));
        return char.ToUpperInvariant(input[0]) + input[1..];
    }
}
