/*
 * Turns additions to the current mission list and completed missions into MISSION events on the
 * analytics anchor, named after the mission's model. The list listener follows enabling and
 * disabling, while the completion listener is attached once in Start. Both handlers stay silent
 * until onPersistenceLoaded has set isPersistencyChecked, which is not cleared again here.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Reports missions added and completed after the saved game is back; the restore's own missions send nothing.</summary>
public class AnalyticsProggressionMissionManager : Component
{
    public AnalyticsAnchorSO? analyticsAnchor;
    public MissionInstancesListSO? currentMissions;
    [NonSaved] public CityBuildingMissionsManager? cityBuildingMissionsManager;
    public EmptyEventSO? onPersistenceLoaded;
    public bool isPersistencyChecked;

    protected override void OnEnable()
    {
        onPersistenceLoaded?.AddEmptyListener(OnRestored);
        currentMissions?.OnInstanceAdded.AddListener(OnMissionAdded);
    }

    protected override void OnDisable()
    {
        onPersistenceLoaded?.RemoveEmptyListener(OnRestored);
        currentMissions?.OnInstanceAdded.RemoveListener(OnMissionAdded);
    }

    protected override void Start() => cityBuildingMissionsManager?.onMissionCompleted.AddListener(OnMissionCompleted);

    void OnRestored() => isPersistencyChecked = true;

    void OnMissionAdded()
    {
        // OnInstanceAdded passes no mission, so the newest is read from the end of the list: with
        // three instances, index 2 is named. The count test comes first because [^1] throws on an
        // empty list.
        if (!isPersistencyChecked || currentMissions == null || currentMissions.instances.Count == 0) return;
        analyticsAnchor?.SendProgressionEvent(AnalyticsProgressionMode.MISSION, AnalyticsProgressionClasss.START, currentMissions.instances[^1]?.model?.Name);
    }

    void OnMissionCompleted(MissionInstance mission)
    {
        if (isPersistencyChecked) analyticsAnchor?.SendProgressionEvent(AnalyticsProgressionMode.MISSION, AnalyticsProgressionClasss.COMPLETE, mission?.model?.Name);
    }
}
