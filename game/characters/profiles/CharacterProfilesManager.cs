/*
 * Gives other code access to one assigned list of character profiles.
 */
using Engine.Core;

namespace Game.Characters;

public class CharacterProfilesManager : Component
{
    public CharacterProfilesListSO? allProfiles;

    public CharacterProfilesListSO? Profiles => allProfiles;
}
