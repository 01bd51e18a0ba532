/*
 * Wires two developer actions onto children of the managers object: one that enters the battle
 * scene and one that edits the dragon's speed. A battle scene or battle data asset that can't be
 * found is passed on as null instead of stopping the map's setup.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The map's developer tools: the main dragon's speed by hand, and B into the battle and back.</summary>
public static class WorldMapTools
{
    public const string BattleScene = "scene_battle";
    public const string BattleData = "battle_data";

    public static void AddTo(GameObject managers, LoadingSettingsSO settings, MapTravellersManager travellers, MainTravellerManager dragon)
    {
        var battle = managers.Child("GoToBattle").AddComponent<GoToBattleAction>();
        battle.loadSceneEvent = settings.loadScene;
        battle.targetScene = Assets.TryGet<GameSceneSO>(BattleScene, out var scene) ? scene : null;
        battle.mapScene = WorldMapContent.Find<GameSceneSO>(WorldMapContent.Scene);
        battle._battleData = Assets.TryGet<DataAsset>(BattleData, out var data) ? data : null;

        var cheats = managers.Child("MapCheats").AddComponent<MapCheatsAction>();
        cheats.mainTravellerManager = dragon;
        cheats.speedProperty = travellers.characterStatsManager?.speedProperty.property;
        // The starting speed is read from the dragon's character record, so the dragon must
        // already have its traveller and character by now. With a link of that chain or the speed
        // property missing, it is 0.
        cheats.speedValue = dragon.GetCurrentTraveller()?.characterController?.GetCharacterInstance() is { } record && cheats.speedProperty != null
            ? record.GetProperty(cheats.speedProperty)
            : 0f;
        cheats.prevSpeedValue = cheats.speedValue;
    }
}
