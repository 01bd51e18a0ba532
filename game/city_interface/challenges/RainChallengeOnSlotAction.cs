/*
 * Tries the chosen slot first and then random free ones, and has MeteorRainChallenge build on the
 * first that fits. It skips that challenge's maxBuildings check, so the drop happens however many
 * of the kind stand.
 */
using Engine.Assets;
using Engine.Core;
using Game.City;

namespace Game.CityInterface;

/// <summary>Drops one meteor of a chosen kind, on a chosen slot when it fits there, for a tutorial step or a button.</summary>
public class RainChallengeOnSlotAction : Component
{
    public BuildingSO? _targetBuilding;
    public LaneSlot? _targetSlot;
    public BattlefieldManager? _battlefieldManager;
    public MeteorRainChallenge? _meteorRainChallenge;
    public bool _addNotification = true;
    public object? _notificationInstance;
    public DataAsset? _notificationInstancesList;

    public void ExecuteChallengeOnDefaultSlot()
    {
        if (_targetBuilding == null || _battlefieldManager == null || _meteorRainChallenge == null) return;
        var template = _targetBuilding.GetNewBuildingTemplate();
        var building = template.GetComponent<BuildingController>();
        for (int i = 0; i < MeteorRainChallenge.FreeSlotTries; i++)
        {
            // A missing or unfit target slot uses up the first of the ten tries, leaving nine
            // random ones.
            var slot = i == 0 ? _targetSlot : _battlefieldManager.GetRandomFreeSlot();
            if (slot == null || !_battlefieldManager.IsFits(building, slot)) continue;
            // The callback runs only when a meteor lands; a kind without one gets the challenge's
            // own notification instead.
            _meteorRainChallenge.BuildMeteorOnLaneSlot(template, slot, () =>
            {
                if (_addNotification) MeteorRainChallenge.Notify(_notificationInstancesList, _notificationInstance);
            });
            return;
        }
    }
}
