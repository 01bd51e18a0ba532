/*
 * Fills four static delegates so that character code can call into battle, city and interface
 * code. GameComposition.Wire calls Plug as the assembly loads; the delegate bodies run only later,
 * when their owners invoke them.
 */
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
        Quillon.CharactersSystem.InjectFigure = (list, copy) =>
        {
            // The first main-dragon kind stands in when the list has another type or no unique
            // instance. With no creature at all, the null-conditional chain below returns null and
            // injects nothing.
            var creature = (list as CharacterInstancesListSO)?.GetUnique() ?? Engine.Assets.Assets.All<CharacterSO>().FirstOrDefault(k => k.isMainDragon)?.GetInstance();
            // Inactive children count too, so repeated calls on one copy add no second
            // placeholder.
            if (copy.GetComponentInChildren<CharacterAvatarPlaceholder>(true) == null) copy.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
            return creature?.model?.InjectModularCharacterAvatar(copy, null);
        };
        MainDragonSelectionManager.AddFirstRunSavers = (savers, choice) =>
        {
            savers.AddComponent<CharacterPersistencyManager>().characterInstancesList = choice.currentMainDragon;
            savers.AddComponent<PlayerProfilePersistencyManager>().playerProfileInstancesList = choice.playerProfiles;
            // The first run's way into the city ends with the opening zoom.
            var life = CityLifeSettingsSO.Current;
            if (life.introZoom != null) life.cinematicsAnchor?.SetUnique(life.introZoom);
        };
    }
}
