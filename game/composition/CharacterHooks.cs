using Game.Battle;
using Game.Characters;
using Game.City;
using Game.CityInterface;

namespace Game;

/// <summary>Plugs the subsystems above the characters into the hooks the characters own.</summary>
public static class CharacterHooks
{
    public static void Plug()
    {
        CreatureSceneTemplates.AddStageUnit = CharacterKindBattleUnits.AddStageUnit;
        SanctuaryCharacterController.NewInvisibleData = () => new InvisibleData();
        MainDragonSelectionManager.AddFirstRunSavers = (savers, choice) =>
        {
            savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = choice.currentMainDragon;
            savers.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = choice.playerProfiles;
        };
    }
}
