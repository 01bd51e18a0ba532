using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>The home scene's way into a match: the fight button, the level map over the city and the action that starts a node's match.</summary>
public static class LevelMapEntry
{
    public static GoToLevelProgressionAction AddTo(GameObject root, LoadingSettingsSO settings)
    {
        var phaseData = Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var profiles = Assets.Get<PlayerProfilesListSO>("player_profiles");
        var levelList = Assets.Get<GlobalLevelSOList>("global_levels");
        var entryObject = root.Child("MatchEntry");
        var entry = entryObject.AddComponent<PlayNextLevelAction>();
        entry._phaseData = phaseData;
        entry._playerProfiles = profiles;
        entry._levels = levelList;
        entry._battleData = Assets.Get<BattleDataSO>("battle_data");
        entry._playerCreatures = settings.PlayerCreatures();
        entry._loadScene = settings.loadScene;
        entry._matchScene = Assets.Get<GameSceneSO>("scene_match");
        entry._lineupRoom = Assets.Get<GameSceneSO>("scene_lineup_room");
        entry._loadOverlay = settings.loadSceneTemporal;
        // Put together switched off: the line-up is made as the match is asked for, so it listens from its wake.
        var autoObject = entryObject.Child("AutoFormation");
        autoObject.SetActive(false);
        var auto = autoObject.AddComponent<BestAutoFormationAction>();
        auto._playerCharacters = settings.PlayerCreatures();
        auto._playerCharactersToBattle = entry._battleData?.playerCharacterInstances;
        auto._currentPlayerProfile = profiles;
        auto.statsManager = Assets.Get<CharacterStatsManagerSO>("character_stats");
        auto.DEFRole = Assets.Get<PropertySO>("role_guard");
        auto.OFFRole = Assets.Get<PropertySO>("role_receiver");
        auto.QBRole = Assets.Get<PropertySO>("role_quarterback");
        auto.levelProperty = auto.statsManager?.level;
        auto.OnChangeScene = entry.OnChangeScene;
        autoObject.SetActive(true);

        // The map reads the levels through a level manager that never starts: the home scene plays no level.
        var levelsHolder = entryObject.Child("MapLevels");
        levelsHolder.SetActive(false);
        var levels = levelsHolder.AddComponent<GlobalLevelManager>();
        levels._defaultPlayerProfile = Assets.Get<PlayerProfileSO>("profile_default");
        levels._teamElements = Assets.Get<ElementListSO>("team_elements");
        levels.targetLevels = levelList;
        levels._phaseData = phaseData;
        levels._playerProfiles = profiles;

        // Over the city's road button and building menu, which stay where they are while the map covers the city.
        var canvas = UiFactory.Canvas("LevelMapCanvas", 46).GameObject;
        var fight = UiFactory.Button(canvas, "FIGHT!", null, LevelProgressionView.FightButtonName, ButtonStyle.Accent);
        fight.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(520f, 140f));
        var manager = LevelProgressionView.Build(entryObject, canvas, levels, levelList?.GetLevels().Count ?? 0);
        LevelChallengeView.Build(entryObject, canvas, manager._levelProgressionGUI!.panelConfigurartion.panelTransform!.GameObject, levels);

        var action = entryObject.AddComponent<GoToLevelProgressionAction>();
        action._levelManager = manager;
        action._phaseData = phaseData;
        action._goToAnotherScene = entry;
        action._goToFightButton = fight;
        return action;
    }
}
