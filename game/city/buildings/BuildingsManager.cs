/*
 * Keeps the placed buildings in a list, mirrors them in a set, and passes each controller's events
 * on as city-wide ones. Start hooks the camera's picks and the kind managers' removals;
 * AddBuilding and RemoveBuilding then keep the list, the set, the saved records and a version
 * counter in step. Both ways of destroying a building go through RemoveBuilding before they raise
 * their events. The set and the slot index used for nearness are caches, made again on demand when
 * the counts or versions they were built from no longer match.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The registry of every placed building and the one source of the city-wide building events: registration and
/// destruction, picks turned into selection and move events, and the city's questions about its buildings.
/// </summary>
public class BuildingsManager : Singleton<BuildingsManager>
{
    public BuildingInstancesListSO? buildingInstances;
    public CameraManager? cameraManager;
    public PushNotificationsManager? pushNotificationsManager;
    public BattlefieldManager? battlefieldManager;
    public Material? invisibleMaterial;
    /// <summary>
    /// The list is the authority: _registered is rebuilt from it, and the queries walk it in
    /// registration order.
    /// </summary>
    public List<BuildingController> buildingControllers = new();
    /// <summary>Saved records this city could not put back this run; the savers keep them in the save as they were.</summary>
    [NonSaved] public List<BuildingInstance> unplacedBuildings = new();
    [NonSaved] public List<ICityBuildingManager> cityBuildingManagers = new();
    public PushNotificationSO? notificationBuildAdded;
    /// <summary>
    /// The last building picked. Picking empty ground raises the deselection but leaves this field
    /// as it was.
    /// </summary>
    public BuildingController? currentSelectedBuilding;
    /// <summary>
    /// Gates picks, moves and deselections coming from the camera; the registry and the other
    /// events ignore it.
    /// </summary>
    public bool buildingSelectionActivated = true;
    [NonSaved] public BuildingControllerEvent OnBuildingSelected = new();
    /// <summary>
    /// The payload can be null: when a kind manager reports a removal, or when a pick comes with no
    /// earlier selection.
    /// </summary>
    [NonSaved] public BuildingControllerEvent OnBuildingDeselected = new();
    [NonSaved] public BuildingControllerEvent OnBuildingMoved = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDestroyed = new();
    /// <summary>
    /// Raised after OnBuildingDestroyed; a destruction raises either this or
    /// OnBuildingDestroyedForNormal, so listeners can tell an upgrade from a plain removal.
    /// </summary>
    [NonSaved] public BuildingControllerEvent OnBuildingDestroyedForUpgrade = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDestroyedForNormal = new();
    [NonSaved] public BuildingControllerEvent OnBuildingAdded = new();
    [NonSaved] public BuildingControllerEvent OnBuildingRemoved = new();
    [NonSaved] public BuildingControllerEvent OnBuildingConnected = new();
    [NonSaved] public BuildingControllerEvent OnBuildingDisconnected = new();
    [NonSaved] public BuildingControllerEvent OnBuildingBuilt = new();
    [NonSaved] public BuildingControllerEvent OnBuildingHudClicked = new();
    [NonSaved] public BuildingControllerEvent OnBuildingConstructionRewardsClaimed = new();
    [NonSaved] public BuildingControllerEvent OnBuildingUnderConstruction = new();

    protected override void Start()
    {
        // The managers are collected once, here, so one that joins the scene later has its
        // removals unheard until it is hooked too.
        cityBuildingManagers = Runtime.Current.Scenes.FindComponents<ICityBuildingManager>(false).ToList();
        foreach (var manager in cityBuildingManagers)
            manager.GetOnBuildingRemovedEvent().AddListener(() => OnBuildingDeselected.Invoke(null));
        if (cameraManager?.cameraMovement is { } camera)
        {
            camera.OnPick.AddListener(pick => OnPick(pick.Collider.Transform));
            camera.OnPickNothing.AddListener(_ => OnPick(null));
        }
        if (cameraManager?.pickingController is { } picking)
        {
            // The picking controller reports transforms, so those without a BuildingController are
            // dropped here, as is everything while selection is switched off.
            picking.OnPickableDeselected.AddListener(t =>
            {
                if (buildingSelectionActivated && t.GameObject.GetComponent<BuildingController>() is { } b) OnBuildingDeselected.Invoke(b);
            });
            picking.OnPickableMoved.AddListener(t =>
            {
                if (buildingSelectionActivated && t.GameObject.GetComponent<BuildingController>() is { } b) OnBuildingMoved.Invoke(b);
            });
        }
    }

    /// <summary>One pick of the player: the hit's building is selected before the previous one is deselected.</summary>
    public void OnPick(Transform? hit)
    {
        // A pick through the interface must not reach the city behind it, so it changes neither
        // the events nor the current selection.
        if (InputManager.IsPointerOverUIObject() || !buildingSelectionActivated) return;
        var b = hit != null ? hit.GameObject.GetComponent<BuildingController>() : null;
        if (b != null) OnBuildingSelected.Invoke(b);
        // With A current, picking B raises selected B, then deselected A. Picking A again raises
        // only selected A, and picking nothing raises only deselected A.
        if (b != currentSelectedBuilding) OnBuildingDeselected.Invoke(currentSelectedBuilding);
        if (b != null) currentSelectedBuilding = b;
    }

    // Registration and destruction

    public void AddBuilding(BuildingController controller)
    {
        // Adding to the set doubles as the duplicate check, so a second call for the same
        // controller neither hooks its events again nor raises OnBuildingAdded.
        if (!Registered().Add(controller)) return;
        if (controller.buildingInstance != null) buildingInstances?.Add(controller.buildingInstance);
        buildingControllers.Add(controller);
        controller.registry = this;
        // MarkLit ignores controllers that are not registered, so one that was lit before it
        // joined is taken up here; otherwise UnhighlightAll would pass it by.
        if (controller.mayBeLit) _lit.Add(controller);
        // Tells NearIndex that its slots are out of date.
        _registryVersion++;
        controller.OnBuildingConnected.AddListener(OnBuildingConnected.Invoke);
        controller.OnBuildingDisconnected.AddListener(OnBuildingDisconnected.Invoke);
        controller.OnBuildingBuilt.AddListener(OnBuildingBuilt.Invoke);
        controller.OnBuildingHudClicked.AddListener(OnBuildingHudClicked.Invoke);
        controller.OnConstructionRewardsFinished.AddListener(OnBuildingConstructionRewardsClaimed.Invoke);
        controller.OnBuildingUnderConstruction.AddListener(OnBuildingUnderConstruction.Invoke);
        // Raised once the list, the set and the forwarding are in place, so a listener can already
        // query the new building.
        OnBuildingAdded.Invoke(controller);
        // The assigned manager may be missing or already destroyed, in which case the singleton is
        // used; with neither, no reminder is scheduled.
        var reminders = pushNotificationsManager != null && IsAlive(pushNotificationsManager) ? pushNotificationsManager : PushNotificationsManager.get;
        if (controller.isBeeingConstrued && notificationBuildAdded != null && reminders != null) reminders.ScheduleNotification(notificationBuildAdded);
    }

    public void RemoveBuilding(BuildingController controller)
    {
        // An unregistered controller is ignored, so OnBuildingRemoved is raised once per
        // registration. Its entry in _lit may stay behind, and UnhighlightAll filters it out.
        if (!Registered().Remove(controller)) return;
        if (controller.buildingInstance != null) buildingInstances?.Remove(controller.buildingInstance);
        buildingControllers.Remove(controller);
        _registryVersion++;
        OnBuildingRemoved.Invoke(controller);
    }

    public void DestroyBuilding(BuildingController controller)
    {
        DestroySequence(controller);
        OnBuildingDestroyedForNormal.Invoke(controller);
    }

    public void DestroyBuildingForUpgrade(BuildingController controller)
    {
        DestroySequence(controller);
        OnBuildingDestroyedForUpgrade.Invoke(controller);
    }

    /// <summary>
    /// Shared by both kinds of destruction. The building leaves the registry first, so listeners of
    /// the destroyed events no longer find it there. Only RemoveBuilding checks registration; the
    /// remaining steps run for an unregistered controller too.
    /// </summary>
    void DestroySequence(BuildingController controller)
    {
        RemoveBuilding(controller);
        if (controller.GetBuildingHUD()?.claimHUD is { } claim)
        {
            // Detached before the building's object is destroyed, so that the claim display does
            // not go with its parent.
            claim.Transform.SetParent(null);
            StartCoroutine(ForgetClaim(claim));
        }
        Destroy(controller.GameObject);
        // The controller's own listeners hear of it before the city's, and both after Destroy has
        // been asked for.
        controller.OnBuildingDestroyed.Invoke();
        OnBuildingDestroyed.Invoke(controller);
    }

    // The detached notification outlives its building only long enough to finish what it shows.
    IEnumerator ForgetClaim(GameObject claim)
    {
        yield return new WaitForSeconds(5f);
        // Something else may have destroyed the claim during the five seconds.
        if (IsAlive(claim)) Destroy(claim);
    }

    public bool Contains(BuildingController controller) => Registered().Contains(controller);

    /// <summary>
    /// A mirror of buildingControllers for quick membership tests; read it through Registered,
    /// which brings it up to date.
    /// </summary>
    [NonSaved] HashSet<BuildingController> _registered = new();
    /// <summary>
    /// Controllers that may be lit. It can hold ones that have since left or gone dark, so readers
    /// check again.
    /// </summary>
    [NonSaved] HashSet<BuildingController> _lit = new();
    /// <summary>
    /// A scratch list for UnhighlightAll, kept to avoid a new one per call and empty between calls.
    /// </summary>
    [NonSaved] List<BuildingController> _unlighting = new();

    internal void MarkLit(BuildingController controller)
    {
        if (Registered().Contains(controller)) _lit.Add(controller);
    }

    /// <summary>
    /// Every building unhighlighted, its outline (a highlight's or a selection's) taken off, as asking each in turn
    /// would; only the buildings highlighted or selected since are asked, so a city of thousands pays for the few.
    /// </summary>
    public void UnhighlightAll()
    {
        _unlighting.Clear();
        // Copied out first, because a MarkLit call during SetUnhiglighted would change _lit while
        // it is being walked. As _lit is cleared before the calls, a mark made during them is kept
        // for the next pass.
        foreach (var c in _lit)
            if (Registered().Contains(c) && c.mayBeLit) _unlighting.Add(c);
        _lit.Clear();
        foreach (var c in _unlighting) c.SetUnhiglighted();
        _unlighting.Clear();
    }

    // The registry's members as a set, so a city of thousands asks in one step; made again if the list was changed
    // other than through the registry.
    HashSet<BuildingController> Registered()
    {
        // The count is the only sign of an outside change: 5 in the set against 6 in the list
        // forces a rebuild, while swapping one controller for another does not. Change the list
        // through AddBuilding and RemoveBuilding.
        if (_registered.Count != buildingControllers.Count) _registered = new HashSet<BuildingController>(buildingControllers);
        return _registered;
    }

    public void ActivateBuildingSelection() => buildingSelectionActivated = true;

    /// <summary>
    /// Leaves currentSelectedBuilding alone and raises no deselection; a caller that wants the
    /// outline gone has to see to it.
    /// </summary>
    public void DeactivateBuildingSelection() => buildingSelectionActivated = false;

    // Queries

    public List<BuildingController> GetAllBuildings() => buildingControllers;

    /// <summary>
    /// Matches the very same record object; for a copy, such as one held in a saved pack, use
    /// GetBuildingOfId.
    /// </summary>
    public BuildingController? GetBuilding(BuildingInstance record) => buildingControllers.FirstOrDefault(c => ReferenceEquals(c.buildingInstance, record));

    public BuildingController? GetBuildingOfId(UniqueIdentifierData? identifier) =>
        identifier == null ? null : buildingControllers.FirstOrDefault(c => c.buildingInstance?.uniqueIdentifierData is { } id && id.IsSameIdentifier(identifier));

    public BuildingInstance? GetBuildingInstance(BuildingController controller) => controller.buildingInstance;

    /// <summary>
    /// Compares kind assets by reference, so a null kind returns the controllers that have no kind.
    /// </summary>
    public List<BuildingController> GetAllBuildiingsOfType(BuildingSO? kind) => buildingControllers.Where(c => ReferenceEquals(c.currentBuildingSO, kind)).ToList();

    /// <summary>
    /// Counts saved records rather than controllers, and includes records being upgraded from the
    /// kind, so the number can exceed what GetAllBuildiingsOfType returns. Without a record list it
    /// is 0.
    /// </summary>
    public int CountAllBuildingsOfType(BuildingSO? kind) =>
        buildingInstances?.GetInstances().Count(r => r != null && (r.IsBuildingOfType(kind) || r.IsBeenUpgradedFrom(kind))) ?? 0;

    public List<T> GetAllBuildingsOfType<T>() where T : IBuildingType =>
        buildingControllers.Select(c => c.GetBuildingType()).OfType<T>().ToList();

    public List<BuildingController> GetAllBuildingControllersOfType<T>() where T : IBuildingType =>
        buildingControllers.Where(c => c.GetBuildingType() is T).ToList();

    public BuildingController? BuildingTypeToBuildingController(IBuildingType? behaviour)
    {
        if (behaviour == null) return null;
        // Its own object's controller first: the usual answer, without a walk of the registry.
        if (behaviour is Component own && own.GameObject.GetComponent<BuildingController>() is { } mine && ReferenceEquals(mine.buildingType, behaviour)
            && Registered().Contains(mine))
            return mine;
        // Reached when the behaviour's own object has no registered controller pointing back at
        // it; null if no registered building uses the behaviour.
        return buildingControllers.FirstOrDefault(c => ReferenceEquals(c.buildingType, behaviour));
    }

    /// <summary>
    /// The result follows registration order and leaves out behaviours without a building, so it
    /// cannot be paired with the input by index.
    /// </summary>
    public List<BuildingController> BuildingTypeToBuildingController(List<IBuildingType> behaviours) =>
        buildingControllers.Where(c => c.buildingType != null && behaviours.Contains(c.buildingType)).ToList();

    public int HowManyWithLabel(LabelSO? tag) => buildingControllers.Count(c => c.currentBuildingSO?.labelData.HasLabel(tag) ?? false);

    /// <summary>The registered buildings with a slot within the box, in registration order; looked up on an index of the slots they stand on.</summary>
    public List<BuildingController> GetNearestBuildings(Vector3 position, float detectionArea)
    {
        var result = new List<BuildingController>();
        if (battlefieldManager == null) return result;
        // The index only narrows the choice; IsBuildingNear makes the exact test on each
        // candidate. _candidates is a buffer shared between calls.
        foreach (var c in NearIndex().Near(position, detectionArea, _candidates))
            if (IsBuildingNear(position, c, detectionArea)) result.Add(c);
        return result;
    }

    readonly CellIndex<BuildingController> _near = new();
    readonly List<BuildingController> _candidates = new();
    /// <summary>
    /// The -1 values match no real version or count, so the first query builds the index.
    /// </summary>
    int _registryVersion, _nearRegistry = -1, _nearOccupation = -1, _nearCount = -1;

    // Made again when a building is registered or leaves, or one is put on the grid or lifted off it.
    CellIndex<BuildingController> NearIndex()
    {
        var grid = battlefieldManager!;
        // The count is compared as well as the versions, because a direct change to the list does
        // not raise _registryVersion.
        if (_nearRegistry == _registryVersion && _nearOccupation == grid.OccupationVersion && _nearCount == buildingControllers.Count) return _near;
        _near.Clear();
        // A building spanning several slots is entered with every slot position, so it can be
        // found from any end.
        foreach (var c in buildingControllers) _near.Add(c, grid.GetBuildingLaneSlots(c).Where(s => s != null).Select(s => s.Transform.Position));
        _nearRegistry = _registryVersion;
        _nearOccupation = grid.OccupationVersion;
        _nearCount = buildingControllers.Count;
        return _near;
    }

    /// <summary>
    /// One slot within the box is enough. A building with no slots on the grid is never near,
    /// whatever its own position.
    /// </summary>
    public bool IsBuildingNear(Vector3 origin, BuildingController controller, float detectionArea)
    {
        if (battlefieldManager == null) return false;
        foreach (var slot in battlefieldManager.GetBuildingLaneSlots(controller))
            if (IsItemNear(origin, slot.Transform.Position, detectionArea)) return true;
        return false;
    }

    /// <summary>
    /// Tests a box with its edges included, not a sphere. With an area of 2, an offset of (2, 0,
    /// -2) is near although it is about 2.83 away, while (2.1, 0, 0) is not.
    /// </summary>
    public static bool IsItemNear(Vector3 origin, Vector3 target, float detectionArea) =>
        MathF.Abs(target.X - origin.X) <= detectionArea && MathF.Abs(target.Y - origin.Y) <= detectionArea && MathF.Abs(target.Z - origin.Z) <= detectionArea;

    // Bulk operations

    public void ActivateBuildingColliders()
    {
        // Walks the live list, as the other bulk methods do, so nothing called from here may
        // register or remove a building: the enumeration would throw.
        foreach (var c in buildingControllers) c.ActivateInteraction();
    }

    public void DeactivateBuildingColliders()
    {
        foreach (var c in buildingControllers) c.DeactivateInteraction();
    }

    public void SetBuildingsInvisible()
    {
        if (invisibleMaterial == null) return;
        // Only kinds that allow it are hidden; a controller without a kind stays visible.
        foreach (var c in buildingControllers)
            if (c.currentBuildingSO?.isCanBeInvisible ?? false) c.SetInvisible(invisibleMaterial);
    }

    public void SetBuildingsVisible()
    {
        // Asks every building, whatever its kind's flag, so the way back does not depend on which
        // ones were hidden.
        foreach (var c in buildingControllers) c.SetVisible();
    }

    public void SetBuildingsHUDInvisible()
    {
        // Display hiding is separate from the see-through mode: it needs no material and takes in
        // kinds that cannot be made invisible.
        foreach (var c in buildingControllers) c.SetHUDInvisible();
    }

    public void SetBuildingsHUDVisible()
    {
        foreach (var c in buildingControllers) c.SetHUDVisible();
    }
}
