using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A row of the task panel: time and leader while the squad flies, its reward once it has arrived.</summary>
public class MapTravellerTaskPanelController : Component
{
    public MapTravellerTask? currentMapTravellersTask;
    public Text? cargoText;
    public string cargoFormatText = "{0} Dragons";
    public Text? timeText;
    public Image? image;
    public Button? getRewardButton;
    public Image? rewardImage;
    public Text? rewardText;
    [NonSaved] public MapTravellerTaskEvent OnClaimReward = new();
    [NonSaved] public MapTravellerTaskEvent OnGoToTask = new();
    public bool isNormalMode;

    protected override void Start() => getRewardButton?.OnClick.AddListener(Pressed);

    void Pressed()
    {
        if (currentMapTravellersTask == null) return;
        if (isNormalMode) OnGoToTask.Invoke(currentMapTravellersTask);
        else OnClaimReward.Invoke(currentMapTravellersTask);
    }

    public void Setup(MapTravellerTask task)
    {
        currentMapTravellersTask?.OnUpdate.RemoveListener(UpdateData);
        currentMapTravellersTask = task;
        SetNormalMode();
        task.OnUpdate.AddListener(UpdateData);
        UpdateData(task);
    }

    public void UpdateData(MapTravellerTask task)
    {
        if (timeText != null) timeText.Content = TaskInstance.GetFormattedTime(task.remainingTime);
        if (cargoText != null) cargoText.Content = string.Format(CultureInfo.CurrentCulture, cargoFormatText, task.cargo.ToString(CultureInfo.CurrentCulture));
        if (image != null && task.mainLeaderCharacter?.GetSprite() is { } sprite) image.Sprite = sprite;
        SetupMode(!task.isFinished);
    }

    public void SetupMode(bool normal)
    {
        isNormalMode = normal;
        timeText?.GameObject.SetActive(normal);
        image?.GameObject.SetActive(normal);
        rewardImage?.GameObject.SetActive(!normal);
        rewardText?.GameObject.SetActive(!normal);
    }

    public void SetNormalMode() => SetupMode(true);

    public void SetRewardMode() => SetupMode(false);

    protected override void OnDestroy() => currentMapTravellersTask?.OnUpdate.RemoveListener(UpdateData);
}
