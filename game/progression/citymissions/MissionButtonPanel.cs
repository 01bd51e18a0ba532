using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>One entry of the mission list: the person's picture with the new and completed marks.</summary>
public class MissionButtonPanel : Component
{
    public Image? missionButtonImage;
    public GameObject? newNotification;
    public GameObject? completedNotification;
    public Button? missionButton;
    [NonSaved] public GameEvent OnMissionButtonPressed = new();
    [NonSaved] public MissionInstance? currentMissionInstance;
    /// <summary>The mission's title beside the picture: the entries are drawn, not painted.</summary>
    public Text? missionTitle;

    protected override void Awake() => missionButton?.OnClick.AddListener(() => OnMissionButtonPressed.Invoke());

    public void Setup(MissionInstance mission)
    {
        currentMissionInstance = mission;
        if (missionButtonImage != null) missionButtonImage.Sprite = mission.GetMissionImage();
        if (missionTitle != null) missionTitle.Content = mission.GetMissionTitle();
        completedNotification?.SetActive(mission.IsCompleted());
        newNotification?.SetActive(mission.IsNewMission());
    }

    public void SetupUpdate()
    {
        if (currentMissionInstance != null) Setup(currentMissionInstance);
    }

    public MissionInstance? GetMission() => currentMissionInstance;
}
