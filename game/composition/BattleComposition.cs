using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game;

/// <summary>What the battle adds to the start-up and to the city: its cool-down, its savers and the cool-down's timer panel.</summary>
static class BattleComposition
{
    /// <summary>
    /// The cool-down runs with the persistent managers, so it goes on in every scene; the start-up restore gives it
    /// back its saved timer and gives the battle data its pending enemy team.
    /// </summary>
    internal static void AddStartUp(FoundationSceneOptions options)
    {
        // The cinematic stage is played over a battle; alone it has no creatures to show.
        DevSceneCatalog.Current.MarkHosted(BattleCinematicScene.Name);
        options.PersistentManagers.Add(root =>
        {
            var host = root.Child("BattleLimitation");
            var manager = host.AddComponent<BattleLimitationManager>();
            manager.battleLimitationTask = Assets.TryGet<TaskSO>(BattleContent.LimitationTask, out var task) ? task : null;
            manager.battleResources = Assets.TryGet<ResourceDisplayListSO>(BattleContent.BattleResources, out var list) ? list : null;
            manager.onPersistencyLoaded = LoadingSettingsSO.Current.onPersistencyLoaded;
            host.AddComponent<BattleLimitationPersistencyManager>().battleLimitationManager = manager;
        });
        options.LoadingSavers.Add(go => go.AddComponent<BattleLimitationPersistencyManager>());
        options.LoadingSavers.Add(go => go.AddComponent<BattlePersistenceManager>()._battleData = BattleData());
    }

    /// <summary>The city shows the cool-down's time left and tells it the headquarters' battle-limitation time; it saves the pending team too.</summary>
    internal static void AddTo(GameObject cityRoot)
    {
        var panel = BattleLimitationViews.TimerPanel(cityRoot);
        if (BattleLimitationManager.get is not { } manager) return;
        manager.headquarterManager = cityRoot.GetComponentInChildren<HeadquarterManager>(true);
        manager.SetTimerPanel(panel);
    }

    internal static void AddSaver(GameObject savers) => savers.AddComponent<BattlePersistenceManager>()._battleData = BattleData();

    static BattleDataSO? BattleData() => Assets.TryGet<BattleDataSO>(BattleContent.BattleData, out var data) ? data : null;
}
