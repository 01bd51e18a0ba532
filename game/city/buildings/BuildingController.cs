/*
 * Carries one placed building from construction to use and keeps its saved record in step.
 * StartConstruction runs a coroutine that waits for a timer, grants the rewards and ends in
 * SetConstructionBuilt; SetCurrentState brings a restored building into the same path, either
 * partway through the timer or straight to the built state. State changes pass through the state
 * machine, whose listener copies the state's name into buildingControllerState and the record.
 * Behaviour and looks are delegated to the IBuildingType and IBuildingAvatar found among the
 * children, and events tell listeners what happened.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The run-time side of one placed building: its grid data, its saved record, its construction sequence and states,
/// its selection looks and the relays the registry listens to.
/// </summary>
public class BuildingController : Component, IBattlefieldBuilding, IRewardBank, ITaskable, ICanBeInvisible
{
    public const string underConstructionStatus = "Under Construction";
    public const string buildingReadyStatus = "BuildingReady";
    public const string damagedStatus = "DamagedStatus";
    public const string ReadyText = "Ready!";

    public BuildingControllerHUD? buildingHUD;
    public BattlefieldBuildingData battlefieldBuiildingData = new();
    public InvisibleData invisibleData = new();
    public RewardData rewardData = new();
    public WorkplaceData workplaceData = new();
    public float defaultHeightForCollider = 0.3f;
    public StateMachine stateMachine = new();
    public BuildingInstance? buildingInstance;
    /// <summary>
    /// The construction timer. It stays null until a construction sequence has passed its first
    /// frame, so a building restored as finished has none.
    /// </summary>
    public TaskInstance? taskInstance;
    /// <summary>
    /// From Start on, the saved record refers to this same object, so a change made here is also a
    /// change to what is saved.
    /// </summary>
    public BuildingControllerState buildingControllerState = new();
    public BuildingSO? currentBuildingSO;
    public IBuildingType? buildingType;
    public IBuildingAvatar? buildingAvatar;
    public Collider? interactingCollider;
    public bool isBuildingConstructed;
    /// <summary>
    /// True from the start of the construction sequence until its very end, after OnBuildingBuilt
    /// has been raised.
    /// </summary>
    public bool isBeeingConstrued;
    public bool stateMachineInitialized;
    public bool isBuildingConnected;
    public bool isHighlighted;
    [NonSaved] public BuildingControllerEvent OnBuildingConnected = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDisconnected = new();
    [NonSaved] public BuildingControllerEvent OnBuildingBuilt = new();
    [NonSaved] public BuildingControllerEvent OnBuildingUnderConstruction = new();
    [NonSaved] public BuildingControllerEvent OnBuildingHudClicked = new();
    [NonSaved] public BuildingControllerEvent OnConstructionRewardsFinished = new();
    [NonSaved] public GameEvent OnBuildingDestroyed = new();

    /// <summary>
    /// Set by the timer's finish listener and polled by the construction coroutine; this is how the
    /// timer wakes the sequence.
    /// </summary>
    bool _constructionFinished;
    // Highlighted or selected since it was last unhighlighted: the registry takes the looks off only such buildings.
    [NonSaved] internal bool mayBeLit;
    /// <summary>
    /// May be null; the building then only marks itself as lit and tells nobody.
    /// </summary>
    [NonSaved] internal BuildingsManager? registry;

    protected override void Awake()
    {
        // A building made from a template carries a copy of the template's record: it gets its own identifier.
        if (buildingInstance != null) buildingInstance.uniqueIdentifierData ??= new UniqueIdentifierData();
        FetchBuildingType();
        FetchBuildingAvatar();
    }

    protected override void Start()
    {
        battlefieldBuiildingData.Setup(GameObject);
        workplaceData.workplaceTransform = Transform;
        // Raising this event is a request as well as a notice: this listener destroys the
        // building's object.
        OnBuildingDestroyed.AddListener(Destroy);
        // Fetched again although Awake did so: in Awake the type was looked up before the avatar
        // was known, and this pass hands the avatar over.
        FetchBuildingType();
        FetchBuildingAvatar();
        // Only a collider enabled at this moment is taken. If there is none, ActivateInteraction
        // and DeactivateInteraction do nothing.
        interactingCollider = GameObject.GetComponentsInChildren<Collider>().FirstOrDefault(c => c.Enabled);
        UpdatePosition();
        if (buildingInstance != null) buildingInstance.buildingControllerState = buildingControllerState;
        InitializeStateMachine();
        // Clicks are off until something else sets the type's isClickable.
        DeactivateClicks();
        buildingType?.OnHudClicked.AddListener(() => OnBuildingHudClicked.Invoke(this));
    }

    protected override void OnDisable() => battlefieldBuiildingData.RemoveBattlefieldBuilding();

    // A timer of a building that is gone must not stay among the running timers.
    protected override void OnDestroy() => taskInstance?.RemoveTask();

    public virtual BattlefieldBuildingData GetBattlefieldBuildingData() => battlefieldBuiildingData;

    public virtual RewardData GetRewardData() => rewardData;

    public virtual InvisibleData GetInvisibleData() => invisibleData;

    // Behaviour and avatar

    public void FetchBuildingType()
    {
        // Runs on each call, not just the first, so the type receives the current model, record
        // and avatar even when they were assigned after Awake. If no type is found, the one known
        // before is kept.
        var found = GameObject.GetComponentsInChildren<IBuildingType>().FirstOrDefault();
        if (found == null) return;
        buildingType = found;
        found.currentBuilding = currentBuildingSO;
        found.currentBuildingInstance = buildingInstance;
        if (buildingAvatar != null) found.buildingAvatar = buildingAvatar;
    }

    /// <summary>The second avatar when there are two or more; its footprint becomes the building's.</summary>
    public void FetchBuildingAvatar()
    {
        // The choice is made once; avatars added later are not considered.
        if (buildingAvatar != null) return;
        // Inactive avatars are included, which is why the chosen one may have to be switched on
        // below.
        var avatars = GameObject.GetComponentsInChildren<IBuildingAvatar>(true);
        if (avatars.Count == 0) return;
        buildingAvatar = avatars.Count >= 2 ? avatars[1] : avatars[0];
        buildingAvatar.SetBuildingElement(MainCharacterManager.get?.GetMainCharacterElement());
        if (!buildingAvatar.GameObject.ActiveSelf) buildingAvatar.GameObject.SetActive(true);
        battlefieldBuiildingData.size = buildingAvatar.targetSize;
    }

    public IBuildingType? GetBuildingType()
    {
        FetchBuildingType();
        return buildingType;
    }

    /// <summary>
    /// Gives null both when there is no type and when the type is not a T.
    /// </summary>
    public T? GetBuildingType<T>() where T : class => GetBuildingType() as T;

    public IBuildingAvatar? GetBuildingAvatar()
    {
        FetchBuildingAvatar();
        return buildingAvatar;
    }

    public string GetName() => currentBuildingSO?.GetBuildingName() ?? "";

    public BuildingInstance? GetBuildingInstance() => buildingInstance;

    public void SetupBuildingInstance(BuildingInstance record) => buildingInstance = record;

    public BuildingSO? GetBuildingModel() => currentBuildingSO;

    public WorkplaceData GetWorkplaceData() => workplaceData;

    public BuildingControllerHUD? GetBuildingHUD() => buildingHUD;

    public GameObject BuildingObject => GameObject;

    public void Destroy() => Destroy(GameObject);

    // Construction and state

    public void StartConstruction() => StartConstruction(currentBuildingSO?.constructionTime ?? 0, 0);

    /// <summary>
    /// Times are in seconds. An elapsed time of exactly 0 means a new construction, anything else a
    /// resumed one.
    /// </summary>
    public void StartConstruction(float totalTime, double elapsedTime) => StartCoroutine(StartConstructionSequence(totalTime, elapsedTime));

    void InitializeStateMachine()
    {
        // Start, the construction sequence and SetConstructionBuilt can each get here first. The
        // guard keeps the listener from being added twice.
        if (stateMachineInitialized) return;
        stateMachineInitialized = true;
        stateMachine.OnStateActivated.AddListener(state =>
        {
            buildingControllerState.currentState = state.name;
            buildingInstance?.SetStatus(buildingControllerState);
        });
    }

    IEnumerator StartConstructionSequence(float totalTime, double elapsedTime)
    {
        isBeeingConstrued = true;
        InitializeStateMachine();
        stateMachine.SetStateActive(underConstructionStatus);
        // Only a new construction stamps its start; a resumed one keeps the saved start, from
        // which the elapsed time was worked out.
        if (elapsedTime == 0) buildingControllerState.constructionStartTime = Clock.Now;
        SetBuildingUnderConstruction();
        yield return null;

        var kind = currentBuildingSO;
        // Cleared before the timer exists, so the end of an earlier construction cannot end this
        // one.
        _constructionFinished = false;
        // A kind without its own construction task gets a plain timer with accelerator 1.
        taskInstance = kind?.constructionTask != null ? kind.constructionTask.GetInstance() : new TaskInstance { accelerator = 1 };
        taskInstance.Setup(Transform);
        // The listener is added before the timer starts, so a finish during StartTask, as with a
        // total of 0 or a time already used up, is not missed.
        taskInstance.AddOnFinishListener(() => _constructionFinished = true);
        taskInstance.StartTask(totalTime, elapsedTime);
        bool feedback = kind?.isShowsConstructionFeedback ?? false;
        if (feedback && buildingHUD != null)
        {
            buildingHUD.SetBuildingMode();
            buildingHUD.SetName(kind!.GetBuildingName());
            buildingHUD.SetProgressBar(taskInstance);
        }
        // A timer with no runner never finishes; the building then stays under construction, as it should.
        while (!_constructionFinished) yield return null;
        taskInstance.RemoveTask();

        if (feedback)
        {
            SpawnStateChangeParticles();
            buildingHUD?.ShowTextMessage(ReadyText);
        }
        // Rewards come before the built state, so OnConstructionRewardsFinished is raised ahead of
        // OnBuildingBuilt.
        AddConstructionRewards();
        SetConstructionBuilt();
        // Cleared last: while OnBuildingBuilt is being handled, IsBuildingConstructedAndConnected
        // still answers false.
        isBeeingConstrued = false;
    }

    void SetBuildingUnderConstruction()
    {
        FetchBuildingType();
        GetBuildingAvatar()?.SetUnderConstruction();
        OnBuildingUnderConstruction.Invoke(this);
    }

    void AddConstructionRewards()
    {
        // Emptied before filling and again after claiming, so the list holds just this
        // construction's rewards and none is left to be claimed twice.
        rewardData.rewardsToClaim.Clear();
        foreach (var amount in currentBuildingSO?.constructionRewards ?? new List<ResourceAmount>())
            if (amount != null) rewardData.rewardsToClaim.Add(new Specification { specification = amount.resourceConfiguration, specificationNumber = amount.amount });
        // Without a manager the rewards are dropped with an error, but the costs below are still
        // recorded and the event is still raised.
        if (RewardsManager.get == null) Debug.LogError($"No rewards manager: the construction rewards of {GetName()} are not granted");
        else if (buildingHUD != null && buildingHUD.GetTravelersOrigins().FirstOrDefault() is { } origin)
        {
            origin.SetCurrency(0);
            rewardData.ClaimRewards(new List<IGUITravelersOrigin> { origin });
        }
        else rewardData.ClaimRewards();
        rewardData.rewardsToClaim.Clear();
        // The purchase costs come from the record's own model, not from currentBuildingSO, and are
        // added when construction ends rather than at purchase.
        if (buildingInstance?.model != null) buildingInstance.AddAcumulatedCosts(buildingInstance.model.purchaseCosts);
        OnConstructionRewardsFinished.Invoke(this);
    }

    public void SetConstructionBuilt()
    {
        // Shared by the end of a construction and by the restoring of a finished building, so
        // nothing here may grant rewards: they would be paid again on each load.
        FetchBuildingAvatar();
        buildingAvatar?.SetBuildingBuilt();
        isBuildingConstructed = true;
        VibrationManager.Light();
        FetchBuildingType();
        if (buildingType != null)
        {
            buildingType.SetFinishedBuilding();
            buildingType.StartBuildingSequence();
        }
        // A restored building can arrive here before its Start has run, and the ready state would
        // then not reach the record without the listener.
        InitializeStateMachine();
        stateMachine.SetStateActive(buildingReadyStatus);
        OnBuildingBuilt.Invoke(this);
    }

    /// <summary>Resumes a restored building from its saved state record.</summary>
    public void SetCurrentState(BuildingControllerState? saved)
    {
        saved ??= new BuildingControllerState();
        if (saved.currentState == underConstructionStatus && saved.constructionStartTime > Clock.Now)
        {
            // The clock was set back since the save: the construction counts from now rather than from a start to come.
            Debug.LogWarning($"The construction of {currentBuildingSO?.id ?? Name} starts in the future ({saved.constructionStartTime:o}); it counts from now");
            saved.constructionStartTime = Clock.Now;
        }
        // Copied before the construction resumes, because the sequence does not stamp a start when
        // the elapsed time is above 0.
        buildingControllerState.constructionStartTime = saved.constructionStartTime;
        if (saved.currentState == underConstructionStatus)
        {
            float total = currentBuildingSO?.constructionTime ?? 0;
            double elapsed = (Clock.Now - saved.constructionStartTime).TotalSeconds;
            // Time spent away counts, up to the total: of a 60 second construction begun 20
            // seconds ago 40 seconds are left, and one begun 500 seconds ago is clamped to 60 and
            // has none left.
            StartConstruction(total, Math.Clamp(elapsed, 0, total));
            return;
        }
        // A record saved before its construction began (bought, still being placed) is not a finished building:
        // the construction cycle starts it like any building standing on the grid.
        if (string.IsNullOrEmpty(saved.currentState)) return;
        // Both ready and damaged buildings are built first. Damage has to be applied afterwards,
        // since this call activates the ready state.
        SetConstructionBuilt();
        // A building saved damaged comes back damaged.
        if (saved.currentState == damagedStatus) SetDamaged();
    }

    public void SetDamaged() => stateMachine.SetStateActive(damagedStatus);

    public void SetHealed() => stateMachine.SetStateActive(buildingReadyStatus);

    /// <summary>
    /// True whenever no construction sequence is running, also before one has begun;
    /// isBuildingConnected plays no part.
    /// </summary>
    public bool IsBuildingConstructedAndConnected() => !isBeeingConstrued;

    public bool IsBuildingConnected() => true;

    public void SetBuildingConnected()
    {
        isBuildingConnected = true;
        if (buildingType == null) FetchBuildingType();
        buildingType?.SetIsConnected();
        OnBuildingConnected.Invoke(this);
    }

    public void SetBuildingNotConnected()
    {
        isBuildingConnected = false;
        buildingType?.SetIsNotConnected();
        OnBuildingDisconnected.Invoke(this);
    }

    // Timers

    public virtual void ResumeTasks()
    {
        // Covers two sets of timers: the building's own construction and whatever the type runs,
        // if it is ITaskable. PauseTasks mirrors this.
        taskInstance?.ResumeTask();
        if (buildingType is ITaskable taskable) taskable.ResumeTasks();
    }

    public virtual void PauseTasks()
    {
        taskInstance?.PauseTask();
        if (buildingType is ITaskable taskable) taskable.PauseTasks();
    }

    // Selection and interaction

    public void SetSelected()
    {
        MarkLit();
        UpdatePosition();
        buildingType?.SetSelected();
        buildingAvatar?.SelectAvatar();
    }

    public void SetUnselected()
    {
        UpdatePosition();
        buildingType?.SetUnselected();
        buildingAvatar?.UnselectAvatar();
    }

    public void OnClick() => buildingType?.OnBuildingTypeClick();

    public bool IsClickableActivated() => buildingType?.isClickable ?? false;

    public void DeactivateClicks()
    {
        if (buildingType != null) buildingType.isClickable = false;
    }

    public void ActivateInteraction()
    {
        if (interactingCollider != null) interactingCollider.Enabled = true;
    }

    public void DeactivateInteraction()
    {
        if (interactingCollider != null) interactingCollider.Enabled = false;
    }

    public void SetBuildingPickable()
    {
        // An existing Pickable is reused, so repeated calls do not stack components.
        var pickable = GetComponent<Pickable>() ?? AddComponent<Pickable>();
        pickable.Draggable = true;
    }

    public void UnsetBuildingPickable()
    {
        if (GetComponent<Pickable>() is { } pickable) Destroy(pickable);
    }

    public void UpdatePosition()
    {
        // The move check compares the record's old position with the transform, so it must run
        // before SetPosition overwrites that position.
        CheckBuildingMoved();
        buildingInstance?.SetPosition(Transform.Position);
        buildingType?.SetBuildingPositioned();
    }

    public void CheckBuildingMoved()
    {
        // float.Epsilon is the smallest positive float, so practically any difference counts as a
        // move.
        if (buildingInstance != null && Vector3.Distance(buildingInstance.position, Transform.Position) > float.Epsilon)
            buildingType?.SetBuildingMoved();
    }

    // Looks

    public void SetHiglighted() => SetHiglighted(new Color(0f, 0f, 1f, 1f));

    public void SetHiglighted(Color colour)
    {
        MarkLit();
        isHighlighted = true;
        buildingAvatar?.SetHiglighted(colour);
    }

    public void SetUnhiglighted()
    {
        isHighlighted = false;
        buildingAvatar?.SetUnhiglighted();
        // The registry can pass over this building until it is highlighted or selected again.
        // SetUnselected leaves the mark in place.
        mayBeLit = false;
    }

    void MarkLit()
    {
        mayBeLit = true;
        registry?.MarkLit(this);
    }

    public void SetInvisible(Engine.Rendering.Material material)
    {
        // Set just before use in both directions, so the looks are changed on this building even
        // if the data came from a template.
        invisibleData.targetTransform = Transform;
        invisibleData.SetInvisible(material);
    }

    public void SetVisible()
    {
        invisibleData.targetTransform = Transform;
        invisibleData.SetVisible();
    }

    public void SetHUDVisible() => buildingHUD?.SetNotificationsVisible();

    public void SetHUDInvisible() => buildingHUD?.SetNotificationsInvisible();

    public void SpawnStateChangeParticles() => FXManager.get?.SpawnEffect(currentBuildingSO?.buildingFeedbackVFX, Transform.Position, null);

    /// <summary>Authoring: sizes the grid data, avatar and box collider from the avatar's footprint.</summary>
    public void AdaptColliderAndAvatar()
    {
        // Takes the first avatar that is itself active, whereas FetchBuildingAvatar prefers the
        // second. ActiveSelf ignores inactive parents.
        var avatar = GameObject.GetComponentsInChildren<IBuildingAvatar>(true).FirstOrDefault(a => a.GameObject.ActiveSelf);
        if (avatar == null) return;
        var size = avatar.targetSize;
        battlefieldBuiildingData.size = size;
        // The root stands on the centre of one corner cell and the footprint grows along +X and
        // -Z: a 3 by 2 building is shifted by (1, 0, -0.5), a 1 by 1 building not at all.
        var local = new Vector3(0.5f * (size.X - 1), 0f, -0.5f * (size.Y - 1));
        avatar.Transform.LocalPosition = local;
        if (GetComponent<BoxCollider>() is { } box)
        {
            // Raised by half its height, so the box rests on the ground: with the default 0.3 its
            // centre is at 0.15.
            box.Center = local + Vector3.UnitY * (defaultHeightForCollider / 2f);
            box.Size = new Vector3(size.X, defaultHeightForCollider, size.Y);
        }
    }
}

/// <summary>An event whose payload is one building controller.</summary>
public class BuildingControllerEvent
{
    readonly GameEvent<BuildingController> _event = new();

    public void AddListener(Action<BuildingController> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<BuildingController> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    /// <summary>
    /// A null building is passed on to the listeners as it is; the mark after the name only
    /// silences the nullability warning.
    /// </summary>
    public void Invoke(BuildingController? building) => _event.Invoke(building!);
}
