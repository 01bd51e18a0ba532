using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Progression;
using Game.WorldMap;

namespace Game;

/// <summary>Where progression joins the start-up, the city and the lower subsystems' hooks.</summary>
public static class ProgressionComposition
{
    public const string GoToShop = "mission_goto_shop";
    public const string GoToFight = "mission_goto_fight";

    /// <summary>The statistics and both mission lists come back with the rest of the saved game at start-up.</summary>
    public static void AddStartUp(FoundationSceneOptions options)
    {
        options.LoadingSavers.Add(go => StatisticsSaver(go));
        options.LoadingSavers.Add(go => OfferedSaver(go));
        options.LoadingSavers.Add(go => AcceptedSaver(go));
        options.PersistentManagers.Add(ProgressionCityKit.AddRunLong);
    }

    /// <summary>The city's savers of progression's members, and progression's pieces in the city.</summary>
    public static void AddTo(GameplaySceneOptions options)
    {
        options.Savers.Add(savers =>
        {
            StatisticsSaver(savers);
            OfferedSaver(savers);
            AcceptedSaver(savers);
            savers.AddComponent<PersonsPersistencyManager>();
        });
        options.Additions.Add(ProgressionCityKit.AddTo);
    }

    /// <summary>The go-to buttons of mission targets: the shop, or the fight.</summary>
    public static void Plug()
    {
        // The meteors hold off while a tutorial sequence runs; the map's first flight waits for the sequences there.
        PlaceChallengesPeriodically.IsRunningFunnelSequence = FunnelManager.IsAnyFunnelRunning;
        MajorDragonSendToRandomLocationAction.InitialFunnelFinished = () =>
            Runtime.Current.Scenes.FindComponents<RunMainFunnel>(false).All(r => r.currentFunnelFinished);
        ClaimLocationRewardsForTravellersAction.LocationClaimed = PlanetsVisitedPlayerStatisticsManager.LocationClaimed;
        CityBuildingMissionsManager.ExecuteGoTo = GoTo;
    }

    static void GoTo(LabelSO callback)
    {
        switch (callback.id)
        {
            case GoToShop:
                Runtime.Current.Scenes.FindComponents<ActivateSelectBuildingGUI>(false).FirstOrDefault()?.OnButtonClickedEvent.Invoke();
                break;
            case GoToFight:
                Runtime.Current.Scenes.FindComponents<Button>(false).FirstOrDefault(b => b.Name == Game.Match.LevelProgressionView.FightButtonName)?.OnClick.Invoke();
                break;
            default:
                Debug.LogWarning($"No action answers the mission go-to {callback.id}");
                break;
        }
    }

    static void StatisticsSaver(GameObject go) =>
        go.AddComponent<PlayerStatisticsPersistencyManager>().playerStatistics = Find<PlayerStatisticsSO>(ProgressionCityKit.Statistics);

    static void OfferedSaver(GameObject go) =>
        go.AddComponent<MissionsPersistencyManagerActive>().missionInstancesList = Find<MissionInstancesListSO>(ProgressionCityKit.OfferedMissions);

    static void AcceptedSaver(GameObject go) =>
        go.AddComponent<MissionsPersistencyManager>().missionInstancesList = Find<MissionInstancesListSO>(ProgressionCityKit.AcceptedMissions);

    static T? Find<T>(string id) where T : DataAsset => Assets.TryGet<T>(id, out var asset) ? asset : null;
}
