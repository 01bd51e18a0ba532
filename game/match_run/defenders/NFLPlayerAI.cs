/*
 * Runs one defender as a state machine fed from two sides. NormalUpdate, called while the shell is
 * in its normal mode, measures the distance to the carrier, starts the chase and starts the
 * attack; OnContact, called from collisions, decides whether a touch becomes a catch, a kill or a
 * knock-away. Tweens and coroutines carry the leap, the stun and the standing up, and lead back to
 * chasing. Both sides share _currentState, the collider switch and the kinematic flag, so a change
 * of state has to keep these in step. Eliminated is the end state: updates, contacts and pending
 * stand-ups check for it and stop.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;
using Game.Progression;

namespace Tarvik;

/// <summary>
/// One rival defender's brain and body: it chases the ball carrier when it comes near, sprints once it is in the
/// carrier's chasing list, leaps when the carrier is in range and grabs it on contact, which tackles it. A missed
/// leap leaves it stunned on the ground before it stands up and chases again. Giants fall flat instead of leaping
/// and kill on contact during the first second of the fall; a fevered carrier knocks any defender away.
/// </summary>
public class NFLPlayerAI : Component, ICollisionHandler
{
    public enum EnemyType
    {
        /// <summary>
        /// The number doubles as the index into the manager's enemyTypeColors, so reordering these
        /// values would recolour the defenders.
        /// </summary>
        Runner = 0,
        FastRunner = 1,
        Giant = 2,
        Static = 3,
    }

    public enum EnemyState
    {
        Idle = 0,
        Chasing = 1,
        Jumping = 2,
        Dragging = 3,
        StandingUp = 4,
        Shotdown = 5,
        GoingBack = 6,
        Eliminated = 7,
    }

    const string Running = "Running";

    public bool enemyBehaviourEnabled;
    public CharacterAvatar? avatar;
    public float runSpeed = 10f;
    /// <summary>
    /// The radii work from the outside in. With the defaults an idle defender starts running at 10
    /// units or less (maxChaseDistance), joins the carrier's chasing list at 3.5 or less, and
    /// attacks above 1.5 and up to 2.5.
    /// </summary>
    public float distanceToChase = 3.5f;
    public float distanceToAttack = 2.5f;
    public float minDistanceToAttack = 1.5f;
    public float maxChaseDistance = 10f;
    /// <summary>
    /// Seconds of carrier movement that a FastRunner leads its leap by; the other types aim at
    /// where the carrier stands.
    /// </summary>
    public float jumpPrediction = 0.5f;
    public float jumpDuration = 0.4f;
    public float normalRotationSpeed = 150f;
    public EnemyController? enemyControllerTargetToFight;
    public bool isPlayerTeam;
    public bool gameOver;
    public DynamicMainCharacter? nemesis;
    public DynamicMainCharacter? targetPlayer;
    public Rigidbody? rBody;
    /// <summary>
    /// Records a touch during the current attempt. It is cleared when an attack starts and again on
    /// standing up; while set, it keeps LeapLanded from treating the leap as a miss.
    /// </summary>
    public bool justCollidedWithPlayer;
    /// <summary>
    /// Lets one grab register with the carrier once. It is cleared when the defender stands up or
    /// its target is about to be destroyed, so that the next grab counts again.
    /// </summary>
    public bool alreadyAddedToDragList;
    public Transform? attachedLimb;
    public Transform? rightHandPosition;
    /// <summary>The arms that reach for the held drag point while dragging (a hand's bone turned onto it).</summary>
    public List<LookAtConstraint> handsOnDragPoint = new();
    public Vector3 randomDragOffset;
    public ParticleSystem? kickedTrail;
    public bool triedToGetCharacter;
    [NonSaved] public Tween? jumpTween;
    public bool playerIsInAttackRange;
    public bool isPlayerInChaseRange;
    public bool canKillPlayer;
    public List<MeshRenderer> gearToColorize = new();
    public List<MeshRenderer> bodyPartsToColorize = new();
    public bool justAddedToChaseList;
    /// <summary>
    /// Placement at Awake. Its height is the reference for getting back on the feet after a drag
    /// and for where a knocked-away body comes to rest.
    /// </summary>
    public Vector3 initialPosition;
    public EnemyType behaviourType;
    public EnemyState _currentState = EnemyState.Idle;
    /// <summary>
    /// Off while a leap, a fall or a push owns the rotation, so NormalUpdate does not turn the body
    /// against it. StandUp and DragPlayer switch it back on.
    /// </summary>
    public bool updateRotation = true;
    public bool isPlaceholder;
    public bool playerEnteredInChaseRange;
    /// <summary>
    /// Share of runSpeed in use, blended every frame towards 0.4, 0.5 or 1. A higher value means
    /// faster, in spite of the name.
    /// </summary>
    public float walkSpeedAtenuant;
    public bool isFormationCharacter;
    public string layerPlayerIA1 = "DesirabilityLayer";
    public string layerPlayerIA2 = "IronLayer";
    public int speedHash;
    public int runningHash;
    public int targetInRangeHash;
    public ElementSO? randomTeam;
    public GameEvent OnCatchedPlayer = new();
    public GameEvent OnFailedToCatchPlayer = new();
    public GameEvent OnHit = new();
    public GameEvent OnNemesisFollowed = new();
    public ParticleSystem? stunParticles;
    public ParticleSystem? personalSmoke;

    public EnemyState currentState
    {
        get => _currentState;
        set => _currentState = value;
    }

    public CharacterAvatar? Avatar => Cached.InChildren(ref avatar, this);

    static GameManager? Game => GameManager.get;

    static bool Playing => Game is { areWePlaying: true };

    // After the brain has moved the body this frame, before the arms' constraints solve.
    protected override void LateUpdate()
    {
        // The limb is checked for life as well, so the arms drop their target and go to zero
        // weight if the held body is destroyed during a drag.
        bool holding = currentState == EnemyState.Dragging && attachedLimb != null && IsAlive(attachedLimb.GameObject);
        foreach (var hand in handsOnDragPoint)
        {
            if (hand == null) continue;
            hand.Target = holding ? attachedLimb : null;
            hand.Weight = holding ? 1f : 0f;
        }
    }

    protected override void Awake()
    {
        speedHash = "SpeedAtenuant".GetHashCode(StringComparison.Ordinal);
        runningHash = Running.GetHashCode(StringComparison.Ordinal);
        targetInRangeHash = "TargetInRange".GetHashCode(StringComparison.Ordinal);
        if (isPlaceholder)
        {
            // A placeholder is only a marker for a position and a kind. It returns before its own
            // body, colour and height are set up, because the copy that takes its place does that
            // for itself.
            ReplacePlaceholder();
            return;
        }
        rBody = GetComponent<Rigidbody>();
        if (rBody != null) rBody.IsKinematic = false;
        if (behaviourType == EnemyType.Giant) SetFloat("SpeedAtenuant", 0.5f);
        initialPosition = Transform.Position;
        var colours = Game?.charManager?.enemyTypeColors;
        if (colours != null && (int)behaviourType < colours.Count)
            foreach (var part in bodyPartsToColorize)
                if (part?.SharedMaterial != null)
                {
                    // Each defender gets its own copy; the colour is what the body is drawn in.
                    var material = part.SharedMaterial.Clone();
                    material.SetColor("_MainColor", colours[(int)behaviourType]);
                    material.Color = colours[(int)behaviourType];
                    part.SharedMaterial = material;
                }
    }

    void ReplacePlaceholder()
    {
        var manager = Game?.charManager;
        var template = behaviourType switch
        {
            EnemyType.FastRunner => manager?.GetFasterEnemyTemplate(),
            EnemyType.Giant => manager?.GetGiantEnemyTemplate(),
            EnemyType.Static => manager?.GetStaticEnemyTemplate(),
            _ => manager?.GetCommonEnemyTemplate(),
        };
        if (template == null)
        {
            Debug.LogError($"{Name}: no defender template of kind {behaviourType}; the placeholder stays");
            return;
        }
        var copy = EngineObject.Instantiate(template.GameObject, Transform.Position, Transform.Rotation, Transform.Parent).GetComponent<NFLPlayerAI>()!;
        copy.isPlaceholder = false;
        // The copy is held kinematic, so physics does not move it before the play reaches it;
        // StartChasing and AttackCharacter release it.
        if (copy.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        Destroy(GameObject);
    }

    void SetBool(string name, bool value) => AvatarAnimation.SetBool(Avatar, name, value);

    void SetFloat(string name, float value) => AvatarAnimation.AnimatorOf(Avatar)?.SetFloat(name, value);

    void Trigger(string name) => AvatarAnimation.Trigger(Avatar, name);

    bool GetBool(string name) => AvatarAnimation.AnimatorOf(Avatar)?.GetBool(name) ?? false;

    static bool Active(DynamicMainCharacter? carrier) => carrier != null && IsAlive(carrier) && carrier.GameObject.ActiveInHierarchy;

    bool InChasingList => targetPlayer != null && targetPlayer.enemiesChasingList.Contains(this);

    /// <summary>The per-frame brain, while its shell plays normally.</summary>
    public void NormalUpdate()
    {
        if (!Playing || isFormationCharacter || currentState == EnemyState.Eliminated) return;
        // Falls back to the shooter's current character whenever the target is missing, destroyed
        // or inactive, so a defender changes target as the ball changes hands.
        if (!Active(targetPlayer)) targetPlayer = Game?.shooter?.character;
        float dt = Time.DeltaTime;
        if (currentState == EnemyState.Idle) TurnUpright(200f * dt);
        var target = targetPlayer;
        // Without a living target the distance is the largest float, which makes both range flags
        // below false without a separate check.
        float d = target != null && IsAlive(target) ? Vector3.Distance(Transform.Position, target.Transform.Position) : float.MaxValue;

        // Moves a share of the remaining gap each frame: at 60 frames a second 3 × dt is 5 %
        // outside the chasing list, and 7 × dt about 12 % inside it. Clamping the share to 1 stops
        // a very long frame from asking for more than the whole gap.
        if (!InChasingList) walkSpeedAtenuant = Mathf.Lerp(walkSpeedAtenuant, 0.4f, Mathf.Clamp01(3f * dt));
        else walkSpeedAtenuant = Mathf.Lerp(walkSpeedAtenuant, d <= distanceToChase ? 1f : 0.5f, Mathf.Clamp01(7f * dt));
        // Inverts the speed for the animator: a share of 0.5 or less gives 1, 0.75 gives 0.5, and
        // full speed gives 0.
        SetFloat("SpeedAtenuant", Mathf.Clamp01((1f - walkSpeedAtenuant) / 0.5f));

        bool targetActive = Active(target);
        isPlayerInChaseRange = d <= maxChaseDistance && targetActive;
        playerIsInAttackRange = d > minDistanceToAttack && d <= distanceToAttack && targetActive;
        if (currentState == EnemyState.Chasing && !GetBool(Running)) SetBool(Running, true);
        if (!targetActive || target == null) return;

        if (updateRotation)
        {
            float rate = currentState is EnemyState.Dragging or EnemyState.Idle ? 5f * normalRotationSpeed : normalRotationSpeed;
            TurnYawTowards(target.Transform.Position, rate * dt);
        }
        SetBool("TargetInRange", playerIsInAttackRange);

        // A carrier about to vanish must be let go before the drag code below uses its limb.
        // Clearing the two contact flags lets this defender catch the next carrier.
        if (target.aboutToBeDestroyed)
        {
            targetPlayer = Game?.shooter?.character;
            if (currentState == EnemyState.Dragging) StandUpLogic();
            justCollidedWithPlayer = false;
            alreadyAddedToDragList = false;
            return;
        }

        if (currentState == EnemyState.Dragging && attachedLimb != null)
        {
            // Hangs the body 0.35 units behind the held limb, following by up to 25 × dt of the
            // gap per frame, and tilts it by 35 degrees. The return keeps the chase movement below
            // from also moving it.
            var aim = attachedLimb.Position - 0.35f * target.Transform.Forward;
            Transform.Position = Vector3.Lerp(Transform.Position, aim, Mathf.Clamp01(25f * dt));
            Transform.Rotation = Mathf.Euler(-35f, Transform.EulerAngles.Y, 0f);
            return;
        }

        if (!target.isSpawning && d <= distanceToChase)
        {
            // A defender lying stunned was taken off the carrier's list by LeapLanded; this check
            // keeps it from being added again merely because the carrier is near.
            if (currentState is EnemyState.Dragging or EnemyState.Shotdown or EnemyState.Eliminated) return;
            if (!InChasingList) target.AddToChasingList(this);
        }

        // StartChasing changes the state at once, so a defender that wakes here goes on to move,
        // and may even attack, in the same frame.
        if (currentState == EnemyState.Idle)
        {
            if (isPlayerInChaseRange && !target.isSpawning) StartChasing();
            else return;
        }
        if (currentState != EnemyState.Chasing) return;

        var toTarget = target.Transform.Position - Transform.Position;
        // Movement stays in the ground plane, so a difference in height neither lifts the body nor
        // slows it. The length check below avoids normalising a zero vector, which would put NaN
        // into the position.
        toTarget.Y = 0f;
        if (toTarget.LengthSquared() > 1e-10f)
            Transform.Position += Vector3.Normalize(toTarget) * (runSpeed * walkSpeedAtenuant * 0.01f * dt);
        // At 1.5 units or closer no leap starts, as playerIsInAttackRange is false there; a
        // running defender then catches by plain contact through OnContact.
        if (playerIsInAttackRange && !target.isDead) AttackCharacter();
    }

    void TurnUpright(float maxDegrees)
    {
        // Keeps the yaw and removes pitch and roll, such as the tilt left over from a drag.
        var upright = Mathf.Euler(0f, Transform.EulerAngles.Y, 0f);
        Transform.Rotation = RotateTowards(Transform.Rotation, upright, maxDegrees);
    }

    void TurnYawTowards(Vector3 point, float maxDegrees)
    {
        var aim = point - Transform.Position;
        aim.Y = 0f;
        if (aim.LengthSquared() < 1e-10f) return;
        var current = Transform.EulerAngles;
        var wanted = Mathf.ToEuler(Mathf.LookRotation(aim)).Y;
        // Finds the shorter way round, between -180 and 180 degrees. C#'s remainder keeps the
        // sign, so 540 is added to make the value positive: from 350 to 10 the difference is -340,
        // then 200, then 20, a turn of 20 degrees instead of 340 the other way.
        float delta = ((wanted - current.Y) % 360f + 540f) % 360f - 180f;
        float turned = Math.Clamp(delta, -maxDegrees, maxDegrees);
        Transform.Rotation = Mathf.Euler(current.X, current.Y + turned, current.Z);
    }

    static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        // q and -q are the same rotation, so the absolute value of the dot product measures the
        // shorter angle.
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0f, 1f);
        float angle = 2f * MathF.Acos(dot) * Mathf.Rad2Deg;
        // Takes the share of the arc that fits the limit: 10 degrees of a 90 degree gap is a Slerp
        // by 1/9. A gap within the limit snaps to the goal, and a near-zero angle never becomes
        // the divisor.
        return angle <= maxDegrees || angle < 1e-4f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    void StartChasing()
    {
        if (currentState == EnemyState.Eliminated) return;
        SetColliders(true);
        currentState = EnemyState.Chasing;
        SetBool(Running, true);
        if (rBody != null) rBody.IsKinematic = false;
        if (GameRandom.Value > 0.5f) Game?.bubbleController?.SetEmojiOnCharacter(Transform, EmojiBubbleController.Emotion.Scared);
    }

    void AttackCharacter()
    {
        // The state changes before anything else, so the next NormalUpdate cannot start a second
        // attack; older tweens on the transform are ended so they do not pull against the leap.
        currentState = EnemyState.Jumping;
        SetBool(Running, false);
        Tweens.Kill(Transform);
        justCollidedWithPlayer = false;
        SetColliders(true);
        if (rBody != null) rBody.IsKinematic = false;
        updateRotation = false;
        var game = Game;
        if (behaviourType == EnemyType.Giant)
        {
            Trigger("FlatFall");
            canKillPlayer = true;
            var host = (Component?)game ?? this;
            // Two timers overlap here: the fall can kill for about one second, while the stand-up
            // countdown holds the giant down for 2.5. That countdown sets StandingUp, which is why
            // OnContact accepts a giant's touch in that state.
            host.StartCoroutine(KillWindow());
            host.StartCoroutine(StandUpCountdown(2.5f));
            return;
        }
        if (!Playing || targetPlayer == null) return;
        Trigger("NFLJump");
        var target = targetPlayer;
        var aim = new Vector3(target.Transform.Position.X, 0f, target.Transform.Position.Z);
        // Leads a moving carrier: at speed 6 and the default 0.5 the leap lands 3 units ahead of
        // it.
        if (behaviourType == EnemyType.FastRunner) aim += target.Transform.Forward * (target.actualSpeed * jumpPrediction);
        // Landing at the defender's own height lets the arc end level with where it began.
        var landing = new Vector3(aim.X, Transform.Position.Y, aim.Z);
        var look = new Vector3(aim.X, -1f, aim.Z) - Transform.Position;
        look.Y = 0f;
        if (look.LengthSquared() > 1e-10f) Transform.Rotation = Mathf.LookRotation(look);
        // The tween writes the position during the leap, so the body is kinematic to keep gravity
        // and pushes from bending the arc.
        if (rBody != null) rBody.IsKinematic = true;
        jumpTween = Transform.TweenJump(landing, 0.3f, 1, jumpDuration).SetEase(Ease.Linear).OnComplete(LeapLanded);
    }

    void LeapLanded()
    {
        // A leap is a miss only if no touch was recorded and nothing else has taken over the
        // state, such as a grab or a push in mid-air.
        if (justCollidedWithPlayer || currentState != EnemyState.Jumping) return;
        OnFailedToCatchPlayer.Invoke();
        currentState = EnemyState.Shotdown;
        // Landing to renewed chase takes 5 seconds: 2 of stun, 1.5 of countdown, then 1.5 for the
        // stand-up animation.
        StartCoroutine(StandUpAfterStun());
        var gear = gearToColorize.FirstOrDefault(g => g != null);
        var at = (gear != null ? gear.Transform.Position : Transform.Position) + new Vector3(0f, 0.2f, 0f);
        stunParticles = FxManager.get?.MakeEnemyStunParticles(at);
        Game?.bubbleController?.SetEmojiOnCharacter(Transform, EmojiBubbleController.Emotion.Sad);
        if (CheckDevice.isNewDevice()) VibrationManager.Get.MediumHaptic();
        targetPlayer?.enemiesChasingList.Remove(this);
    }

    IEnumerator StandUpAfterStun()
    {
        yield return new WaitForSeconds(2f);
        if (currentState == EnemyState.Shotdown) yield return StandUpCountdown(1.5f);
    }

    IEnumerator KillWindow()
    {
        // If the carrier is dead already, the window closes at once, without the camera shake or
        // the missed-catch event.
        if (targetPlayer is { isDead: true })
        {
            canKillPlayer = false;
            yield break;
        }
        yield return new WaitForSeconds(0.65f);
        FollowCamera.get?.ShakeRotation();
        if (CheckDevice.isNewDevice()) VibrationManager.Get.MediumHaptic();
        yield return new WaitForSeconds(0.35f);
        OnFailedToCatchPlayer.Invoke();
        canKillPlayer = false;
    }

    IEnumerator StandUpCountdown(float seconds)
    {
        if (currentState != EnemyState.Chasing) SetBool(Running, false);
        currentState = EnemyState.StandingUp;
        if (rBody != null) rBody.IsKinematic = true;
        SetColliders(true);
        yield return new WaitForSeconds(seconds);
        // The world may have changed during the wait. A destroyed, dragging or eliminated defender
        // must not be stood up; the others get their contact flags cleared before they rise.
        if (!IsAlive(this) || currentState is EnemyState.Dragging or EnemyState.Eliminated) yield break;
        justCollidedWithPlayer = false;
        alreadyAddedToDragList = false;
        yield return StandUp();
    }

    IEnumerator StandUp()
    {
        if (!IsAlive(this)) yield break;
        if (currentState != EnemyState.Chasing)
        {
            if (currentState == EnemyState.Eliminated) yield break;
            Trigger("StandUp");
        }
        updateRotation = true;
        if (!GameObject.ActiveInHierarchy) yield break;
        yield return new WaitForSeconds(1.5f);
        // Checked again after the animation, since the target may have gone meanwhile. The choice
        // that follows uses the range flag last written by NormalUpdate, not a fresh distance.
        if (!IsAlive(this) || currentState is EnemyState.Dragging or EnemyState.Eliminated || !Active(targetPlayer)) yield break;
        if (!playerIsInAttackRange) StartChasing();
        else if (!targetPlayer!.isDead) AttackCharacter();
    }

    void StandUpLogic()
    {
        updateRotation = false;
        // Back on its feet: our bodies stand on their centre, at the height they were placed at.
        Transform.TweenMoveY(initialPosition.Y, 0.05f);
        // The game manager hosts the countdown when there is one, so it does not hang on this
        // component; the coroutine therefore tests for itself whether the defender is still alive.
        var host = (Component?)Game ?? this;
        host.StartCoroutine(StandUpCountdown(1.5f));
    }

    public void StopDragging()
    {
        StandUpLogic();
        // Undoes DragPlayer's switch-off, so the defender can be touched again as soon as it lets
        // go.
        SetColliders(true);
    }

    /// <summary>Marks a fresh chaser for a second of real time, so the carrier's list does not drop it at once.</summary>
    public IEnumerator ChaseMinTimeCountdown()
    {
        justAddedToChaseList = true;
        yield return new WaitForSecondsRealtime(1f);
        justAddedToChaseList = false;
    }

    void ICollisionHandler.OnCollisionEnter(Collision collision) => OnContact(collision.Collider, collision.Point);

    // A defender already touching the carrier when it starts chasing again must still be able to catch it: our
    // bodies stay pressed together instead of bouncing apart, so a touch that lasts counts as well.
    void ICollisionHandler.OnCollisionStay(Collision collision) => OnContact(collision.Collider, collision.Point);

    /// <summary>A contact of this defender's body or of one of its limbs.</summary>
    public void OnContact(Collider other, Vector3 point)
    {
        // The search goes up through the parents, so touching a limb finds the same carrier as
        // touching the body.
        var carrier = other.GameObject.GetComponentInParent<DynamicMainCharacter>();
        if (carrier == null || carrier.aboutToBeDestroyed || carrier.isFormationCharacter) return;
        // A carrier that has only just received the ball has a grace period: the touch is not
        // recorded here and the catch below is refused.
        if (!carrier.justRecievedBall) justCollidedWithPlayer = true;
        // Fever comes before the catch rules, so the carrier knocks away a defender in any other
        // state, even one that is lying stunned or already dragging.
        if (carrier.isOnFever && currentState != EnemyState.Eliminated)
        {
            PushedAway();
            return;
        }
        if (!isFormationCharacter)
        {
            bool mayCatch = currentState is EnemyState.Chasing or EnemyState.Jumping
                || (behaviourType == EnemyType.Giant && currentState == EnemyState.StandingUp);
            var role = carrier.GetComponent<CharacterController>()?.state;
            // Being in a catching state is not enough: the carrier's CharacterController must be
            // in the DYNAMIC or QUARTERBACK role. A carrier without that component gives a null
            // role and is left alone.
            if (!mayCatch || carrier.justRecievedBall || role is not (CharacterControllerState.DYNAMIC or CharacterControllerState.QUARTERBACK)) return;
            if (behaviourType != EnemyType.Giant)
            {
                // The limb is chosen before the state turns to Dragging, as NormalUpdate and
                // LateUpdate both follow it from then on.
                attachedLimb = carrier.GetFreeDragPoint(point);
                DragPlayer(carrier);
            }
            else if (canKillPlayer)
            {
                SendTarvikAnalytics.get?.SetKilledByGiants();
                carrier.KillCharacter();
            }
            return;
        }
        if (currentState != EnemyState.Eliminated) FormationKnockAway();
    }

    void DragPlayer(DynamicMainCharacter carrier)
    {
        if (CheckDevice.isNewDevice()) VibrationManager.Get.MediumHaptic();
        // Colliders go off first, so a held contact does not keep reporting, and the leap's tween
        // is stopped so that NormalUpdate alone places the body on the limb.
        SetColliders(false);
        jumpTween?.Kill();
        updateRotation = true;
        if (rBody != null) rBody.IsKinematic = true;
        // A leaping defender is already in this animation; one that caught by running into the
        // carrier still has to start it.
        if (currentState is EnemyState.Idle or EnemyState.Chasing or EnemyState.StandingUp) Trigger("NFLJump");
        bool wasDown = currentState == EnemyState.Shotdown;
        currentState = EnemyState.Dragging;
        carrier.StopFever();
        if (!wasDown && !alreadyAddedToDragList)
        {
            alreadyAddedToDragList = true;
            carrier.AddDraggingPeople(this);
        }
    }

    // Decorative extras at the line: both fighters are sent off to one side and removed.
    void FormationKnockAway()
    {
        // Set first, because a lasting touch keeps calling OnContact and would otherwise send the
        // pair off again and again.
        currentState = EnemyState.Eliminated;
        if (rBody != null) rBody.IsKinematic = true;
        if (nemesis != null && IsAlive(nemesis))
        {
            if (nemesis.GetComponent<Collider>() is { } c) c.Enabled = false;
            if (nemesis.RBody != null) nemesis.RBody.IsKinematic = true;
            AvatarAnimation.SetBool(nemesis.Avatar, "InitialCollision", false);
        }
        SetColliders(false);
        SendOff();
    }

    void SendOff()
    {
        // One draw decides for both bodies, so they leave the same way: 5 units along z, facing
        // yaw 0 for plus and 180 for minus.
        bool plus = GameRandom.Value > 0.5f;
        foreach (var body in new Transform?[] { Transform, nemesis != null && IsAlive(nemesis) ? nemesis.Transform : null })
        {
            if (body == null) continue;
            var go = body.GameObject;
            body.TweenMove(body.Position + new Vector3(0f, 0f, plus ? 5f : -5f), 1.5f).OnComplete(() => Destroy(go));
            body.TweenRotate(new Vector3(0f, plus ? 0f : 180f, 0f), 0.15f);
        }
        personalSmoke?.Stop();
        nemesis?.personalSmoke?.Stop();
    }

    /// <summary>Knocked away: the hit message, a trail, and out of the play for good.</summary>
    public void SetupAsPushed()
    {
        var camera = Camera.Main;
        // The message goes to the side of the screen where the hit happened; without a main camera
        // it counts as left.
        bool right = camera != null && camera.WorldToScreenPoint(Transform.Position).X > Screen.Width / 2f;
        Game?.uiManager?.MakeHitMessage(right);
        if (rBody != null) rBody.IsKinematic = false;
        // Ends a leap or stand-up move in progress. PushedAway starts its flight tweens on this
        // same transform only after this call, or they would be ended too.
        Tweens.Kill(Transform);
        stunParticles?.Stop();
        Trigger("PushAway");
        if (CheckDevice.isNewDevice()) VibrationManager.Get.HeavyHaptic();
        kickedTrail = FxManager.get?.MakeKickedEnemyTrail(Transform.Position + new Vector3(0f, 0.3f, 0f));
        kickedTrail?.Transform.SetParent(Transform, true);
        currentState = EnemyState.Eliminated;
        updateRotation = false;
    }

    void PushedAway()
    {
        if (currentState == EnemyState.Eliminated) return;
        SetColliders(false);
        SetupAsPushed();
        OnHit.Invoke();
        if (isFormationCharacter) SendOff();
        if (rBody != null) rBody.IsKinematic = true;
        var start = Transform.Position;
        // Lands lying a little above the ground (−0.65 for a body whose feet are its pivot).
        var end = new Vector3(start.X, initialPosition.Y + 0.35f, start.Z);
        var curve = FxManager.get?.kickflipAnimation;
        Tweens.Value(0f, 1f, 1.25f, t =>
        {
            float e = curve?.Evaluate(t) ?? t;
            var p = Vector3.Lerp(start, end, e);
            // A parabola that is 0 at both ends and peaks at 3 units: e = 0.25 gives 3 × 4 × 0.25
            // × 0.75 = 2.25, and e = 0.5 gives 3.
            p.Y += 3f * 4f * e * (1f - e);
            if (IsAlive(this)) Transform.Position = p;
        }).SetEase(Ease.Linear).SetTarget(Transform);
        // A relative 540 degrees is one and a half turns, which leaves the body upside down from
        // its start. It ends 0.1 seconds before the flight does, and the hole appears at that
        // moment.
        Transform.TweenLocalRotate(new Vector3(540f, 0f, 0f), 1.15f).SetRelative().SetEase(Ease.Linear).OnComplete(() =>
        {
            var p = Transform.Position;
            FxManager.get?.MakeGroundHole(new Vector3(p.X, -1f, p.Z));
            var shadow = GetComponentInChildren<ShadowController>(true);
            shadow?.GameObject.SetActive(false);
            if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        });
    }

    /// <summary>Capsule and layer together: on, it can be touched; off, it passes through.</summary>
    void SetColliders(bool on)
    {
        // Inactive children are included in these searches, so hidden parts do not come back later
        // with the wrong setting.
        if (GetComponentInChildren<CapsuleCollider>(true) is { } capsule) capsule.Enabled = on;
        foreach (var limb in GetComponentsInChildren<CollisionDetector>(true))
            if (limb.GetComponent<Collider>() is { } grip) grip.Enabled = on;
        int layer = LayerMask.NameToLayer(on ? layerPlayerIA2 : layerPlayerIA1);
        // An unknown layer name leaves the layers as they are; the colliders have already been
        // switched by then.
        if (layer < 0) return;
        foreach (var c in GetComponentsInChildren<Collider>(true)) c.GameObject.Layer = layer;
    }

    public Transform? GetHandPosition() => rightHandPosition;

    public void EnableEnemyDynamic() => enemyBehaviourEnabled = true;

    public void DisableEnemyDynamic() => enemyBehaviourEnabled = false;

    public void NothingUpdate() => SetBool(Running, false);

    public void InterceptUpBall() => Trigger("InterceptUp");

    /// <summary>The walk to a wing point: 1.5 units a second until within half a unit.</summary>
    public void WingsUpdate(Vector3 target)
    {
        var to = target - Transform.Position;
        // The distance includes height, so a point more than half a unit above or below the body's
        // pivot is never counted as reached.
        if (to.Length() <= 0.5f)
        {
            SetBool(Running, false);
            return;
        }
        SetBool(Running, true);
        TurnYawTowards(target, 3f * normalRotationSpeed * Time.DeltaTime);
        Transform.Position = Mathf.MoveTowards(Transform.Position, target, 1.5f * Time.DeltaTime);
    }

    /// <summary>Walks along z to its opponent's depth, then faces the user's end of the field.</summary>
    public void GoToNemesisZ(Vector3 target)
    {
        var position = Transform.Position;
        // 1.25 seconds per unit, so 4 units take 5 seconds at a steady 0.8 units a second,
        // whatever the distance.
        float duration = Vector3.Distance(position, target) * 1.25f;
        SetBool(Running, true);
        var aim0 = target - position;
        aim0.Y = 0f;
        if (aim0.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim0);
        Transform.TweenMoveZ(target.Z, duration).SetEase(Ease.Linear).OnComplete(() =>
        {
            SetBool(Running, false);
            // The far point at x = -100 makes rivals face almost straight along negative x. Height
            // is removed so they do not tilt, and the event comes last, when the final pose is
            // set.
            var aim = new Vector3(-100f, Transform.Position.Y, 0f) - Transform.Position;
            aim.Y = 0f;
            if (aim.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim);
            OnNemesisFollowed.Invoke();
        });
    }
}
