/*
 * Writes the size of the creature list into one counter when an instance is added, while enabled
 * and initialized. Initialize only opens the gate and writes nothing.
 */
using Engine.Assets;
using Game.Characters;

namespace Game.Progression;

/// <summary>Keeps the number of creatures owned, written when one is added after the drivers started.</summary>
public class DragonsCollectedPlayerStatisticManager : IPlayerStatisticsManager
{
    public CharacterInstancesListSO? characterInstances;
    public SimplePlayerStatisticCounter? characterCounter;
    public SimplePlayerStatisticCounter? characterDiferentCounter;
    public DataAsset? elementList;
    public bool isStatisticCountInitialized;

    protected override void OnEnable() => characterInstances?.OnInstanceAdded.AddListener(Recount);

    protected override void OnDisable() => characterInstances?.OnInstanceAdded.RemoveListener(Recount);

    public override void Initialize() => isStatisticCountInitialized = true;

    void Recount()
    {
        // The whole count is set, not one added, so additions missed earlier are caught up here.
        if (isStatisticCountInitialized && characterInstances != null) characterCounter?.SetPlayerStat(characterInstances.GetCount());
    }
}
