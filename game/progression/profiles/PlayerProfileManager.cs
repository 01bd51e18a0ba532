using Game.Characters;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Answers which team element the user plays with.</summary>
public class PlayerProfileManager : Singleton<PlayerProfileManager>
{
    public PlayerProfilesListSO? playerProfilesList;
    public CharacterInstancesListSO? mainCharacterInstance;
    public EmptyEventSO? OnPersistencyLoaded;

    public ElementSO? GetMainCharacterElement() => playerProfilesList?.GetUnique()?.GetTeam();
}
