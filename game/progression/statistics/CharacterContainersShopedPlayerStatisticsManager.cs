/*
 * Subscribes once to the shop's purchase event and passes each bought egg to the first counter
 * bound to that same asset; other purchases are ignored.
 */
using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.Progression;

/// <summary>Counts the eggs bought in the shop, per egg kind.</summary>
public class CharacterContainersShopedPlayerStatisticsManager : IPlayerStatisticsManager
{
    public Component? shopManager;
    public BuyOnShopManager? buyOnShopManager;
    public List<CharacterContainerShoppedCounter> counters = new();

    bool _initialized;

    public override void Initialize()
    {
        if (_initialized || buyOnShopManager == null) return;
        _initialized = true;
        buyOnShopManager.OnShopableBought.AddListener(bought =>
        {
            if (bought is not CharacterContainerSO egg) return;
            // Matched by reference; an egg without a counter is not counted.
            counters.FirstOrDefault(c => c != null && ReferenceEquals(c.characterModelToCount, egg))?.CountEvent(1);
        });
    }
}
