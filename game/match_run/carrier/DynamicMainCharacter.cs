/*
 * Moves a carrier along scripted routes or under the joystick, and runs its grabs, fever, tackle
 * and touchdown. There is no Update here: an outside caller must run ReceiverUpdateBehaviour or
 * DynamicUpdateBehaviour once per frame. The controlled path goes through Move and Accelerate and
 * halts as soon as the GameManager's areWePlaying is false. Grabs reach KillCharacter through the
 * dragging count, while the end zone starts TouchdownRoutine, which slows the global time scale
 * and waits for SetEndingAnimation to grade the landing. Fever and touchdown are coroutines that
 * share state with the frame code through the public flags.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The running body of a user-side player: it walks scripted routes to fixed points and, once it is the player the
/// user controls, runs under the joystick inside the field. It keeps what the defenders need (who chases it, which
/// grab points are free, how many hang on), is tackled by the first grab it cannot shake, runs faster and knocks
/// defenders away during a fever, and plays the slowed final jump when it reaches the end zone.
/// </summary>
public class DynamicMainCharacter : Component
{
    const string Running = "Running";

    public CharacterAvatar? avatar;
    public ParticleSystem? feverParticles;
    public float topSpeed = 10f;
    public float turningSpeed = 1f;
    /// <summary>
    /// A soft limit: AddToChasingList makes room when it can but still adds when it cannot.
    /// </summary>
    public int chaseCapacity = 3;
    /// <summary>
    /// Upper bound of nDraggingPeople. It must not be negative, because Math.Clamp throws when its
    /// maximum is below its minimum.
    /// </summary>
    public int dragCapacity = 3;
    public float acceleration = 1f;
    /// <summary>
    /// Units per second, rewritten by Accelerate; it stays between 0 and topSpeed except during a
    /// fever, when the multiplier may lift it above.
    /// </summary>
    public float actualSpeed;
    public Vector3 startPoint;
    public bool hasTheBall;
    public Transform? arrowDirectionalIndicator;
    /// <summary>
    /// The smoothed heading that really moves the body. It trails finalDirection and may be shorter
    /// than 1 while turning.
    /// </summary>
    public Vector3 desiredDirection;
    public bool isRunning;
    public bool characterReachedEnd;
    public bool isOnIdleState;
    public Rigidbody? rBody;
    public Vector3 previousPosition;
    public int nDraggingPeople;
    public bool isDead;
    public Transform? ball;
    public Transform? handBallPosition;
    public Vector3 finalDirection;
    public bool aboutToBeDestroyed;
    public bool accelerating;
    public bool isSpawning;
    public bool autoRun;
    public bool autoRotation;
    public int characterID;
    public TextMesh? dorsalNumber;
    public bool isPlaceholder;
    [NonSaved] public Routine? feverRoutine;
    public bool isOnFever;
    public bool initingFever;
    public List<NFLPlayerAI> enemiesChasingList = new();
    public List<Transform> dragPoints = new();
    /// <summary>
    /// Points already handed out by GetFreeDragPoint. This class only adds to the list, apart from
    /// the fresh one made in Setup.
    /// </summary>
    public List<Transform> ocuppiedDragPoints = new();
    public float timeToFever = 5f;
    public float feverDuration;
    /// <summary>
    /// Set this and feverDuration before InitFever: with the initial 0, the speed during a fever
    /// would be 0.
    /// </summary>
    public float feverMultiplier;
    public bool doingFinalJump;
    /// <summary>
    /// Raised by SetEndingAnimation once the landing is graded; TouchdownRoutine polls it to leave
    /// the slow motion.
    /// </summary>
    public bool interrumptSlowMo;
    [NonSaved] public Tween? jumpTween;
    public bool camFollowingCharacter;
    public bool justRecievedBall;
    public float coplayerChaseSpeed = 10f;
    public int teamMembers = 1;
    public bool pressingDown;
    public DynamicMainCharacter? mainCharacter;
    public bool isFormationCharacter;
    public ParticleSystem? personalSmoke;
    public FeverVisualizationController? feverVisualizationController;
    [NonSaved] public Sequence delayedDeath = Tweens.Sequence();
    public float Strength;
    public bool isCharacterWaitingForPass;
    public List<NFLPlayerAI> draggedCharacters = new();
    public GameEvent<float> OnFeverGetted = new();
    public GameEvent OnStartedMoving = new();
    public GameEvent<float> OnCatched = new();
    public GameEvent OnLiberated = new();
    public Vector3 finalPosition;

    public float MaxSpeed
    {
        get => topSpeed;
        set => topSpeed = value;
    }

    public float TurnSpeed
    {
        get => turningSpeed;
        set => turningSpeed = value;
    }

    public int ChaseCapacity
    {
        get => chaseCapacity;
        set => chaseCapacity = value;
    }

    public int DragCapacity
    {
        get => dragCapacity;
        set => dragCapacity = value;
    }

    public Rigidbody? RBody => Cached.Get(ref rBody, this);

    /// <summary>The figure, found among the children on first use; assigning looks it up again.</summary>
    public CharacterAvatar? Avatar
    {
        get => Cached.InChildren(ref avatar, this);
        set => avatar = GetComponentInChildren<CharacterAvatar>(true);
    }

    protected override void Awake() => Setup();

    protected override void OnEnable()
    {
        if (ball != null) ball.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (isFormationCharacter || GameEnded) return;
        Show();
    }

    static bool GameEnded => GameManager.get is { gameEnded: true };

    void Setup()
    {
        if (GameEnded) return;
        hasTheBall = true;
        if (dorsalNumber != null) dorsalNumber.Text = GameRandom.Range(10, 99).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Formation players get a shirt number and nothing more: no grace, no physics change and
        // no reset of the grab state.
        if (isFormationCharacter) return;
        ocuppiedDragPoints = new List<Transform>();
        if (RBody != null) RBody.IsKinematic = false;
        previousPosition = Transform.Position;
        nDraggingPeople = 0;
        isOnFever = false;
        StartCoroutine(StartUpGrace());
        autoRun = true;
        // Reading the property here does the child search now, so the first animation call finds
        // the figure cached.
        _ = Avatar;
    }

    // While the grace lasts the carrier keeps its speed and grabs do not take.
    IEnumerator StartUpGrace()
    {
        justRecievedBall = true;
        yield return new WaitForSeconds(0.75f);
        justRecievedBall = false;
    }

    /// <summary>Makes this player the one the user controls: the pass, the camera and the input follow it.</summary>
    public void BecomeMainPlayer()
    {
        if (ball != null) ball.GameObject.SetActive(true);
        var shooter = GameManager.get?.shooter;
        if (shooter != null) shooter.character = this;
        GameObject.SetActive(true);
        Show();
        // Followed at once as well, so a new play never opens on the rig's resting place.
        FollowCamera.get?.AssignCameraTarget(Transform, true);
        StartCoroutine(FollowAfterThreeFrames());
    }

    IEnumerator FollowAfterThreeFrames()
    {
        yield return new WaitForFrames(3);
        FollowCamera.get?.AssignCameraTarget(Transform, false);
        if (arrowDirectionalIndicator?.Parent is { } arrowSwitch)
        {
            arrowSwitch.GameObject.SetActive(true);
            arrowSwitch.LocalScale = Vector3.One;
        }
        if (RBody != null) RBody.IsKinematic = false;
    }

    /// <summary>
    /// Hands control from automatic running to the user. Move clears accelerating again on the next
    /// frame without a press.
    /// </summary>
    public void StartMovement()
    {
        autoRun = false;
        autoRotation = false;
        accelerating = true;
    }

    public void Show()
    {
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true)) r.Enabled = true;
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true)) r.Enabled = true;
    }

    /// <summary>One frame of a scripted route: straight at the target, never past it.</summary>
    public void ReceiverUpdateBehaviour(Vector3 target)
    {
        var position = Transform.Position;
        // The run animation stops within 0.00001 units of the target, since the distance is
        // compared squared.
        AvatarAnimation.SetBool(Avatar, Running, Vector3.DistanceSquared(position, target) >= 1e-10f);
        var aim = target - position;
        // Height is dropped so the body stays upright, and a nearly zero aim is skipped below
        // because it gives no direction to face.
        aim.Y = 0f;
        if (aim.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim);
        // Routes use topSpeed and not actualSpeed, so acceleration has no part in them: a topSpeed
        // of 10 gives about 4.44 units per second.
        Transform.Position = Mathf.MoveTowards(position, target, topSpeed / 2.25f * Time.DeltaTime);
    }

    /// <summary>One frame of the controlled player: steered by the joystick, kept inside the field.</summary>
    public void DynamicUpdateBehaviour()
    {
        if (isFormationCharacter || aboutToBeDestroyed) return;
        var input = InputManager.get;
        bool moving = input != null && input.IsMoving();
        var game = GameManager.get;
        if (game == null || !game.areWePlaying || characterReachedEnd) return;
        // Runs on the first frame of steering and lifts the idle state that blocks Move. Nothing
        // in this class clears isRunning, so a later SetIdle is not undone by touching the
        // joystick.
        if (moving && !isRunning)
        {
            if (RBody != null) RBody.IsKinematic = false;
            isRunning = true;
            isOnIdleState = false;
            AvatarAnimation.SetBool(Avatar, Running, true);
        }
        Move(input, game);
        AvatarAnimation.SetBool(Avatar, Running, moving);
        previousPosition = Transform.Position;
    }

    void Move(InputManager? input, GameManager game)
    {
        bool pressed = input != null && input.IsPressingDown();
        if (pressed)
        {
            // Fires on each frame that reports a press, so listeners must cope with repeats.
            OnStartedMoving.Invoke();
            autoRun = false;
            autoRotation = false;
            accelerating = true;
        }
        pressingDown = pressed;
        if (!pressed) accelerating = false;
        // Comes before the early return below, so speed keeps building or fading even while
        // spawning or idle moves nothing.
        Accelerate();
        if (isSpawning || isOnIdleState) return;

        if ((input != null && input.IsMoving()) || autoRun)
        {
            // An automatic run skips the joystick and keeps the last finalDirection.
            if (!autoRun && input != null)
            {
                // Screen up runs toward the end zone; our field has +z on the screen's right.
                var drag = input.GetDragDirection();
                finalDirection.X = drag.Y;
                finalDirection.Z = drag.X;
            }
            // Normalizing drops the length of the drag, so a short pull steers as strongly as a
            // long one. The zero check avoids dividing by a zero length.
            finalDirection = finalDirection.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(finalDirection);
            // Closes part of the gap each frame: at 0.02 s and a turningSpeed of 1 the factor is
            // 0.04. The result is not normalized, so a sharp reversal shrinks the vector and slows
            // the carrier before it speeds up the other way.
            desiredDirection = Vector3.Lerp(desiredDirection, finalDirection, Mathf.Clamp01(2f * Time.DeltaTime * turningSpeed));
            TurnTowards(desiredDirection, 600f * Time.DeltaTime);
            var step = desiredDirection * Time.DeltaTime * actualSpeed;
            var limits = game.globalMapLimits;
            var position = Transform.Position;
            // Each axis is clamped by itself, so a carrier pushing diagonally into the sideline
            // still slides along it. Height is left alone.
            finalPosition = new Vector3(
                Math.Clamp(position.X + step.X, limits.Min.X, limits.Max.X),
                position.Y,
                Math.Clamp(position.Z + step.Z, limits.Min.Z, limits.Max.Z));
            Transform.Position = finalPosition;
        }

        if (arrowDirectionalIndicator != null)
        {
            arrowDirectionalIndicator.Position = Transform.Position + Transform.Forward * 0.25f;
            arrowDirectionalIndicator.Rotation = Transform.Rotation * Mathf.Euler(90f, 0f, 0f);
        }
    }

    /// <summary>
    /// Turns around the vertical axis by at most maxDegrees; the caller passes 600 degrees per
    /// second, which is 12 for a 0.02 s frame. A direction without horizontal length leaves the
    /// rotation as it is.
    /// </summary>
    void TurnTowards(Vector3 direction, float maxDegrees)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.LengthSquared() < 1e-10f) return;
        var from = Transform.Rotation;
        var to = Mathf.LookRotation(flat);
        // A quaternion and its negative are the same rotation, so the absolute value picks the
        // shorter way round. A dot of 0.7071 gives 90 degrees, and a limit of 12 then blends by
        // 12/90, about 0.13. The clamp keeps rounding errors out of Acos, which would return NaN
        // above 1.
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0f, 1f);
        float angle = 2f * MathF.Acos(dot) * Mathf.Rad2Deg;
        Transform.Rotation = angle <= maxDegrees || angle < 1e-4f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    void Accelerate()
    {
        if (isOnFever)
        {
            // Returns before the clamp at the end, which is what lets a fever exceed topSpeed.
            actualSpeed = topSpeed * feverMultiplier;
            return;
        }
        if (!GameObject.ActiveInHierarchy) return;
        if (accelerating)
        {
            // With a defender hanging on, speed can still climb to about 1 but gains nothing
            // beyond that.
            if (!(nDraggingPeople > 0 && actualSpeed >= 1f)) actualSpeed += acceleration * Time.DeltaTime;
        }
        else if (!justRecievedBall)
        {
            // Braking is half as strong as accelerating: with an acceleration of 1, a released
            // carrier loses 0.5 units per second each second.
            actualSpeed -= 0.5f * acceleration * Time.DeltaTime;
        }
        actualSpeed = Math.Clamp(actualSpeed, 0f, topSpeed);
    }

    /// <summary>Stops steering and turns the carrier round over a second.</summary>
    public void SetIdle()
    {
        isOnIdleState = true;
        AvatarAnimation.SetBool(Avatar, Running, false);
        Transform.TweenRotate(new Vector3(0f, 180f, 0f), 1f);
    }

    /// <summary>Hearts over the carrier and a random dance.</summary>
    public void ShowFinalCharacterParticles()
    {
        var template = FxManager.get?.heartCharacterParticles;
        if (template != null)
        {
            var hearts = EngineObject.Instantiate(template, Transform);
            hearts.Transform.Position = Transform.Position + Transform.Up * 0.5f;
            hearts.Play();
            StartCoroutine(KeepAbove(hearts));
        }
        AvatarAnimation.SetInteger(Avatar, "DanceIndex", GameRandom.Range(0, 7));
    }

    /// <summary>
    /// Rewrites the world position each frame, so the hearts stay above the carrier, and ends when
    /// they are destroyed.
    /// </summary>
    IEnumerator KeepAbove(ParticleSystem hearts)
    {
        while (IsAlive(hearts))
        {
            hearts.Transform.Position = Transform.Position + Transform.Up * 0.5f;
            yield return null;
        }
    }

    /// <summary>
    /// Takes a defender into the chasing list. A full list first drops its farthest chaser that neither drags nor
    /// has just joined; when none may go, the list grows past its capacity.
    /// </summary>
    public void AddToChasingList(NFLPlayerAI newEnemy)
    {
        // Destroyed defenders go first, so they neither fill a place nor get measured below.
        enemiesChasingList.RemoveAll(e => !IsAlive(e));
        if (enemiesChasingList.Count >= chaseCapacity)
        {
            NFLPlayerAI? farthest = null;
            // Starts below any real distance, so a chaser at distance 0 can still be picked. With
            // a capacity of 3 and chasers at 4, 7 and 9, where the one at 9 is dragging, the one
            // at 7 is dropped.
            float best = -1f;
            foreach (var enemy in enemiesChasingList)
            {
                if (enemy.currentState == NFLPlayerAI.EnemyState.Dragging || enemy.justAddedToChaseList) continue;
                float d = Vector3.Distance(enemy.Transform.Position, Transform.Position);
                if (d > best)
                {
                    best = d;
                    farthest = enemy;
                }
            }
            if (farthest != null) enemiesChasingList.Remove(farthest);
        }
        enemiesChasingList.Add(newEnemy);
        // The countdown runs on the game manager when that is active, so it does not hang on this
        // carrier; the carrier is the fallback host.
        var host = GameManager.get;
        if (host != null && host.IsActiveAndEnabled) host.StartCoroutine(newEnemy.ChaseMinTimeCountdown());
        else StartCoroutine(newEnemy.ChaseMinTimeCountdown());
    }

    /// <summary>The farthest free grab point from the contact; none when all are taken.</summary>
    public Transform? GetFreeDragPoint(Vector3 colission)
    {
        foreach (var point in dragPoints.Where(p => p != null).OrderByDescending(p => Vector3.DistanceSquared(p.Position, colission)))
        {
            if (ocuppiedDragPoints.Contains(point)) continue;
            ocuppiedDragPoints.Add(point);
            return point;
        }
        return null;
    }

    public void AddDraggingPeople(NFLPlayerAI draggedCharacter)
    {
        draggedCharacters.Add(draggedCharacter);
        // The count stops at dragCapacity although the list above keeps growing. Any count above 0
        // leads straight to the tackle, so the first grab is enough unless dragCapacity is 0.
        nDraggingPeople = Math.Clamp(nDraggingPeople + 1, 0, dragCapacity);
        UpdateDraggedState();
    }

    /// <summary>
    /// Lowers the count but leaves the defender in draggedCharacters, which ClearDraggingPeople
    /// empties. Going from 1 to 0 frees the carrier; going from 2 to 1 takes the tackle branch.
    /// </summary>
    public void RemoveDraggingPeople()
    {
        nDraggingPeople = Math.Clamp(nDraggingPeople - 1, 0, dragCapacity);
        UpdateDraggedState();
    }

    public void ClearDraggingPeople()
    {
        // Loops over a copy, so StopDragging may change the list meanwhile. The count is then
        // forced to 0, which makes UpdateDraggedState take the freeing branch.
        foreach (var defender in draggedCharacters.ToArray())
            if (IsAlive(defender)) defender.StopDragging();
        nDraggingPeople = 0;
        UpdateDraggedState();
        draggedCharacters.Clear();
    }

    // Anyone still hanging on brings the carrier down; free again, it runs on at full speed.
    void UpdateDraggedState()
    {
        if (nDraggingPeople != 0)
        {
            KillCharacter();
            return;
        }
        actualSpeed = topSpeed;
        AvatarAnimation.SetBool(Avatar, "IsBeingDragged", false);
        OnLiberated.Invoke();
    }

    /// <summary>The tackle: the play is lost. The reason stays what was recorded before ("KILLED" unless a giant said otherwise).</summary>
    public void KillCharacter()
    {
        var game = GameManager.get;
        game?.uiManager?.MakeTackledMessage();
        isDead = true;
        var player = GetComponent<CharacterController>();
        // The controller's own collider is switched off if there is one; the capsule on this
        // object is the fallback for a missing controller or an unset collider.
        if (player?.colliderCharacter != null) player.colliderCharacter.Enabled = false;
        else if (GetComponent<CapsuleCollider>() is { } capsule) capsule.Enabled = false;
        game?.EndGame(false, false);
        AvatarAnimation.Trigger(Avatar, "FallDie");
        if (CheckDevice.isNewDevice()) VibrationManager.Get.FailureHaptic();
    }

    public void InitFever()
    {
        feverParticles?.Play();
        isOnFever = true;
        // The fever bursts out ahead of the carrier and clears its way.
        if (GameManager.get is { areWePlaying: true }) FieldItems.PushRingAhead(Transform);
        // A second fever replaces the first: the old routine is stopped so that its end cannot cut
        // the new one short.
        if (feverRoutine != null) StopCoroutine(feverRoutine);
        feverRoutine = StartCoroutine(FeverRoutine());
        OnFeverGetted.Invoke(feverDuration);
    }

    IEnumerator FeverRoutine()
    {
        bool finished = false;
        // Looks for a controller in the scene, then adds one to this carrier, and keeps it for
        // later fevers.
        feverVisualizationController ??= FindFirstObjectByType<FeverVisualizationController>()
            ?? GameObject.AddComponent<FeverVisualizationController>();
        feverVisualizationController.SetFever(() => finished = true, feverDuration);
        yield return new WaitUntil(() => finished);
        actualSpeed = topSpeed;
        // Cleared before StopFever, which would otherwise stop the very coroutine that is calling
        // it.
        feverRoutine = null;
        StopFever();
    }

    /// <summary>
    /// Ends a fever early as well as at its natural end. The clamp brings the speed back under the
    /// cap: with a topSpeed of 10 and a multiplier of 1.5, it falls from 15 to 10.
    /// </summary>
    public void StopFever()
    {
        actualSpeed = Math.Clamp(actualSpeed, 0f, topSpeed);
        feverParticles?.Stop();
        isOnFever = false;
        initingFever = false;
        if (feverRoutine != null)
        {
            StopCoroutine(feverRoutine);
            feverRoutine = null;
        }
        feverVisualizationController?.KillFever();
    }

    /// <summary>After a pass the receiver starts from a standstill: its top speed grows back over 3 s.</summary>
    public void SlowMovement()
    {
        // Call this while topSpeed is at its full value, because what it holds now becomes the
        // tween's goal. From 10 it is back at 5 after 1.5 s, and Accelerate holds actualSpeed
        // under it all the while.
        float remembered = topSpeed;
        topSpeed = 0f;
        Tweens.To(() => topSpeed, v => topSpeed = v, remembered, 3f).SetEase(Ease.Linear).SetTarget(this);
    }

    /// <summary>The end-zone trigger's call: the play stops and the slowed final jump begins.</summary>
    public void OnPlayerReachesEnd(int extraScore)
    {
        var game = GameManager.get;
        game?.DynamicMainCharacterReachesEndZone();
        StartCoroutine(TouchdownRoutine());
        // Stops DynamicUpdateBehaviour, and also freezes FollowCamera once its play has started,
        // which leaves the camera free for CameraFollow.
        if (game != null) game.areWePlaying = false;
    }

    IEnumerator TouchdownRoutine()
    {
        var game = GameManager.get;
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        // Set directly and not through UpdateDraggedState, so neither the tackle nor OnLiberated
        // fires here.
        nDraggingPeople = 0;
        AvatarAnimation.SetBool(Avatar, "IsBeingDragged", false);
        Time.TimeScale = 0.05f;
        game?.MakeTouchdownMessage();
        // Waits in real time: at a time scale of 0.05, a scaled wait of 0.75 s would last 15 s.
        yield return new WaitForSecondsRealtime(0.75f);

        Time.TimeScale = 0.035f;
        if (arrowDirectionalIndicator?.Parent is { } arrowSwitch) arrowSwitch.GameObject.SetActive(false);
        doingFinalJump = true;
        // Must be true before CameraFollow starts, since its loop ends as soon as the flag is
        // false.
        camFollowingCharacter = true;
        if (FollowCamera.get is { } follow) StartCoroutine(CameraFollow(follow.GetCameraTransform()));
        // The one-second jump runs on game time, so the slow motion stretches it. At 0.035 the
        // 2.45 s of waiting below cover less than a tenth of it, and the rest plays once time
        // speeds up.
        jumpTween = Transform.TweenJump(Transform.Position + new Vector3(1.25f, 0f, 0f), 0.4f, 1, 1f).SetEase(Ease.Linear);
        yield return new WaitForSecondsRealtime(0.55f);

        game?.uiManager?.ShowArrowIndicator();
        yield return null;

        float waited = 0f;
        // Holds the slow motion until the landing is graded or 1.9 s of unscaled time have passed.
        while (!interrumptSlowMo && waited < 1.9f)
        {
            if (game?._inputManager is { } input && input.IsMouseButtonDown()) game.uiManager?.StopArrow(false);
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }

        doingFinalJump = false;
        bool graded = interrumptSlowMo;
        // Once graded the play is over and its time runs at normal pace again; slowing it here would slow the
        // rest of the match.
        if (!graded)
        {
            Time.TimeScale = 0.8f;
            game?.uiManager?.StopArrow(false);
            // Checked again because stopping the arrow may already have graded the landing.
            // Otherwise an angle of 0 is used, which grades as Perfect.
            if (!interrumptSlowMo) SetEndingAnimation(0f);
        }
        game?.DeactivateCards();
        // Scaled time: about 1.56 s at 0.8. Only then does the camera let go and the time scale
        // return to 1.
        yield return new WaitForSeconds(1.25f);
        camFollowingCharacter = false;
        Time.TimeScale = 1f;
    }

    IEnumerator CameraFollow(Transform camera)
    {
        while (camFollowingCharacter && IsAlive(camera.GameObject))
        {
            // Unscaled, so the camera moves smoothly while the game is slowed. At 0.02 s it covers
            // 0.32 of the remaining distance per frame but only 0.018 of the turn.
            float dt = Time.UnscaledDeltaTime;
            var wanted = Transform.Position + camera.Forward * -2.5f + new Vector3(0f, 0.35f, 0f);
            camera.Position = Vector3.Lerp(camera.Position, wanted, Mathf.Clamp01(16f * dt));
            var rotation = Quaternion.Slerp(camera.Rotation, Mathf.Euler(15f, -20f, 0f), Mathf.Clamp01(0.9f * dt));
            // Blending two rotations can tilt the view sideways, so the roll is set back to 0 each
            // frame.
            var euler = Mathf.ToEuler(rotation);
            camera.Rotation = Mathf.Euler(euler.X, euler.Y, 0f);
            yield return null;
        }
    }

    /// <summary>Grades the landing from the arrow's angle. Every grade is a win; the grade only changes the show.</summary>
    public void SetEndingAnimation(float angles)
    {
        if (ball != null)
        {
            // Leaves the hand but keeps its place in the world, then becomes a physics body that
            // tumbles at random.
            ball.SetParent(null, true);
            var body = ball.GameObject.GetComponent<Rigidbody>() ?? ball.GameObject.AddComponent<Rigidbody>();
            body.IsKinematic = false;
            Spin.Start(ball, new Vector3(GameRandom.Range(-50f, 50f), GameRandom.Range(-50f, 50f), GameRandom.Range(-50f, 50f)));
        }
        // Releases TouchdownRoutine from its wait and tells it not to grade again.
        interrumptSlowMo = true;
        var game = GameManager.get;
        game?.EndGame(true, true);
        var grade = GradeOf(angles);
        LastGrade = grade;
        game?.uiManager?.ShowFeedbackMessage((int)grade);
        var above = Transform.Position + new Vector3(0f, 0.25f, 0f);
        switch (grade)
        {
            case LandingGrade.Perfect:
                AvatarAnimation.Trigger(Avatar, "GoodEnding");
                ShowFinalCharacterParticles();
                StartCoroutine(After(0.1f, ShowFinalCharacterParticles));
                game?.OnPerfectTouchdownScored.Invoke();
                FxManager.get?.MakePerfectFeedbackParticles(above);
                break;
            case LandingGrade.Normal:
                AvatarAnimation.Trigger(Avatar, "NormalEnding");
                // The run stops after 0.1 s and the hearts and dance follow at 0.2 s, so the
                // landing animation is triggered first.
                StartCoroutine(After(0.1f, () =>
                {
                    AvatarAnimation.SetBool(Avatar, Running, false);
                    isOnIdleState = true;
                }));
                StartCoroutine(After(0.2f, ShowFinalCharacterParticles));
                FxManager.get?.MakeNormalFeedbackParticles(above);
                break;
            default:
                AvatarAnimation.Trigger(Avatar, "BadEnding");
                break;
        }
    }

    /// <summary>
    /// The order matters: SetEndingAnimation passes the number to ShowFeedbackMessage, with Perfect
    /// as 0, Normal as 1 and Bad as 2.
    /// </summary>
    public enum LandingGrade
    {
        Perfect,
        Normal,
        Bad,
    }

    /// <summary>The grade of the last landing of this carrier.</summary>
    public LandingGrade? LastGrade { get; private set; }

    public static LandingGrade GradeOf(float angles)
    {
        // The side of the miss does not count: -2.5 is Perfect, 2.6 is already Normal and 13 is
        // Bad.
        float magnitude = MathF.Abs(angles);
        return magnitude < 2.6f ? LandingGrade.Perfect : magnitude < 13f ? LandingGrade.Normal : LandingGrade.Bad;
    }

    /// <summary>
    /// Waits on game time, so the delay stretches while the time scale is low.
    /// </summary>
    static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
