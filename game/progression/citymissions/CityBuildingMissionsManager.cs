/*
 * Ties the two mission lists to the city's mission button, sliding list and panel. Events from
 * `currentMissions` and the end of loading rebuild the list and its badges, while taps come back
 * through listeners that `Start` adds once. A claim runs as a chain of callbacks: checks, closing
 * dialogue, rewards, then removal, follow-ups and save. The widgets read only `currentMissions`;
 * follow-ups are put into `activeMissions`. During a claim, camera movement and person selection
 * are switched off and must be switched back on by the later callbacks.
 */
using Engine.Core;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The city's mission button, list and panel over the mission lists: opening, go-to, completion and claim.</summary>
public class CityBuildingMissionsManager : Component
{
    public MissionListButtonGUI? missionListButtonGUI;
    public MissionPanelGUI? missionPanelGUI;
    public MissionInstancesListSO? currentMissions;
    public MissionInstancesListSO? activeMissions;
    public PlayerStatisticsSO? playerStatistics;
    public Component? actionExecutionsManager;
    public RewardsManager? rewardsManager;
    public FunnelGlobalSO? globalFunnelSO;
    public EmptyEventSO? onPersistencyLoaded;
    public PersonsManager? personsManager;
    public CameraManager? cameraManager;
    public NotificationInstancesListSO? notificationInstances;
    [NonSaved] public NotificationInstance? newNotification;
    [NonSaved] public GameEvent<MissionInstance> onMissionCompleted = new();

    /// <summary>Runs a target's go-to callback; the city's scene actions answer it through the game's wiring.</summary>
    public static Action<Game.Foundation.LabelSO>? ExecuteGoTo;

    /// <summary>The notification queued at each completion; its kind and texts come from content.</summary>
    public NotificationSO? completedNotificationModel;

    /// <summary>
    /// Missions whose claim is under way. A mission stays in `currentMissions` through the dialogue
    /// and the rewards, so that list alone could not stop a second press from paying twice.
    /// </summary>
    readonly HashSet<MissionInstance> _claiming = new();

    protected override void OnEnable()
    {
        // An added mission may also bring the button back; a removed one only redraws the list.
        // `OnDisable` must drop these same four listeners, or enabling again would run each
        // handler twice.
        currentMissions?.OnInstanceAdded.AddListener(UpdateStatusAndUI);
        onPersistencyLoaded?.AddEmptyListener(UpdateStatusAndUI);
        currentMissions?.OnInstanceRemoved.AddListener(UpdateListPanel);
        currentMissions?.OnMissionCompleted.AddListener(CompleteUpdateListPanel);
    }

    protected override void OnDisable()
    {
        currentMissions?.OnInstanceAdded.RemoveListener(UpdateStatusAndUI);
        onPersistencyLoaded?.RemoveEmptyListener(UpdateStatusAndUI);
        currentMissions?.OnInstanceRemoved.RemoveListener(UpdateListPanel);
        currentMissions?.OnMissionCompleted.RemoveListener(CompleteUpdateListPanel);
    }

    protected override void Start()
    {
        // One instance is made here and the same one is queued at each completion; an instance set
        // before `Start` is kept.
        newNotification ??= completedNotificationModel?.GetInstance();
        SetupUIEvents();
        SetupMissionButtonVisibility();
    }

