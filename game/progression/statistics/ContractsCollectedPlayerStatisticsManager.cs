/*
 * Subscribes on the first Initialize to the farm and apartment managers and adds one to the
 * matching counter per event.
 */
using Game.City;

namespace Game.Progression;

/// <summary>Counts finished farm contracts and completed apartment contracts.</summary>
public class ContractsCollectedPlayerStatisticsManager : IPlayerStatisticsManager
{
    public FarmsManager? farmsManager;
    public ApartmentsManager? apartmentManager;
    public SimplePlayerStatisticCounter? farmContractsColledtedCounter;
    public SimplePlayerStatisticCounter? apartmentContractsCollectedCounter;

    bool _initialized;

    public override void Initialize()
    {
        if (_initialized) return;
        // Both managers must be set by now, since the flag stops a later call from subscribing.
        _initialized = true;
        farmsManager?.OnBuildingContractFinsihed.AddListener(_ => farmContractsColledtedCounter?.CountEvent(1));
        apartmentManager?.OnApartmentContractCompleted.AddListener(_ => apartmentContractsCollectedCounter?.CountEvent(1));
    }
}
