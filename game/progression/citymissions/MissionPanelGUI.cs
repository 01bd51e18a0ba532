/*
 * Fills one reusable panel from a mission: a target panel for each target, then either the tip or
 * the Claim button. It changes no mission itself; presses leave as events, Claim with the mission
 * shown and go-to with its target, and the listeners decide what happens.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The mission panel: the mission's targets with their progress and go-to buttons, its tip, and Claim once completed.</summary>
public class MissionPanelGUI : ISimplePanel
{
    /// <summary>
    /// A tip with exactly this text is treated as no tip.
    /// </summary>
    public const string PlaceholderTip = "Tip tap top tup tup";

    public Transform? missionTargetPanelsParent;
    public MissionTargetPanel? missionTargetPanelTemplate;
    public Button? claimButton;
    public string tipFormat = "TIP:{0}";
    public Text? tipText;
    [NonSaved] public GameEvent<MissionInstance> OnMissionCompletePressed = new();
    [NonSaved] public GameEvent<MissionTargetInstance> OnGoToMissionPressed = new();
    [NonSaved] public List<MissionTargetPanel> missionTargetPanels = new();
    [NonSaved] public MissionInstance? currentMissionInstance;

    bool _wired;

    protected override void Awake()
    {
        base.Awake();
        // Keeps a repeated `Awake` from adding a second listener, which would send each claim
        // press twice.
        if (_wired) return;
        _wired = true;
        claimButton?.OnClick.AddListener(() =>
        {
            // The mission is read at the press, so this one listener serves whichever mission the
            // panel shows.
            if (currentMissionInstance != null) OnMissionCompletePressed.Invoke(currentMissionInstance);
        });
    }

    public void SetupAndShow(MissionInstance mission)
    {
        // Panels of the mission shown before must go first, or its targets would stand beside the
        // new ones.
        ClearTransform(missionTargetPanelsParent);
        missionTargetPanels.Clear();
        SetTitle(mission.GetMissionTitle());
        if (missionTargetPanelsParent != null && missionTargetPanelTemplate != null)
            foreach (var target in mission.missionTargets)
            {
                if (target == null) continue;
                var panel = EngineObject.Instantiate(missionTargetPanelTemplate, missionTargetPanelsParent);
                panel.GameObject.SetActive(true);
                panel.Setup(target);
                panel.OnMissionTargetPanelClicked.AddListener(() => OnGoToMissionPressed.Invoke(target));
                missionTargetPanels.Add(panel);
            }
        var tip = mission.GetMissionTip();
        // With the format "TIP:{0}" and the tip "Build", the text is "TIP:Build"; an empty or
        // placeholder tip leaves it blank without the prefix.
        if (tipText != null)
            tipText.Content = string.IsNullOrEmpty(tip) || tip == PlaceholderTip ? "" : string.Format(CultureInfo.InvariantCulture, tipFormat, tip);
        // Claim and the tip exclude each other, so they can share one place on the card.
        claimButton?.GameObject.SetActive(mission.IsCompleted());
        tipText?.GameObject.SetActive(!mission.IsCompleted());
        currentMissionInstance = mission;
        ShowPanel();
    }
}