    void SetupUIEvents()
    {
        var list = missionListButtonGUI;
        if (list != null)
        {
            list.OnButtonClickedEvent.AddListener(() =>
            {
                if (list.IsShowingMissionList()) list.HideListPanel();
                else
                {
                    UpdateListPanel();
                    list.ShowListPanel();
                }
            });
            list.OnMissionSelected.AddListener(mission =>
            {
                // The flag is cleared before `SetupUpdate`, because that call recounts the new
                // missions from it. With two new missions, opening one takes the badge from 2 to
                // 1.
                mission.SetIsNew(false);
                list.SetupUpdate();
                missionPanelGUI?.SetupAndShow(mission);
            });
        }
        if (missionPanelGUI != null)
        {
            missionPanelGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => missionPanelGUI.HidePanel());
            missionPanelGUI.OnGoToMissionPressed.AddListener(target =>
            {
                missionPanelGUI.HidePanel();
                missionListButtonGUI?.HideListPanel();
                // A target without a callback still closes the panel and the list, but runs
                // nothing.
                if (target.GetExecutionCallback() is { } callback) ExecuteGoTo?.Invoke(callback);
            });
            missionPanelGUI.OnMissionCompletePressed.AddListener(Claim);
        }
    }

    /// <summary>
    /// The mission leaves the accepted list only once its rewards are claimed, in the same step as its follow-ups are
    /// offered, so a game closed during the closing dialogue or the popup keeps the mission to claim again.
    /// </summary>
    public void Claim(MissionInstance mission)
    {
        // `Add` stands last so that a mission is marked only after the other checks pass. It
        // returns false for a mission already marked, which ends a repeated press here.
        if (currentMissions == null || !currentMissions.ContainsInstance(mission) || !mission.IsCompleted() || !_claiming.Add(mission)) return;
        missionPanelGUI?.HidePanel();
        cameraManager?.DeactivateCameraMovement();
        personsManager?.DeactivateSelection();
        MissionDialogues.Play(mission.GetFinalScript(), () =>
        {
            // Selection returns as soon as the dialogue ends, while the camera stays held until
            // the rewards have been claimed.
            personsManager?.ActivateSelection();
            ClaimRewards(mission, () =>
            {
                // Removed, followed up and saved in one step: no save can fall between them.
                currentMissions.Remove(mission);
                // The mark is dropped only after the removal, when `ContainsInstance` has taken
                // over the job of refusing the mission.
                _claiming.Remove(mission);
                onMissionCompleted.Invoke(mission);
                cameraManager?.ActivateCameraMovement();
                foreach (var next in mission.GetNextMissions())
                    if (next != null) activeMissions?.Add(next.GetInstance());
                SaveAllOnSpecificCase.get?.SaveAll();
            });
        });
    }

    /// <summary>
    /// Calls `then` at once when there is nothing to pay or no rewards manager exists, so the claim
    /// still finishes and the camera is released; the second case is logged as an error. Otherwise
    /// `then` is handed to the rewards to call.
    /// </summary>
    static void ClaimRewards(MissionInstance mission, Action then)
    {
        var rewards = mission.GetRewardData();
        if (!rewards.HasRewards() || RewardsManager.get == null)
        {
            if (rewards.HasRewards()) Debug.LogError("Trying to claim something without the rewards available");
            then();
            return;
        }
        rewards.ClaimRewards(then, 1);
    }

    public void UpdateListPanel() => missionListButtonGUI?.Setup(currentMissions?.GetInstances() ?? new List<MissionInstance>());

    public void CheckIfMissionButtonShowing()
    {
        if (missionListButtonGUI != null && (currentMissions?.GetCount() ?? 0) > 0 && !missionListButtonGUI.IsShowingButton())
            missionListButtonGUI.ShowWithEffect();
    }

    public void UpdateStatusAndUI()
    {
        UpdateListPanel();
        CheckIfMissionButtonShowing();
    }

    public void SetupMissionButtonVisibility()
    {
        // A missing funnel counts as finished. The button shows only with at least one mission, so
        // a finished funnel with 0 missions still hides it.
        if ((globalFunnelSO?.IsGlobalFunnelFinnished() ?? true) && (currentMissions?.GetCount() ?? 0) > 0) missionListButtonGUI?.Show();
        else missionListButtonGUI?.Hide();
    }

    public void CompleteUpdateListPanel(MissionInstance mission)
    {
        // Pops the button even when it is already visible, unlike `CheckIfMissionButtonShowing`,
        // so that a completion is noticed.
        missionListButtonGUI?.ShowWithEffect();
        if (newNotification != null) notificationInstances?.Add(newNotification);
        UpdateListPanel();
    }
}
