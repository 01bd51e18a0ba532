/*
 * Turns an egg into a creature by drawing a random kind from those that share its rarity.
 * GetNewCharacterFromContainer is the full path: it picks the kind, raises the profile's counter,
 * makes the instance and applies the team's elements. The Select methods only choose a kind and
 * return null when none fits.
 */
using Engine.Core;
using Game.Characters;
using Game.Progression;

namespace Game.City;

/// <summary>
/// Draws which creature an egg gives outside the hatchery: a kind of the egg's rarity (and role, when asked),
/// counted on the player's profile, wearing the player's team.
/// </summary>
public class HatchCharacterFromCharacterContainerAction : Component
{
    public PlayerProfilesListSO? _mainPlayer;
    public CharacterModelListSO? _bronzeCharacters;
    public CharacterModelListSO? _silverCharacters;
    public CharacterModelListSO? _goldCharacters;
    public RaritySO? _goldRarity;
    public RaritySO? _bronzeRarity;
    public RaritySO? _silverRarity;
    public CharacterModelListSO? _allCharacters;
    [NonSaved] public List<CharacterSO> charactersByRole = new();

    public CharacterInstance? GetNewCharacterFromContainer(CharacterContainerInstance? egg, PropertySO? role = null)
    {
        var rarity = egg?.GetRarity();
        var kind = role == null ? SelectRandomCharacterFromContainer(egg, null) : SelectProgressionCharacterFromContainer(egg, role);
        var profile = _mainPlayer?.GetUnique();
        if (profile != null && rarity != null)
        {
            // Counted by the egg's rarity before the draw is checked, so an egg that ends in the
            // fallback counts too. Rarities are matched by reference.
            if (ReferenceEquals(rarity, _goldRarity)) profile.goldCharacters++;
            if (ReferenceEquals(rarity, _silverRarity)) profile.silverCharacters++;
            if (ReferenceEquals(rarity, _bronzeRarity)) profile.bronzeCharacters++;
        }
        if (kind == null)
        {
            // When no kind fits, the first kind in the full list is used whatever its rarity, and
            // returned without the numeration or the team. Null comes back only if that list has
            // no kinds.
            var fallback = AllKinds().FirstOrDefault(k => k != null);
            if (fallback == null) Debug.LogError("No creature kinds to draw an egg's creature from");
            return fallback?.GetInstance();
        }
        var creature = GetNewCharacter(kind);
        // Without a chosen team the creature keeps its kind's elements rather than wearing none.
        if (profile?.playerTeam is { } team) creature.SetElements(team);
        return creature;
    }

    /// <summary>A kind of the egg's rarity whose role is the given one.</summary>
    public CharacterSO? SelectProgressionCharacterFromContainer(CharacterContainerInstance? egg, PropertySO? role)
    {
        // The list is reused, so it holds the candidates of the latest draw by role until the next
        // one.
        charactersByRole.Clear();
        foreach (var kind in OfRarity(egg))
            if (ReferenceEquals(kind.rolePosition, role)) charactersByRole.Add(kind);
        return charactersByRole.Count == 0 ? null : charactersByRole[GameRandom.Range(0, charactersByRole.Count)];
    }

    public CharacterSO? SelectRandomCharacterFromContainer(CharacterContainerInstance? egg, PropertySO? role)
    {
        if (role != null) return SelectProgressionCharacterFromContainer(egg, role);
        var candidates = OfRarity(egg);
        return candidates.Count == 0 ? null : candidates[GameRandom.Range(0, candidates.Count)];
    }

    public CharacterInstance GetNewCharacter(CharacterSO kind)
    {
        // The numeration rises only after the instance is made; keep this order if GetInstance
        // depends on it.
        var creature = kind.GetInstance();
        kind.IncreaseNumeration();
        return creature;
    }

    List<CharacterSO> OfRarity(CharacterContainerInstance? egg)
    {
        var rarity = egg?.GetRarity();
        var result = new List<CharacterSO>();
        // A missing egg or rarity gives no candidates, rather than matching kinds whose own rarity
        // is unset.
        if (rarity == null) return result;
        foreach (var kind in AllKinds())
            if (kind != null && ReferenceEquals(kind.characterRarity, rarity)) result.Add(kind);
        return result;
    }

    IEnumerable<CharacterSO> AllKinds() => _allCharacters?.characters ?? new List<CharacterSO>();
}
