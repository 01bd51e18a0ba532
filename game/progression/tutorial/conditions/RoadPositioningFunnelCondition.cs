/*
 * Two separate paths run here. SetupCondition, called from the base class's Start, ties each
 * listed slot's filled event to its own arrow. The restore event looks up the house and listens
 * for its connection, which raises the condition.
 */
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The tutorial's road to a house: each filled cell takes its arrow away; met once, the first time the house is joined.</summary>
public class RoadPositioningFunnelCondition : IFunnelCondition
{
    [NonSaved] public FunnelSceneObjectProvider? sceneObjectProvider;
    public EmptyEventSO? onPersistencyLoaded;
    public bool alreadyRaised;
    [NonSaved] public List<LaneSlotToArrowFunnelActor> laneSlotToArrowFunnelActor = new();

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(OnRestored);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(OnRestored);

    public override void SetupCondition()
    {
        foreach (var record in laneSlotToArrowFunnelActor)
        {
            var arrow = record.tutorialArrow;
            // The arrow is read at setup, so replacing a record's arrow afterwards has no effect
            // on this listener.
            record.laneSlot?.OnSlotFilled.AddListener(_ => arrow?.DeactivateFunnelActor());
        }
    }

    void OnRestored()
    {
        var target = sceneObjectProvider?.GetSceneObject();
        if (target == null) return;
        var building = target.GetComponent<BuildingController>() ?? target.GetComponentInParent<BuildingController>();
        // A provider naming anything but a house leaves the condition without a listener, so it is
        // not raised from here.
        if (building?.GetBuildingType() is not HouseBuilding house) return;
        house.OnBuildingConnected.AddListener(OnHouseConnected);
    }

    void OnHouseConnected()
    {
        if (alreadyRaised) return;
        // Set before raising, so a further connection event returns above.
        alreadyRaised = true;
        RaiseConditionsMet();
    }
}
