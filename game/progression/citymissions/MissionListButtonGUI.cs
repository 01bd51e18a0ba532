/*
 * Keeps the mission button, its two count badges and the sliding list in step with a list of
 * missions. `Setup` rebuilds the entries and `SetupUpdate` refreshes the existing ones; both
 * recount and end in `UpdatedButtonVisual`, which sets badges and interactability. The button
 * scales in and out while the list slides between two placeholder positions, and each movement
 * first kills the tween before it. The two `isShowing` flags change when a movement starts, not
 * when it ends.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The mission button with its new and completed badges, and the sliding list of missions it opens.</summary>
public class MissionListButtonGUI : ISimpleButton
{
    public GameObject? secondaryNotification;
    public Text? secondaryNotificationText;
    public Transform? missionButtonPanelsParent;
    public MissionButtonPanel? missionButtonpanelTemplate;
    public GameObject? missionosPanelList;
    public Transform? showPlaceholder;
    public Transform? hidePlaceholder;
    public Button? missionButton;
    public VisualEffectAssetSO? appearingParticles;
    [NonSaved] public GameEvent<MissionInstance> OnMissionSelected = new();
    [NonSaved] public List<MissionButtonPanel> buttonPanels = new();
    public bool isShowingMissionList;
    public bool isShowingButton = true;
    [NonSaved] public List<MissionInstance> missionInstances = new();

    /// <summary>The object that pops in and out: the button itself.</summary>
    GameObject ButtonObject => (missionButton ?? button)?.GameObject ?? GameObject;

    protected override void Start()
    {
        if (missionosPanelList != null && hidePlaceholder != null) UiPositions.SetLocal(missionosPanelList.Transform, UiPositions.GetLocal(hidePlaceholder));
    }

    public void Show()
    {
        isShowingButton = true;
        var target = ButtonObject;
        target.SetActive(true);
        // A hide still running would go on shrinking the button and switch it off at its end, so
        // it is killed before the pop starts.
        Tweens.Kill(target.Transform);
        target.Transform.TweenScale(Vector3.One, 0.7f).SetEase(Ease.OutElastic);
    }

    public void Hide()
    {
        isShowingButton = false;
        var target = ButtonObject;
        Tweens.Kill(target.Transform);
        // The object is switched off only once the shrink is over; doing it earlier would cut the
        // movement short.
        target.Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() => target.SetActive(false));
    }

    public void ShowWithEffect()
    {
        // Starting from zero makes the pop visible even when the button was already at full size.
        ButtonObject.Transform.LocalScale = Vector3.Zero;
        Show();
        // Checked after `Show` has activated the button, since a coroutine needs an active object
        // to run on.
        if (ButtonObject.ActiveInHierarchy && IsActiveAndEnabled) StartCoroutine(Particles());
    }

    IEnumerator Particles()
    {
        // The particles come 0.3 s into the 0.7 s pop, when the button has already grown into
        // view.
        yield return new WaitForSeconds(0.3f);
        FXManager.get?.SpawnEffect(appearingParticles, ButtonObject.Transform.Position, null);
    }

    public void ShowListPanel()
    {
        if (missionosPanelList == null) return;
        missionosPanelList.SetActive(true);
        isShowingMissionList = true;
        Tweens.Kill(missionosPanelList.Transform);
        if (showPlaceholder != null) UiPositions.TweenTo(missionosPanelList.Transform, UiPositions.GetLocal(showPlaceholder), 0.3f, local: true).SetEase(Ease.Linear);
    }

    public void HideListPanel()
    {
        // Cleared before the null check, so the flag is right even without a panel to slide.
        isShowingMissionList = false;
        if (missionosPanelList == null) return;
        var list = missionosPanelList;
        Tweens.Kill(list.Transform);
        if (hidePlaceholder != null) UiPositions.TweenTo(list.Transform, UiPositions.GetLocal(hidePlaceholder), 0.3f, local: true).SetEase(Ease.Linear).OnComplete(() => list.SetActive(false));
        else list.SetActive(false);
    }

    public void Setup(List<MissionInstance> missions)
    {
        // Works on a copy of the children, as destroying them may change the collection being
        // walked.
        if (missionButtonPanelsParent != null)
            foreach (var child in missionButtonPanelsParent.Children.ToList()) EngineObject.Destroy(child.GameObject);
        buttonPanels.Clear();
        missionInstances = missions;
        int fresh = 0, completed = 0;
        foreach (var mission in missions)
        {
            if (mission == null || missionButtonpanelTemplate == null || missionButtonPanelsParent == null) continue;
            var entry = EngineObject.Instantiate(missionButtonpanelTemplate, missionButtonPanelsParent);
            entry.GameObject.SetActive(true);
            entry.Setup(mission);
            // `mission` is a fresh variable in each pass, so each entry reports its own mission.
            entry.OnMissionButtonPressed.AddListener(() => OnMissionSelected.Invoke(mission));
            if (mission.isNew) fresh++;
            if (mission.isCompleted) completed++;
            buttonPanels.Add(entry);
        }
        UpdatedButtonVisual(fresh, missions.Count, completed);
    }

    public void SetupUpdate()
    {
        // Recounts from the entries already on screen, so a changed flag shows without destroying
        // and rebuilding them.
        int fresh = 0, completed = 0;
        foreach (var entry in buttonPanels)
        {
            entry.SetupUpdate();
            if (entry.GetMission() is not { } mission) continue;
            if (mission.isNew) fresh++;
            if (mission.isCompleted) completed++;
        }
        UpdatedButtonVisual(fresh, missionInstances.Count, completed);
    }

    /// <summary>
    /// Sets both badges and the button from plain counts. With 2 new, 3 in all and 1 completed, the
    /// main badge is set up with 2, the secondary one reads 1 and the button can be pressed.
    /// </summary>
    public void UpdatedButtonVisual(int newMissions, int missionInstancesCount, int completedMissions)
    {
        if (newMissions <= 0) HideNotification();
        else SetupNotification(newMissions);
        if (completedMissions <= 0) secondaryNotification?.SetActive(false);
        else
        {
            secondaryNotification?.SetActive(true);
            if (secondaryNotificationText != null) secondaryNotificationText.Content = completedMissions.ToString(CultureInfo.InvariantCulture);
        }
        if (missionInstancesCount <= 0)
        {
            if (missionButton != null) missionButton.Interactable = false;
            missionosPanelList?.SetActive(false);
            // The panel is already off by now; this call clears the open flag and sends the panel
            // back to its hidden place for the next opening.
            HideListPanel();
        }
        else
        {
            if (missionButton != null) missionButton.Interactable = true;
            // Active does not mean open: a closed list is active here too, kept out of view by its
            // position. Ask `IsShowingMissionList` whether it is open.
            missionosPanelList?.SetActive(true);
        }
    }

    public void OnMainMenuOptionShown() { }

    public void OnMainMenuOptionHidden() => HideListPanel();

    public bool IsShowingMissionList() => isShowingMissionList;

    public bool IsShowingButton() => isShowingButton;
}
