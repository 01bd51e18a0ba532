/*
 * Moves a traveller with a linear tween while travellerData keeps the figures of the flight.
 * SetDestination comes first, then StartTravelling starts the chrono, enters the travelling state
 * and creates the tween. The flight ends in Update, within braking distance, or in the tween's
 * completion; both call StopTravelling before they raise OnMapTravellerArrived.
 * UpdateTravellerTask copies the flight's state into the task along the way.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>
/// A traveller flying in a straight line to its destination: a linear move over its remaining time, cut short
/// when it comes within its braking distance. Either way it arrives once.
/// </summary>
public abstract class MapTravellerController : Component, IMapTraveller
{
    public MapTravellerCharacterController? characterController;
    public TravellerData travellerData = new();
    public MapTravellerTask? currentMapTravellerTask;
    public MapTravellerTypeSO? travellerType;
    [NonSaved] public StateMachine stateMachine = new();
    public string travellingState = "Travelling";
    public string stopState = "Stopped";
    [NonSaved] public IMapTravellerTarget? currentDestination;
    public MapTravellerHUD? mapTravellerHud;
    [NonSaved] public MapTravellerControllerEvent OnMapTravellerArrived = new();

    public virtual TravellerData GetTravellerData() => travellerData;

    public virtual MapTravellerTask? GetTravellerTask() => currentMapTravellerTask;

    public virtual MapTravellerTypeSO? GetTravellerType() => travellerType;

    /// <summary>
    /// A state machine without states answers false here, without being asked for its active state.
    /// </summary>
    public virtual bool IsTravelling() => stateMachine.states.Count > 0 && stateMachine.IsActiveState(travellingState);

    protected override void Start()
    {
        travellerData.Setup(Transform);
        travellerData.cargo = GetCargo();
    }

    public abstract List<Transform> GetCargo();

    protected override void Update()
    {
        if (!ShouldContinueTravelling()) return;
        if (GetDistanceToTarget() <= travellerData.brackingDistance)
        {
            // Stopping comes before the event, so a listener may start a new flight without having
            // it stopped again. With a braking distance of 0.5, a traveller 0.4 away ends here.
            StopTravelling();
            OnMapTravellerArrived.Invoke(this);
        }
        mapTravellerHud?.UpdateData(this);
        UpdateTravellerTask();
    }

    /// <summary>
    /// Only stores the flight's figures; StartTravelling needs them, since without a
    /// targetTransform no tween is created.
    /// </summary>
    public void SetDestination(IMapTravellerTarget target, float distance, float speed)
    {
        currentDestination = target;
        travellerData.travellingSpeed = speed;
        travellerData.remainingDistance = distance;
        travellerData.targetTransform = target.GetTransform();
    }

    public void StartTravelling()
    {
        travellerData.StartChrono();
        stateMachine.SetStateActive(travellingState);
        MoveTowardsDestination();
    }

    public void MoveTowardsDestination()
    {
        if (travellerData.targetTransform is not { } target) return;
        // The traveller keeps its own Z. The end point is read once, so the tween does not follow
        // a target that moves later, while GetDistanceToTarget reads the current position.
        var to = new Vector3(target.Position.X, target.Position.Y, Transform.Position.Z);
        Transform.TweenMove(to, travellerData.RemainingTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            StopTravelling();
            if (currentMapTravellerTask != null) currentMapTravellerTask.isFinished = true;
            UpdateTravellerTask();
            OnMapTravellerArrived.Invoke(this);
        });
    }

    public void StopTravelling()
    {
        stateMachine.SetStateActive(stopState);
        travellerData.isStopped = true;
        Tweens.Kill(Transform, false);
    }

    public void UpdateTravellerTask()
    {
        var task = currentMapTravellerTask;
        if (task == null) return;
        task.remainingTime = travellerData.RemainingTime;
        // Mirrors isStopped, so StopTravelling has to run before this method for an arrival to
        // show as finished.
        task.isFinished = travellerData.isStopped;
        task.cargo = travellerData.cargo.Count;
        // The leader is read from the first cargo entry; if that is missing, destroyed or has no
        // character controller, the task keeps the leader it had.
        if (travellerData.cargo.Count > 0 && travellerData.cargo[0] is { } first && IsAlive(first.GameObject)
            && first.GameObject.GetComponent<MapTravellerCharacterController>() is { } leader)
            task.mainLeaderCharacter = leader.GetCharacterInstance();
        task.UpdateTask();
    }

    public void SetTravellingTask(MapTravellerTask task)
    {
        currentMapTravellerTask = task;
        UpdateTravellerTask();
    }

    public void ShowHUD() => mapTravellerHud?.ShowData(this);

    public void HideHUD() => mapTravellerHud?.HideData();

    /// <summary>
    /// currentDestination stays set after a stop, so it is the state that ends the flight.
    /// </summary>
    public bool ShouldContinueTravelling() => currentDestination != null && IsTravelling();

    public float GetDistanceToTarget()
    {
        var target = travellerData.targetTransform;
        // An infinite distance fails the braking check, so a missing target never counts as an
        // arrival.
        if (target == null) return float.PositiveInfinity;
        var p = Transform.Position;
        // Z is left out: from (0, 0, 5) to (3, 4, 0) the distance is 5.
        return Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(target.Position.X, target.Position.Y));
    }
}
