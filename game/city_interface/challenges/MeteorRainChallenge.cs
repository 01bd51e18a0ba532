using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Drops a building of a kind drawn from its list on a random free slot, unless the city already holds
/// <see cref="maxBuildings"/> of that kind; a kind with a meteor arrives falling from the sky, with a shake.
/// </summary>
public class MeteorRainChallenge : ICityBuildingChallenge
{
    public const int FreeSlotTries = 10;

    /// <summary>
    /// Adds a notification to the in-game notifications (the list and the notification, as the fields hold them);
    /// progression plugs it in. Until then a fallen building without a meteor notifies nobody.
    /// </summary>
    public static Action<DataAsset, object>? AddNotification;

    public BuildingsListSO? challengeBuildings;
    public BattlefieldManager? battlefieldManager;
    public BuildOnGridAction? buildOnGrid;
    public DataAsset? notificationsList;
    public object? notificationsInstance;
    public BuildingsManager? buildingsManager;
    public CameraManager? cameraManager;
    public int maxBuildings = 5;
    public LaneSlot? defaultLaneSlot;

    public override void ExecuteChallenge()
    {
        if (challengeBuildings == null || challengeBuildings.allBuildingTypes.Count == 0 || buildingsManager == null) return;
        var kind = challengeBuildings.GetRandomBuilding();
        if (buildingsManager.CountAllBuildingsOfType(kind) >= maxBuildings) return;
        TryDropNewMeteor(kind);
    }

    /// <summary>Up to ten random free slots are tried for the kind's footprint; after ten misses nothing falls.</summary>
    public void TryDropNewMeteor(BuildingSO? kind)
    {
        if (kind == null || battlefieldManager == null) return;
        var template = kind.GetNewBuildingTemplate();
        var building = template.GetComponent<BuildingController>();
        for (int i = 0; i < FreeSlotTries; i++)
        {
            var slot = battlefieldManager.GetRandomFreeSlot();
            if (slot == null || !battlefieldManager.IsFits(building, slot)) continue;
            BuildMeteorOnLaneSlot(template, slot);
            return;
        }
    }

    public BuildingController? BuildMeteorOnLaneSlot(GameObject template, LaneSlot slot, Action? onFinish = null)
    {
        var built = buildOnGrid?.BuildOnGrid(template, slot);
        if (built == null) return null;
        if (built.GetBuildingType() is IMeteorBuilding meteor)
            meteor.GetMeteorData().PlayMetheorEffect(() =>
            {
                VibrationManager.Light();
                cameraManager?.ShakeCamera();
                onFinish?.Invoke();
            });
        else
        {
            Notify(notificationsList, notificationsInstance);
            cameraManager?.ShakeCamera();
        }
        return built;
    }

    internal static void Notify(DataAsset? list, object? notification)
    {
        if (list != null && notification != null) AddNotification?.Invoke(list, notification);
    }
}
