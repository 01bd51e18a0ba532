using Engine.Core;


namespace Game;

public class CharacterProfilesManager : Component
{
    public CharacterProfilesListSO? allProfiles;

    public CharacterProfilesListSO? Profiles => allProfiles;
}
