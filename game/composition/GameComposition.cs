using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Progression;

namespace Game;

/// <summary>
/// The static hooks through which the lower subsystems reach pieces of the higher ones, set once when the game's
/// assembly loads, so that every run of it (the app, a test, the bench) is wired the same way. What a scene builds
/// is wired where the scenes are registered (<see cref="GameScenes"/>).
/// </summary>
static class GameComposition
{
    // The game is its own application's library: wiring it as it loads is what keeps one wiring for every run.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Wire()
    {
        SaveRecord.Factory = () => new GlobalDataToSave();
        CharacterHooks.Plug();
        // The loading sequence is the foundation's: it cannot name the city's figures it switches off.
        UnloadLoadingSceneOperation.DeactivateWorkerFigures = () =>
        {
            foreach (var figure in Runtime.Current.Scenes.FindComponents<WorkerTravellerController>(false).ToList())
                figure.GameObject.SetActive(false);
        };
        DevToolsComposition.Plug();
        ProgressionComposition.Plug();
        WorldMapComposition.Plug();
        LoadingSettingsSO.BuiltInAssets = settings =>
        {
            settings.characterInstancesList = Registered<CharacterInstancesListSO>("builtin_player_creatures");
            settings.funnelGlobal = Registered<FunnelGlobalSO>("builtin_tutorial_funnel");
            settings.analyticsAnchor = Registered<AnalyticsAnchorSO>("builtin_analytics_anchor");
            settings.buildingInstancesList = Registered<BuildingInstancesListSO>("builtin_building_records");
        };
    }

    static T Registered<T>(string id) where T : DataAsset, new()
    {
        var asset = DataAsset.Create<T>(id);
        Assets.Register(asset);
        return asset;
    }
}
