/*
 * Keeps one location's display in step with the flags in its MapLocationInstance, which hold the
 * state: each change here sets a flag there and updates the MapLocationSelectorGUI or the feedback
 * objects. Initialize binds the record, restores its look and listens to its events. A sent
 * mission locks the location, an emptied location starts a refill, and Update runs that down until
 * Unlock reopens the location and RechargeResources renews its rewards.
 */
using System.Numerics;
using Engine.Core;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>
/// One location of the map: owns its record, shows it locked, refilling or visited, counts the refill down and
/// refills the rewards at its end, and opens its satellites a moment after it opens itself.
/// </summary>
public class MapLocationController : Component, IMapLocation, IFogable, IMapTravellerTarget, IOutlineable
{
    public MapLocationInstance mapLocationInstance = new();
    public MapLocationSelectorGUI? mapLocationSelectorGUI;
    public OutlineableData outlineData = new();
    public List<GameObject> unlockedFeedbacks = new();
    public GameObject? lockedFeedback;
    public List<MapLocationController> subLocationControllers = new();
    public float subLocationsUnlockDelay = 1f;
    public Vector3 hudPositionOffset;
    public bool setRecharge;
    public bool initialized;

    protected override void Awake() => outlineData.Setup(this);

    public void Initialize(MapLocationInstance instance)
    {
        mapLocationInstance = instance;
        instance.SetupTransform(Transform);
        mapLocationSelectorGUI?.HideButtons();
        mapLocationSelectorGUI?.HideTimeToCharge();
        mapLocationSelectorGUI?.Setup(instance.mapLocationModel?.locationName ?? "");
        instance.SetupRewards();
        instance.InitializeSelf();
        // InitializeSelf has just replaced both events, so listening starts only after it; a
        // listener added earlier would stay on the discarded event.
        instance.OnLocationMissionSent.AddListener(_ =>
        {
            Lock(MapLocationSelectorGUI.LockType.MISSION);
            SetOnMission();
        });
        instance.OnLocationEmpty.AddListener(_ =>
        {
            UnsetOnMission();
            StartRecharge(0f);
        });
        // Mission is tested before refill and refill before the plain lock, because Lock sets
        // isLocked for all three and the ordinary lock would otherwise win.
        if (instance.isOnMission)
        {
            Lock(MapLocationSelectorGUI.LockType.MISSION);
            SetOnMission();
        }
        else if (instance.isRecharging)
        {
            Lock(MapLocationSelectorGUI.LockType.REFILL);
            // The record is already marked as recharging, so StartRechargeTime returns at once and
            // the saved remaining time runs on; the call only brings back the feedback and the
            // countdown panel.
            StartRecharge(instance.currentRechargeTime);
        }
        else if (instance.isLocked) Lock(MapLocationSelectorGUI.LockType.LOCK);
        else Unlock(true);
        initialized = true;
        if (mapLocationSelectorGUI?.GetCanvas() is { } canvas) canvas.Enabled = true;
    }

    public void Lock(MapLocationSelectorGUI.LockType lockType)
    {
        mapLocationInstance.Lock();
        mapLocationSelectorGUI?.ShowLocked(lockType);
        ShowRefillFeedback();
    }

    /// <summary>
    /// Satellites run this same method, so opening spreads outwards: with a delay of 1, they open
    /// after about 1 second and their own satellites after about 2. Only locked ones are picked, so
    /// two locations that list each other do not keep reopening one another.
    /// </summary>
    public void Unlock(bool skipEffects)
    {
        mapLocationInstance.Unlock();
        mapLocationSelectorGUI?.HideLock();
        if (!skipEffects) ShowUnlockFeedback();
        if (IsRecharging()) ShowRefillFeedback();
        // Chosen now; after the wait they open whatever happened to them meanwhile.
        var toOpen = subLocationControllers.Where(s => s != null && !s.IsOnMission() && !s.IsRecharging() && s.IsLocked()).ToList();
        if (toOpen.Count > 0) StartCoroutine(UnlockSubLocations(toOpen, skipEffects));
    }

    System.Collections.IEnumerator UnlockSubLocations(List<MapLocationController> locations, bool skipEffects)
    {
        yield return new WaitForSeconds(subLocationsUnlockDelay);
        foreach (var location in locations)
            if (IsAlive(location)) location.Unlock(skipEffects);
    }

