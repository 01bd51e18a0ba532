using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game;

namespace Tarvik;

/// <summary>
/// The running body of a user-side player: it walks scripted routes to fixed points and, once it is the player the
/// user controls, runs under the joystick inside the field. What the play's spine needs is here; the defenders'
/// bookkeeping (chasers, drag points, tackles) and the fever build on it.
/// </summary>
public class DynamicMainCharacter : Component
{
    const string Running = "Running";

    public CharacterAvatar? avatar;
    public ParticleSystem? feverParticles;
    public float topSpeed = 10f;
    public float turningSpeed = 1f;
    public int chaseCapacity = 3;
    public int dragCapacity = 3;
    public float acceleration = 1f;
    public float actualSpeed;
    public Vector3 startPoint;
    public bool hasTheBall;
    public Transform? arrowDirectionalIndicator;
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
    public List<Transform> ocuppiedDragPoints = new();
    public float timeToFever = 5f;
    public float feverDuration;
    public float feverMultiplier;
    public bool doingFinalJump;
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

    public Rigidbody? RBody => rBody != null && IsAlive(rBody) ? rBody : rBody = GetComponent<Rigidbody>();

    /// <summary>The figure, found among the children on first use; assigning looks it up again.</summary>
    public CharacterAvatar? Avatar
    {
        get => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);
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
        if (isFormationCharacter) return;
        ocuppiedDragPoints = new List<Transform>();
        if (RBody != null) RBody.IsKinematic = false;
        previousPosition = Transform.Position;
        nDraggingPeople = 0;
        isOnFever = false;
        StartCoroutine(StartUpGrace());
        autoRun = true;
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
        AvatarAnimation.SetBool(Avatar, Running, Vector3.DistanceSquared(position, target) >= 1e-10f);
        var aim = target - position;
        aim.Y = 0f;
        if (aim.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim);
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
            OnStartedMoving.Invoke();
            autoRun = false;
            autoRotation = false;
            accelerating = true;
        }
        pressingDown = pressed;
        if (!pressed) accelerating = false;
        Accelerate();
        if (isSpawning || isOnIdleState) return;

        if ((input != null && input.IsMoving()) || autoRun)
        {
            if (!autoRun && input != null)
            {
                // Screen up runs toward the end zone; our field has +z on the screen's right.
                var drag = input.GetDragDirection();
                finalDirection.X = drag.Y;
                finalDirection.Z = drag.X;
            }
            finalDirection = finalDirection.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(finalDirection);
            desiredDirection = Vector3.Lerp(desiredDirection, finalDirection, Mathf.Clamp01(2f * Time.DeltaTime * turningSpeed));
            TurnTowards(desiredDirection, 600f * Time.DeltaTime);
            var step = desiredDirection * Time.DeltaTime * actualSpeed;
            var limits = game.globalMapLimits;
            var position = Transform.Position;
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

    void TurnTowards(Vector3 direction, float maxDegrees)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.LengthSquared() < 1e-10f) return;
        var from = Transform.Rotation;
        var to = Mathf.LookRotation(flat);
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0f, 1f);
        float angle = 2f * MathF.Acos(dot) * Mathf.Rad2Deg;
        Transform.Rotation = angle <= maxDegrees || angle < 1e-4f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    void Accelerate()
    {
        if (isOnFever)
        {
            actualSpeed = topSpeed * feverMultiplier;
            return;
        }
        if (!GameObject.ActiveInHierarchy) return;
        if (accelerating)
        {
            if (!(nDraggingPeople > 0 && actualSpeed >= 1f)) actualSpeed += acceleration * Time.DeltaTime;
        }
        else if (!justRecievedBall)
        {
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

    /// <summary>The winner's dance.</summary>
    public void ShowFinalCharacterParticles() => AvatarAnimation.SetInteger(Avatar, "DanceIndex", GameRandom.Range(0, 7));
}
