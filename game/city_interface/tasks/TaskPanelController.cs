using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// One task's row in a task panel: its title, duration, price and rewards, the rewards marked up with the
/// building's bonus, and its own button look when the player cannot pay.
/// </summary>
public class TaskPanelController : Component
{
    public Button? taskButton;
    public Text? taskTitle;
    public Text? timeDescription;
    public Sprite? unnaffordableSprite;
    public ResourceAmountPanel? panelTemplate;
    public ResourceAmountPanel? moneyResourceAmountPanel;
    public Transform? resourceAmountParents;
    [NonSaved] public GameEvent OnTaskSelected = new();
    [NonSaved] public List<ResourceAmountPanel> rewardsPanel = new();
    public string colorFormatForDefault = "#E3C775";
    public string colorFormatForYellow = "#FFF641";

    protected override void Start() => taskButton?.OnClick.AddListener(OnTaskSelected.Invoke);

    public void Setup(TasksGUIPack pack)
    {
        if (pack.buildingTask != null) Setup(pack.buildingTask);
        if (!pack.hasBonus) return;
        foreach (var panel in rewardsPanel) MarkBonus(panel, pack.bonusPercentage);
    }

    public void Setup(BuildingTaskSO task)
    {
        if (timeDescription != null) timeDescription.Content = task.GetTimeToCompleteFormatted();
        if (taskTitle != null) taskTitle.Content = task.GetBuildingTaskName();
        moneyResourceAmountPanel?.Setup(task.payment);
        if (resourceAmountParents != null)
            foreach (var child in resourceAmountParents.Children.ToArray()) Destroy(child.GameObject);
        rewardsPanel.Clear();
        if (panelTemplate == null || resourceAmountParents == null) return;
        foreach (var specification in task.specifications)
        {
            var panel = Instantiate(panelTemplate, resourceAmountParents);
            panel.GameObject.SetActive(true);
            panel.Setup(specification);
            rewardsPanel.Add(panel);
        }
    }

    /// <summary>"100 + 25": the amount in the default colour and the bonus in yellow; a bonus under one, or a text that is no plain number, leaves it as it was.</summary>
    public void MarkBonus(ResourceAmountPanel panel, float bonusPercentage)
    {
        if (panel.priceText is not { } text || !int.TryParse(text.Content, NumberStyles.Integer, CultureInfo.CurrentCulture, out int amount)) return;
        float bonus = bonusPercentage * amount;
        if (bonus < 1f) return;
        var culture = CultureInfo.CurrentCulture;
        text.Content = "<color=" + colorFormatForDefault + ">" + amount.ToString("0.", culture) + "<color=" + colorFormatForYellow + "> + " + bonus.ToString("0.", culture) + "</color>";
    }

    public void SetUnafordable()
    {
        if (taskButton?.TargetGraphic is not Image image) return;
        image.Sprite = unnaffordableSprite;
        // The button's style tints its image; the unaffordable look wears its own colours.
        image.Color = Color.White;
    }

    public void ShowUnafordableMoney()
    {
        if (moneyResourceAmountPanel != null) ShakeAndRed(moneyResourceAmountPanel);
    }

    /// <summary>The price turns red twice and wobbles about the view axis, then stands upright again.</summary>
    public void ShakeAndRed(ResourceAmountPanel panel) => panel.ShakeAndRed();
}
