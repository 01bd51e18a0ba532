/*
 * Checks what a building's task panel shows and how it reacts, using contracts made in code so
 * that the expected texts follow from known numbers. One test covers the reward, title and time
 * rules on the task itself. The other sets up a panel in a loaded city, reads its rows, taps one,
 * then sets it up again and hides it. Steps are needed after each setup before the rows are read.
 */
using Engine.Assets;
using Engine.Tweens;
using Engine.UI;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using static Game.Tests.City.CityTestKit;

namespace Game.Tests.CityInterface;

/// <summary>A building's task panel: one row per task with its title, time, price and rewards, the bonus mark, and the choice.</summary>
public class TaskPanelTests
{
    /// <summary>
    /// Each coin amount becomes a specification of its own, and so a reward entry of its own in the
    /// row.
    /// </summary>
    static ContractSO Contract(string id, string name, float seconds, int price, params float[] coins)
    {
        var contract = DataAsset.Create<ContractSO>(id);
        contract.buildingTaskName = name;
        contract.timeToComplete = seconds;
        contract.payment = new ResourceAmount(Coins, price);
        foreach (var amount in coins) contract.specifications.Add(new Specification(Coins, amount));
        return contract;
    }

    /// <summary>What the player reads: the text without its colour tags.</summary>
    static string Plain(Text text) => string.Concat(RichText.Parse(text.Content).Select(r => r.Text));

    /// <summary>
    /// A creature container is listed among the specifications but is no resource, so it is left
    /// out of the reward. The amount 50.9 becomes 50, where rounding would give 51.
    /// </summary>
    [Fact]
    public void ATasksRewardIsItsResourcesCutToWholeAmountsAndItsTitleFallsBackToItsName()
    {
        var task = DataAsset.Create<ContractSO>("contract_weekend");
        Assert.Equal("contract_weekend", task.GetBuildingTaskName());
        task.specifications.Add(new Specification(DataAsset.Create<CharacterContainerSO>("egg_test"), 1));
        task.specifications.Add(new Specification(DataAsset.Create<ResourceConfigurationSO>("coins_test"), 50.9f));
        var reward = Assert.Single(task.GetReward());
        Assert.Equal(50, reward.amount);
        Assert.Equal(2, task.GetTaskSpecifications().Count);
        // The caller gets a separate list, so changing it cannot alter the task.
        Assert.NotSame(task.specifications, task.GetTaskSpecifications());
        task.timeToComplete = 90;
        Assert.Equal("1m 30s", task.GetTimeToCompleteFormatted());
    }

    [Fact]
    public void RowsShowEachTaskWithItsBonusMarkAndASecondSetupReplacesThem()
    {
        using var host = Create();
        var kit = LoadCity(host);
        var panel = kit.Contracts;
        var small = Contract("contract_small", "Weekend stay", 30, 20, 5, 20, 100);
        // The empty name makes the title fall back to the id, and 7200 seconds read as 2h 00m.
        var big = Contract("contract_big", "", 7200, 999999, 100);
        BuildingTaskSO? picked = null;
        panel.OnTaskSelected.AddListener(t => picked = t);
        panel.Setup(new List<TasksGUIPack>
        {
            new() { buildingTask = small, hasBonus = true, bonusPercentage = 0.1f },
            new() { buildingTask = big, isAffordable = false, hasBonus = true, bonusPercentage = 0.25f },
        });
        host.Step(3);
        Assert.True(panel.IsShowing());
        Assert.Equal(0f, panel.scrollView!.NormalizedPosition.X);
        var row = panel.GetTaskPanelController(0)!;
        Assert.Same(row, panel.GetTaskPanelController(small));
        Assert.Equal("Weekend stay", row.taskTitle!.Content);
        Assert.Equal("30s", row.timeDescription!.Content);
        Assert.Equal("20", row.moneyResourceAmountPanel!.priceText!.Content);
        // 5 × 0.1 is under one: no mark.
        Assert.Equal(new[] { "5", "20 + 2", "100 + 10" }, row.rewardsPanel.Select(r => Plain(r.priceText!)));
        // The raw text is checked once with its tags, since Plain would hide a wrong colour.
        Assert.Equal("<color=#E3C775>100<color=#FFF641> + 10</color>", row.rewardsPanel[2].priceText!.Content);
        var second = panel.GetTaskPanelController(1)!;
        Assert.Equal("contract_big", second.taskTitle!.Content);
        Assert.Equal("2h 00m", second.timeDescription!.Content);
        // A quarter of 100 gives the 25 shown as bonus.
        Assert.Equal("100 + 25", Plain(second.rewardsPanel[0].priceText!));
        Assert.Same(second.unnaffordableSprite, ((Image)second.taskButton!.TargetGraphic!).Sprite);

        // The row gets time to settle before its rectangle is read, because the tap aims at the
        // rectangle's centre.
        host.StepSeconds(0.5f);
        var button = RectTransform.Of(row.taskButton!.GameObject).Rect;
        host.Tap(button.x + button.width / 2f, button.y + button.height / 2f);
        Assert.Same(small, picked);
        panel.SetResourcesUnaffordable(big);
        // The refusal is shown by animating the price text of the row that belongs to this task.
        Assert.True(Tweens.IsTweening(second.moneyResourceAmountPanel!.priceText!.GameObject));

        panel.Setup(new List<TasksGUIPack> { new() { buildingTask = big } });
        host.Step(3);
        Assert.Single(panel.taskPanelControllers);
        // Replaced rows may still be children while they wait to be destroyed, so those are left
        // out of the count.
        Assert.Equal(1, panel.tasksPanelParent!.Children.Count(c => !c.GameObject.IsDestroyRequested && !c.GameObject.IsDestroyed));
        // This pack sets no bonus, so the amount stands without a mark.
        Assert.Equal("100", panel.GetTaskPanelController(0)!.rewardsPanel[0].priceText!.Content);
        int hidden = 0;
        panel.OnHideTasks.AddListener(() => hidden++);
        panel.HidePanel();
        Assert.Equal(1, hidden);
    }
}