    public void SetOnMission()
    {
        mapLocationInstance.SetOnMission();
        mapLocationSelectorGUI?.ShowOnMission();
    }

    public void UnsetOnMission()
    {
        mapLocationInstance.UnsetOnMission();
        mapLocationSelectorGUI?.HideOnMission();
    }

    public void StartRecharge(float overrideRechargeTime)
    {
        ShowRefillFeedback();
        StartRechargeTime(overrideRechargeTime);
        ShowRechargeTime();
    }

    public void StartRechargeTime(float overrideRechargeTime)
    {
        if (mapLocationInstance.isRecharging) return;
        mapLocationInstance.isRecharging = true;
        // Zero or less selects the model's time: with a model time of 60, passing 0 starts at 60
        // and passing 25 starts at 25. Without a model the time is 0, and the first countdown step
        // ends the refill.
        mapLocationInstance.currentRechargeTime = overrideRechargeTime > 0f ? overrideRechargeTime : mapLocationInstance.RechargeTime;
        ShowRechargeTime();
    }

    public void RechargeResources()
    {
        mapLocationInstance.isRecharging = false;
        mapLocationInstance.SetupRewards();
        mapLocationSelectorGUI?.HideTimeToCharge();
    }

    public void ShowUnlockFeedback()
    {
        foreach (var feedback in unlockedFeedbacks) feedback?.SetActive(true);
        lockedFeedback?.SetActive(false);
        mapLocationSelectorGUI?.HideLock();
    }

    public void ShowRefillFeedback()
    {
        foreach (var feedback in unlockedFeedbacks) feedback?.SetActive(false);
        lockedFeedback?.SetActive(true);
    }

    public void HideRefillFeedback() => mapLocationSelectorGUI?.HideLock();

    public void ShowRechargeTime() => mapLocationSelectorGUI?.ShowTimeToRecharge();

    public void Select()
    {
        outlineData.SetupOutline();
        outlineData.SetOutlineAnimation();
    }

    public void Unselect() => outlineData.UnsetOutline();

    protected override void Update()
    {
        if (setRecharge)
        {
            setRecharge = false;
            StartRecharge(0f);
        }
        if (mapLocationInstance.isRecharging)
        {
            mapLocationInstance.currentRechargeTime -= Time.DeltaTime;
            // Only the displayed value is clamped, as the last step can fall below zero. Math.Max
            // keeps the upper bound from dropping under 0, which would make Math.Clamp throw.
            mapLocationSelectorGUI?.UpdateTimeToCharge(Math.Clamp(mapLocationInstance.currentRechargeTime, 0f, Math.Max(0f, mapLocationInstance.RechargeTime)));
            if (mapLocationInstance.currentRechargeTime <= 0f)
            {
                // isRecharging is still true here, so Unlock finishes by showing the refill look.
                // ShowUnlockFeedback must come after it to bring back the open look, and
                // RechargeResources then clears the flag, which stops the countdown.
                Unlock(false);
                ShowUnlockFeedback();
                RechargeResources();
            }
        }
        if (initialized) mapLocationSelectorGUI?.SetNamePosition(Transform.Position + hudPositionOffset);
    }

    public bool IsLocked() => mapLocationInstance.isLocked;

    public bool IsOnMission() => mapLocationInstance.isOnMission;

    public bool IsRecharging() => mapLocationInstance.isRecharging;

    public float GetCurrentRechargeTime() => mapLocationInstance.currentRechargeTime;

    public MapLocationInstance GetMapLocationInstance() => mapLocationInstance;

    public MapLocationSelectorGUI? GetMapLocationSelectorGUI() => mapLocationSelectorGUI;

    public Coordinate GetCoordinate() => mapLocationInstance.currentCoordinate;

    /// <summary>
    /// FogManager adds and removes this object by reference, so the record must keep the same
    /// FogData between ShowFog and HideFog, or the old entry stays in the list.
    /// </summary>
    public FogData GetFogData() => mapLocationInstance.fogData;

    public OutlineableData GetOutlineableData() => outlineData;

    public Transform GetTransform() => Transform;

    public void DestroyComponent(Component component) => Destroy(component);

    public void SetMapModel(MapLocationSO? model) => mapLocationInstance.SetupModel(model);
}
