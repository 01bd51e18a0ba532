/*
 * Keeps the main dragon moving along its route: an arrival at a location starts a rest, and when
 * the rest is over Update asks for the next step. OnArrived lets through only travellers of the
 * dragon's type whose target carries a MapLocationController. The two halves meet in
 * waitingToMove, which OnArrived sets and Update clears together with the counter.
 */
using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.Economy;

namespace Game.WorldMap;

/// <summary>At each route location the dragon faces right, gets its energy back and rests before setting off again.</summary>
public class MajorDragonReachLocationAction : Component
{
    public float timeBeforeTravelAgain = 2;
    public MapTravellerTypeSO? majorDragonTravellerType;
    public MapTravellersManager? mapTravellersManager;
    public RewardsManager? rewardsManager;
    public MajorDragonSendToRandomLocationAction? majorDragonSendToRandomLocationAction;
    public CharacterStatsManagerSO? characterStatsManager;
    public bool waitingToMove;
    public float counter;

    protected override void OnEnable() => mapTravellersManager?.onTravellerArrivedEvent.AddListener(OnArrived);

    protected override void OnDisable() => mapTravellersManager?.onTravellerArrivedEvent.RemoveListener(OnArrived);

    void OnArrived(IMapTraveller traveller)
    {
        if (traveller.GetTravellerType() != majorDragonTravellerType || traveller is not MapTravellerController controller) return;
        if (controller.GetTravellerData().targetTransform?.GameObject.GetComponent<MapLocationController>() == null) return;
        waitingToMove = true;
        if (controller.characterController is { } creature)
        {
            var p = creature.Transform.Position;
            creature.Transform.LookAt(p + Vector3.UnitX);
            if (creature.GetCharacterInstance() is { } record) characterStatsManager?.SetEnergyFull(record);
        }
    }

    protected override void Update()
    {
        if (!waitingToMove) return;
        counter += Time.DeltaTime;
        // The rest has to be exceeded, not just reached: with 2 seconds and frames of 0.5, the
        // counter stands at 2.0 after the fourth frame and the dragon leaves on the fifth.
        if (counter <= timeBeforeTravelAgain) return;
        majorDragonSendToRandomLocationAction?.SendToNextLocation(null, false, false);
        waitingToMove = false;
        counter = 0;
    }
}
