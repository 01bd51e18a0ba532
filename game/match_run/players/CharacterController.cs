/*
 * Runs one player as a state machine: SetState applies what a state needs once, and
 * UpdateBehaviour, called each frame by CharactersManager, acts on it. In RECEIVER and PREPARATION
 * the player walks a list of waypoints through WalkRoute; in QUARTERBACK and DYNAMIC the carrier
 * on the same object takes over; other states do nothing per frame. The two routes share
 * actualWaypoint, isRunningToWaypoint and targetPosition, so FinishPreparation resets the progress
 * before the run route begins. Events pass catches, obstacle hits and the end of preparation to
 * listeners.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;

namespace Tarvik;

/// <summary>
/// One player of the user's formation: its role state, its scripted routes, its match stats and the lineman's
/// stamina fight. The running body that moves it is the carrier on the same object.
/// </summary>
public partial class CharacterController : Component, IRaySelectable, ICollisionHandler
{
    const string Running = "Running";

    public List<Vector3> wayPointsToPreparation = new();
    public List<Vector3> wayPointsToRun = new();
    public GameObject? directionArrow;
    public bool isRunningToWaypoint;
    public Vector3 targetPosition;
    public int actualWaypoint;
    public Collider? colliderCharacter;
    public float StrengthProperty;
    public float DexterityProperty;
    public float SpeedProperty;
    public float Stamina;
    public int index;
    public bool invulnerable;
    public GameEvent<CharacterController, ContactPoint> OnCollidedWithObstacle = new();
    public GameEvent<float> OnBeingCatched = new();
    public GameEvent OnBeingLiberated = new();
    public GameEvent OnPreparationMovementsFinished = new();
    public Rigidbody? rigidBody;
    /// <summary>
    /// The state FinishPreparation goes back to; SetWaypointsPreparation overwrites it.
    /// </summary>
    public CharacterControllerState auxState = CharacterControllerState.RECEIVER;
    public CharacterControllerState state = CharacterControllerState.RECEIVER;
    public DynamicMainCharacter? assignedCharacter;
    public CharacterAvatar? avatar;

    public CharacterControllerState State
    {
        get => state;
        set => SetState(value);
    }

    public int INDEX
    {
        get => index;
        set => index = value;
    }

    public bool INVULNERABLE
    {
        get => invulnerable;
        set => invulnerable = value;
    }

    public Rigidbody? RigidBody => Cached.Get(ref rigidBody, this);

    public DynamicMainCharacter? DynamicCharacter =>
        Cached.Get(ref assignedCharacter, this);

    /// <summary>The creature's figure; writing only looks it up again.</summary>
    public CharacterAvatar? Avatar
    {
        get => Cached.InChildren(ref avatar, this);
        set => avatar = GetComponentInChildren<CharacterAvatar>(true);
    }

    /// <summary>
    /// The carrier's catch events are re-raised as this player's own, so listeners need not know
    /// the carrier.
    /// </summary>
    protected override void Awake()
    {
        colliderCharacter ??= GetComponent<CapsuleCollider>();
        var carrier = DynamicCharacter;
        if (carrier == null) return;
        carrier.OnCatched.AddListener(amount => OnBeingCatched.Invoke(amount));
        carrier.OnLiberated.AddListener(() => OnBeingLiberated.Invoke());
    }

    /// <summary>
    /// PREPARATION has no case here, so entering it leaves the arrow as it was.
    /// </summary>
    public void SetState(CharacterControllerState newState)
    {
        state = newState;
        switch (newState)
        {
            case CharacterControllerState.RECEIVER:
            case CharacterControllerState.ONAIR:
            case CharacterControllerState.NOTHING:
            case CharacterControllerState.FIGHTING_FORMATION:
                ShowArrow(false);
                break;
            case CharacterControllerState.QUARTERBACK:
                ShowArrow(true);
                break;
            case CharacterControllerState.DYNAMIC:
                ShowArrow(true);
                // This flag is what CharactersManager.GetControlledCharacter searches for.
                if (DynamicCharacter != null) DynamicCharacter.hasTheBall = true;
                break;
            case CharacterControllerState.GOAWAY:
                ShowArrow(false);
                GoAway();
                break;
        }
    }

    public void GoAway()
    {
        SetCollider(false);
        AvatarAnimation.SetBool(DynamicCharacter?.Avatar, Running, false);
    }

    /// <summary>Freezes the player where it is; the arrow is left as it was.</summary>
    public void SetNothingState()
    {
        if (Avatar != null) AvatarAnimation.SetBool(Avatar, Running, false);
        // A push from an obstacle moves the transform by tween; it has to be stopped too, or the
        // player would go on sliding.
        Tweens.Kill(Transform);
        state = CharacterControllerState.NOTHING;
    }

    /// <summary>Appends to the preparation route and remembers the state to return to after it.</summary>
    public void SetWaypointsPreparation(IEnumerable<Vector3> points)
    {
        wayPointsToPreparation.AddRange(points);
        // Taken at the moment of the call, so the route has to be set before the state becomes
        // PREPARATION; otherwise FinishPreparation would return to PREPARATION itself.
        auxState = state;
    }

    public void SetWaypointsRun(IEnumerable<Vector3> points) => wayPointsToRun.AddRange(points);

    public void DoQBPass(Transform target)
    {
        // With the state at NOTHING, UpdateBehaviour no longer moves the player during the throw.
        SetState(CharacterControllerState.NOTHING);
        FaceTowards(target.Position);
        AvatarAnimation.SetBool(Avatar, Running, false);
        AvatarAnimation.Trigger(Avatar, "QBpass");
    }

    /// <summary>The lineman's fight at the line: stamina starts at strength and drains until the player falls.</summary>
    public void FightBehaviour()
    {
        if (DynamicCharacter != null) DynamicCharacter.hasTheBall = false;
        Stamina = StrengthProperty;
        // An invulnerable player keeps full stamina and does not fall from this fight.
        if (!invulnerable) StartCoroutine(DrainStamina());
    }

    /// <summary>
    /// Each step takes 6 to 12, so a strength of 30 lasts three to five steps. The wait follows the
    /// last step as well, before the fall, and shrinks with the time scale: 0.35 at a scale of 0.7.
    /// </summary>
    IEnumerator DrainStamina()
    {
        while (Stamina > 0f)
        {
            Stamina -= GameRandom.Range(6f, 12f);
            yield return new WaitForSeconds(0.5f * Time.TimeScale);
        }
        AvatarAnimation.Trigger(Avatar, "FallDie");
    }

    public void SetStats(float speed, float strength, float dexterity)
    {
        SpeedProperty = speed;
        StrengthProperty = strength;
        DexterityProperty = dexterity;
        // The carrier keeps its own copy of strength, which has to follow this one.
        if (DynamicCharacter != null) DynamicCharacter.Strength = strength;
    }

    public float GetStamina() => Stamina;

    public float GetDexterity() => DexterityProperty;

    public void SetCollider(bool enabled)
    {
        if (colliderCharacter != null) colliderCharacter.Enabled = enabled;
    }

    public void UpdateBehaviour()
    {
        switch (state)
        {
            case CharacterControllerState.RECEIVER:
                WalkRoute(wayPointsToRun, preparation: false);
                break;
            case CharacterControllerState.PREPARATION:
                WalkRoute(wayPointsToPreparation, preparation: true);
                break;
            case CharacterControllerState.QUARTERBACK:
            case CharacterControllerState.DYNAMIC:
                DynamicCharacter?.DynamicUpdateBehaviour();
                break;
        }
    }

    /// <summary>
    /// One frame of a route: a leg starts from where the player stands, then the carrier walks it until it stands
    /// on the leg's end. A leg takes at least two frames.
    /// </summary>
    void WalkRoute(List<Vector3> route, bool preparation)
    {
        var carrier = DynamicCharacter;
        // A receiver on its run route gives up the ball flag on every frame it is driven.
        if (!preparation && carrier != null) carrier.hasTheBall = false;
        if (route.Count == 0)
        {
            // A player sent to prepare with nothing to walk is ready at once, or the snap would wait for ever.
            if (preparation) FinishPreparation();
            return;
        }
        if (actualWaypoint < route.Count)
        {
            if (!isRunningToWaypoint)
            {
                // Waypoints are offsets from the start of their leg, not world positions: a player
                // at (5, 0, 2) with a point of (3, 0, 0) heads for (8, 0, 2).
                targetPosition = Transform.Position + route[actualWaypoint];
                isRunningToWaypoint = true;
                return;
            }
            // The limit is on the squared distance, so a leg ends within 0.00001 units of its
            // target; the carrier has to land practically on the point.
            if (Vector3.DistanceSquared(Transform.Position, targetPosition) >= 1e-10f)
            {
                carrier?.ReceiverUpdateBehaviour(targetPosition);
                return;
            }
            isRunningToWaypoint = false;
            actualWaypoint++;
            // The next leg is set up on the following frame, from the place reached here.
            if (actualWaypoint < route.Count) return;
        }
        // Reached when the last leg ends, and again on each later frame of a finished run route,
        // which keeps the running animation off.
        AvatarAnimation.SetBool(carrier?.Avatar, Running, false);
        if (preparation) FinishPreparation();
    }

    /// <summary>
    /// Progress is cleared and the earlier state restored before the event is raised, so listeners
    /// find the player ready to start its run route from the first point.
    /// </summary>
    void FinishPreparation()
    {
        AvatarAnimation.SetBool(DynamicCharacter?.Avatar, Running, false);
        FaceTowards(new Vector3(100f, 0f, 0f));
        actualWaypoint = 0;
        isRunningToWaypoint = false;
        State = auxState;
        OnPreparationMovementsFinished.Invoke();
    }

    /// <summary>
    /// Height is ignored so the player stays upright, and a point straight above, below or at the
    /// player leaves the rotation alone, as there is no direction to look in.
    /// </summary>
    void FaceTowards(Vector3 point)
    {
        var aim = point - Transform.Position;
        aim.Y = 0f;
        if (aim.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim);
    }

    void ShowArrow(bool visible) => directionArrow?.SetActive(visible);

    /// <summary>
    /// Gives null when this component is not a T.
    /// </summary>
    public T? GetObject<T>() where T : class => this as T;

    public GameObject GetObject() => GameObject;

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        // Only objects tagged Obstacle are reported; CharactersManager answers by pushing the
        // player back.
        if (collision.GameObject.CompareTag("Obstacle")) OnCollidedWithObstacle.Invoke(this, new ContactPoint(collision.Point, collision.Normal));
    }
}

public partial class CharacterController
{
    /// <summary>Prints the creature's name, number and team emblem on its figure's shirt.</summary>
    public void SetShirtElements(string name, string number, Sprite? team) => ShirtPrinter.Print(Avatar, name, number, team);
}
