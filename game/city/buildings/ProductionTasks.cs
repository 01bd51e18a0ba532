using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>The rows of a task panel and the payment of a chosen task, shared by the apartments' contracts and the farms' trainings.</summary>
public static class ProductionTasks
{
    public static List<TasksGUIPack> Rows<T>(IEnumerable<T> tasks, ResourcesManager? wallet, float currentBonus) where T : BuildingTaskSO =>
        tasks.Where(t => t != null).Select(t => new TasksGUIPack
        {
            buildingTask = t,
            isAffordable = CanPay(t, wallet),
            hasBonus = currentBonus > 0f,
            bonusPercentage = currentBonus,
        }).ToList();

    public static bool CanPay(BuildingTaskSO task, ResourcesManager? wallet) =>
        task.GetPurchaseAmounts().All(a => a.amount <= 0 || (wallet?.PlayerCanAfford(a) ?? false));

    /// <summary>Takes the task's price when the wallet covers it.</summary>
    public static bool TryPay(BuildingTaskSO task, ResourcesManager? wallet)
    {
        if (!CanPay(task, wallet)) return false;
        foreach (var amount in task.GetPurchaseAmounts())
            if (amount.amount > 0) wallet!.SubstractResources(amount);
        return true;
    }

    /// <summary>The bar follows the task's timer, in contract mode, under the building's name.</summary>
    public static void ShowTimer(BuildingControllerHUD? hud, string buildingName, TaskInstance timer)
    {
        if (hud == null) return;
        hud.SetContractMode();
        hud.SetName(buildingName);
        hud.SetProgressBar(timer);
    }

    /// <summary>
    /// The task's resources as the building's waiting reward, each a + a × the bonus, worked out again for each
    /// (a fresh bonus of 1 is never applied as it is).
    /// </summary>
    public static void FillReward(RewardData reward, IBonusable building, BuildingTaskSO task)
    {
        var bonus = building.GetBonusableData();
        reward.ClearRewards();
        foreach (var amount in task.GetReward())
        {
            bonus.ConfigureBonusable(building);
            reward.AddReward(new Specification(amount.resourceConfiguration, amount.amount + amount.amount * bonus.currentBonus));
        }
    }

    /// <summary>
    /// The building starts in construction; its sleeping effect plays exactly while it is empty, and a tap on its bar
    /// counts as a tap on the building.
    /// </summary>
    public static void WireHud(BuildingControllerHUD? hud, StateMachine machine, string emptyState, string constructionState, Action onTap)
    {
        machine.OnStateActivated.AddListener(state =>
        {
            if (state.IsState(emptyState)) hud?.ShowSleepingEffect();
            else hud?.HideSleepingEffect();
        });
        machine.SetStateActive(constructionState);
        hud?.OnClickedOverEvent.AddListener(() => onTap());
    }

    /// <summary>Saved as soon as a paid task runs, so the payment and the task reach the file together.</summary>
    public static void Save() => SaveAllOnSpecificCase.get?.SaveAll();
}
