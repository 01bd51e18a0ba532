/*
 * Shares one list with its callers, uncopied, and finds members by hashing their traits.
 */
using Engine.Assets;

namespace Game.Characters;

/// <summary>A set of collectables, found by their identifiers.</summary>
public class CollectionSO : DataAsset
{
    public List<CollectableSO> collectables = new();

    public List<CollectableSO> GetCollection() => collectables;

    public void SetCollectables(List<CollectableSO>? list) => collectables = list ?? new List<CollectableSO>();

    public void Clear() => collectables.Clear();

    /// <summary>
    /// Each comparison prunes, sorts and rehashes that asset's traits; the first match wins.
    /// </summary>
    public CollectableSO? GetCharacter(string id) => collectables.FirstOrDefault(c => c != null && c.GetUniqueID() == id);
}
