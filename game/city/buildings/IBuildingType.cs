/*
 * Defines the base behaviour of a placed building and the base manager that tracks all buildings
 * of one kind; despite their names, IBuildingType and IBuildingManager<T> are abstract classes. A
 * behaviour is given its kind and record through SetupModelAndInstance, and its setters change a
 * flag and then raise the matching event. A manager's Add subscribes to the building's built and
 * display-click events and passes them on with the building as payload. ICityBuildingManager gives
 * the city registry a view of managers that does not depend on the kind.
 */
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The behaviour that makes a building one kind or another: it holds the kind and the record, the click switch, the
/// finished and connected flags, the menu-option assembly and the kind's notices.
/// </summary>
public abstract class IBuildingType : Pathfinding.INode, IClickable
{
    public BuildingSO? currentBuilding;
    public BuildingInstance? currentBuildingInstance;
    public IBuildingAvatar? buildingAvatar;
    public bool isClickable = true;
    public bool isFinishedBuilding;
    public bool isConnected;
    /// <summary>
    /// A single slot, not an event: setting a new callback replaces the previous one.
    /// </summary>
    [NonSaved] public Action? updateCallback;
    public Pathfinding.NodeData _nodeData = new();
    [NonSaved] public GameEvent OnBuildingConnected = new();
    [NonSaved] public GameEvent OnBuildingDisconnected = new();
    [NonSaved] public GameEvent OnBuildingSelected = new();
    [NonSaved] public GameEvent OnBuildingUnselected = new();
    [NonSaved] public GameEvent OnBuildingMoved = new();
    [NonSaved] public GameEvent OnBuildingPositioned = new();
    [NonSaved] public GameEvent OnBuildingBuilt = new();
    [NonSaved] public GameEvent OnHudClicked = new();

    public override Pathfinding.NodeData GetNodeData() => _nodeData;

    /// <summary>
    /// OnClick does not look at the flag, so a caller that respects it has to ask here first.
    /// </summary>
    public virtual bool IsClickableActivated() => isClickable;

    public virtual void ActivateClicks() => isClickable = true;

    public virtual void DeactivateClicks() => isClickable = false;

    public virtual void OnClick() => OnBuildingTypeClick();

    public abstract void StartBuildingSequence();

    public virtual void OnBuildingTypeClick() { }

    public abstract List<MenuOptionInstance> GetMenuOptions();

    public virtual void SetUnselected() => OnBuildingUnselected.Invoke();

    public virtual void SetSelected() => OnBuildingSelected.Invoke();

    public virtual void SetBuildingPositioned() => OnBuildingPositioned.Invoke();

    public virtual void SetBuildingMoved() => OnBuildingMoved.Invoke();

    public virtual void TrySelection() { }

    /// <summary>
    /// Disabling drops the callback, so it must be set again after the component is enabled, or
    /// UpdateCallback does nothing.
    /// </summary>
    protected override void OnDisable() => updateCallback = null;

    public BuildingSO? GetModel() => currentBuilding;

    /// <summary>
    /// Gives a subclass its kind as the specific asset type. A missing or mismatched kind is logged
    /// and returns null, so callers must handle null.
    /// </summary>
    public T? GetBuildingTypeModel<T>() where T : BuildingSO
    {
        if (currentBuilding is T model) return model;
        Debug.LogError($"The kind asset {currentBuilding?.id ?? "(none)"} of {Name} does not match its template: a {typeof(T).Name} was expected");
        return null;
    }

    public void SetupModelAndInstance(BuildingSO? kind, BuildingInstance? record)
    {
        currentBuilding = kind;
        currentBuildingInstance = record;
    }

    public void SetupBuildingAvatar(IBuildingAvatar? avatar) => buildingAvatar = avatar;

    public void SetUpdateCallback(Action? callback) => updateCallback = callback;

    public void UpdateCallback() => updateCallback?.Invoke();

    public bool IsConnected() => isConnected;

    /// <summary>
    /// Raises the event on every call, even when already connected, so listeners should bear
    /// repeats.
    /// </summary>
    public void SetIsConnected()
    {
        isConnected = true;
        OnBuildingConnected.Invoke();
    }

    public void SetIsNotConnected()
    {
        isConnected = false;
        OnBuildingDisconnected.Invoke();
    }

    public bool IsFinishedBuilding() => isFinishedBuilding;

    public void SetFinishedBuilding()
    {
        // The flag is set before the event and the callback, so both already see a finished
        // building and AddGlobalOptions offers the finished set.
        isFinishedBuilding = true;
        OnBuildingBuilt.Invoke();
        updateCallback?.Invoke();
    }

