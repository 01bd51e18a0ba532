/*
 * Shows one mission target and passes on presses of its go-to button without knowing where they
 * lead. `Setup` copies the target's state once, so later progress appears only when it is called
 * again.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>One target on the mission panel: its picture, description, progress, and the go-to button while unreached.</summary>
public class MissionTargetPanel : Component
{
    public Image? missionTargetImage;
    public Text? missionTargetDescription;
    public Text? missionTargetStatus;
    public Text? missionTargetButtonDescriiption;
    public GameObject? completedCheck;
    public GameObject? lowerPanel;
    public Button? missionPanelButton;
    [NonSaved] public GameEvent OnMissionTargetPanelClicked = new();

    protected override void Awake() => missionPanelButton?.OnClick.AddListener(() => OnMissionTargetPanelClicked.Invoke());

    public void Setup(MissionTargetInstance target)
    {
        if (missionTargetImage != null) missionTargetImage.Sprite = target.GetTargetSprite();
        if (missionTargetDescription != null) missionTargetDescription.Content = target.GetTargetDescription();
        if (missionTargetStatus != null) missionTargetStatus.Content = target.GetTargetStatus();
        if (missionTargetButtonDescriiption != null) missionTargetButtonDescriiption.Content = target.GetTargetButtonDescription();
        completedCheck?.SetActive(target.IsCompleted());
        // The go-to part needs an unreached target that also has a callback. A reached target
        // shows the check instead, and an unreached one without a callback shows neither.
        lowerPanel?.SetActive(!target.IsCompleted() && target.GetExecutionCallback() != null);
    }
}
