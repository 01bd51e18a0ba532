using Game.City;
using Game.Economy;

namespace Game.Match;

/// <summary>
/// Delivers a play bought in the shop: every owned instance of it is unlocked and its pack is opened. A play the
/// list has no instance of gets one, unlocked, so the price paid is never lost.
/// </summary>
public class PlaysPurchase : IPurchaseImplementation
{
    public PlaySelectionInstancesListSO? PlaySelectionInstancesListSO;
    public PlaySelectionModelsListSO? PlaySelectionModelsListSO;
    public PlayOpeningContainerManager? _playOpeningContainerManager;

    public override bool IsCorrect<T>(T item) => item is SuperpassPlaySO;

    public override bool PurchaseShop(IShopable item)
    {
        if (item.GetDataAsset() is not SuperpassPlaySO play || PlaySelectionInstancesListSO == null) return false;
        var owned = PlaySelectionInstancesListSO.GetPlaysInstanceList();
        var matching = owned.Where(i => ReferenceEquals(i.playModel, play)).ToList();
        if (matching.Count == 0)
        {
            var instance = play.GetInstance();
            owned.Add(instance);
            matching.Add(instance);
        }
        foreach (var instance in matching)
        {
            instance.SetUnlocked(true);
            Opening()?.Show(play, null);
        }
        return true;
    }

    public override bool AllowPurchase(IShopable item) => true;

    PlayOpeningContainerManager? Opening() =>
        _playOpeningContainerManager != null && IsAlive(_playOpeningContainerManager) ? _playOpeningContainerManager : FindFirstObjectByType<PlayOpeningContainerManager>();
}