    /// <summary>Speed-up while under construction; upgrade and destroy once finished.</summary>
    public void AddGlobalOptions(List<MenuOptionInstance> options)
    {
        // An unfinished building gets at most the speed-up; a finished one gets upgrade and then
        // destroy, each only if its kind allows it and has the option asset. Options are appended,
        // so those already in the list stay ahead.
        if (currentBuilding == null) return;
        if (!isFinishedBuilding && currentBuilding.speedUpMenuOption != null)
            options.Add(currentBuilding.speedUpMenuOption.GetMenuOptionInstance());
        if (currentBuilding.upgradeData.hasUpgrade && isFinishedBuilding && currentBuilding.upgradeData.upgradeOption != null)
            options.Add(currentBuilding.upgradeData.upgradeOption.GetMenuOptionInstance());
        if (isFinishedBuilding && currentBuilding.hasDeleteOption && currentBuilding.deleteMenuOption != null)
        {
            var destroy = currentBuilding.deleteMenuOption.GetMenuOptionInstance();
            float p = DestroyBuildingOption.GetDestructionRewardPercentage();
            // The refund text is built from the asset's wording and written to the instance, so
            // the asset keeps its wording for the next menu.
            destroy.overText = DestroyBuildingOption.FormatRefund(currentBuilding.deleteMenuOption.overText, currentBuildingInstance, p);
            options.Add(destroy);
        }
    }
}

/// <summary>Lets the registry find every kind's manager.</summary>
public interface ICityBuildingManager
{
    GameEvent GetOnBuildingAddedEvent();
    /// <summary>
    /// BuildingsManager listens to this on each manager it finds and answers with a deselection
    /// that has a null payload.
    /// </summary>
    GameEvent GetOnBuildingRemovedEvent();
}

/// <summary>The manager of one kind: the live buildings of the kind and the kind's own added and removed hooks.</summary>
public abstract class IBuildingManager<T> : Singleton<IBuildingManager<T>>, ICityBuildingManager where T : IBuildingType
{
    public List<T> targetBuildings = new();
    /// <summary>
    /// The events without a payload are for listeners that know only ICityBuildingManager; the
    /// typed ones below carry the building.
    /// </summary>
    [NonSaved] public GameEvent OnBuildingAddedEventSimple = new();
    [NonSaved] public GameEvent OnBuildingRemovedEventSimple = new();
    [NonSaved] public IBuildingEvent OnBuildingAddedEvent = new();
    [NonSaved] public IBuildingEvent OnBuildingRemovedEvent = new();
    [NonSaved] public IBuildingEvent OnBuildingBuiltEvent = new();
    [NonSaved] public IBuildingEvent OnBuildingHudClicked = new();

    /// <summary>An event whose payload is one building of the kind.</summary>
    public class IBuildingEvent
    {
        readonly GameEvent<T> _event = new();

        public void AddListener(Action<T> listener) => _event.AddListener(listener);

        public void RemoveListener(Action<T> listener) => _event.RemoveListener(listener);

        public void Invoke(T building) => _event.Invoke(building);
    }

    public virtual GameEvent GetOnBuildingAddedEvent() => OnBuildingAddedEventSimple;

    public virtual GameEvent GetOnBuildingRemovedEvent() => OnBuildingRemovedEventSimple;

    /// <summary>
    /// The subclass's hook, called by Add after the simple event and before the typed one, with the
    /// building already in targetBuildings.
    /// </summary>
    public abstract void OnBuildingAdded(T building);

    public abstract void OnBuildingRemoved(T building);

    public List<T> GetBuildings() => targetBuildings;

    public void Add(T building)
    {
        // Also keeps the listeners below from being hooked twice, which would double every
        // forwarded event.
        if (targetBuildings.Contains(building)) return;
        targetBuildings.Add(building);
        OnBuildingAddedEventSimple.Invoke();
        // The building's own events carry no payload, so the lambda supplies the building.
        building.OnBuildingBuilt.AddListener(() => OnBuildingBuiltEvent.Invoke(building));
        building.OnHudClicked.AddListener(() => OnBuildingHudClicked.Invoke(building));
        OnBuildingAdded(building);
        OnBuildingAddedEvent.Invoke(building);
    }

    public void Remove(T building)
    {
        // The building is out of the list before anyone is told, so listeners count only those
        // left; an unknown building raises nothing.
        if (!targetBuildings.Remove(building)) return;
        OnBuildingRemovedEventSimple.Invoke();
        OnBuildingRemoved(building);
        OnBuildingRemovedEvent.Invoke(building);
    }

    /// <summary>The manager of the kind, or null when the scene has none.</summary>
    public static TManager? Find<TManager>() where TManager : IBuildingManager<T> => get as TManager;
}
