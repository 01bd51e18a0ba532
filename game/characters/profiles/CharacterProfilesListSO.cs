/*
 * Holds the character profiles and draws one at random, from all of them or from those outside a
 * given list.
 */
using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

public class CharacterProfilesListSO : DataAsset
{
    public List<CharacterProfileSO> characterProfiles = new();

    /// <summary>
    /// Hands out the list itself, so a caller's changes alter this asset.
    /// </summary>
    public List<CharacterProfileSO> GetCharactersProfile() => characterProfiles;

    public CharacterProfileSO? GetRandomProfile() => Draw(characterProfiles);

    /// <summary>A uniformly drawn profile that is not in the given list.</summary>
    public CharacterProfileSO? GetRandomProfileFiltered(List<CharacterProfileSO> excluded) =>
        Draw(characterProfiles.Where(p => !excluded.Contains(p)).ToList());

    CharacterProfileSO? Draw(List<CharacterProfileSO> from)
    {
        // Also reached when the filter has excluded every profile; callers must expect null.
        if (from.Count == 0)
        {
            Debug.LogError($"No profile to draw from in {id}");
            return null;
        }
        return from[GameRandom.Range(0, from.Count)];
    }
}
