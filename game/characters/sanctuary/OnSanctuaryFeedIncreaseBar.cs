/*
 * Runs feeding from the click to the save. Start hooks the view's fed and show events. A feed is
 * paid from the wallet or through the premium exchange, and both routes end in
 * FeedCharacterAndUpdateStatus, which feeds, reprices, redraws and saves. The shared feedCost is
 * recalculated when a creature is shown and after a feed, so OnFed charges the price last
 * calculated.
 */
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The sanctuary's feeding rule: each feed pays the level's price from the wallet (or asks to cover a shortfall
/// with premium currency), adds to the feed counter and, on a full counter, raises the level and the stats;
/// the stage eats, or celebrates the level with the inspectors.
/// </summary>
public class OnSanctuaryFeedIncreaseBar : Component
{
    public SanctuaryCharacterViewGUI? characterViewGUI;
    public SanctuaryCharacterView? characterView;
    public SanctuaryManager? sanctuaryManager;
    public ResourcesManager? resourcesManager;
    public LevelStatProgressionManager? levelStatProgressionManager;
    public SanctuaryPropertiesInspectorGUI? sanctuaryPropertiesGUI;
    public SanctuaryStatisticsInspectorGUI? sanctuaryStatisticsGUI;
    public SanctuaryFeedBarProgression? sanctuaryFeedBarProgression;
    public PropertySO? feedProperty;
    public PropertySO? levelProperty;
    public ResourceAmount feedCost = new();
    public GameObject? feedButton;
    public GameObject? feedBar;
    public int amountToIncrease = 100;
    public int nextLevelIncrease = 400;
    public int maxLevelCharacter = 10;
    public PremiumCurrencyTransactionEventSO? payWithPremiumCurrency;
    public GameEvent onCharacterIncreasedLevel = new();
    public GameEvent OnCharacterIncreasedFeed = new();

    /// <summary>
    /// Prefers the assigned manager while it is alive and otherwise falls back to the global one,
    /// so a destroyed reference is not used.
    /// </summary>
    ResourcesManager? Wallet => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    CharacterInstance? Shown => characterViewGUI?.currentCharacter;

    protected override void Start()
    {
        characterViewGUI?.OnCharacterFed.AddListener(OnFed);
        characterViewGUI?.OnCharacterShow.AddListener(UpdateFeedButton);
        UpdateFeedButton();
    }

    void OnFed()
    {
        var character = Shown;
        if (character == null) return;
        // A missing wallet takes the same route as one that cannot pay: on to the premium
        // exchange.
        if (Wallet is { } wallet && wallet.PlayerCanAfford(feedCost))
        {
            wallet.SubstractResources(feedCost);
            FeedCharacterAndUpdateStatus(character);
            return;
        }
        if (payWithPremiumCurrency == null)
        {
            Debug.LogError("No premium exchange to cover the feed");
            return;
        }
        // The amount is copied because feedCost is overwritten if another creature is shown before
        // the exchange closes.
        payWithPremiumCurrency.RaiseEvent(new PremiumCurrencyTransactionInfo
        {
            desiredResourceAmount = new ResourceAmount { resourceConfiguration = feedCost.resourceConfiguration, amount = feedCost.amount },
            // The creature captured at the click, whatever is shown when the exchange closes.
            onPaymentProcessed = () => FeedCharacterAndUpdateStatus(character),
        });
    }

    public void UpdateFeedButton()
    {
        CalculateAndAssignFeedCost();
        characterViewGUI?.resourceAmountPanel?.Setup(feedCost);
        characterViewGUI?.feedButton?.SetInteractable(true);
    }

    public void FeedCharacterAndUpdateStatus(CharacterInstance character)
    {
        // Feeding goes first because it may raise the level, on which the price and the button
        // worked out next depend. Saving goes last, to take in the new values.
        FeedCharacter(character);
        UpdateFeedButton();
        characterViewGUI?.UpdateSanctuaryCharacterView(character);
        if (SaveAllOnSpecificCase.get is { } save) save.SaveAll();
        else Debug.LogError("No save trigger to save the feed");
    }

    public void FeedCharacter(CharacterInstance character)
    {
        if (feedProperty == null) return;
        character.AddProperty(feedProperty, amountToIncrease);
        // With the defaults, a counter at 300 gains 100, reaches 400 and raises the level; one at
        // 200 reaches 300 and the stage only eats.
        if (character.GetProperty(feedProperty) >= nextLevelIncrease) IncreaseCharacterLevel(character);
        else characterView?.PlayEatingEffect();
        OnCharacterIncreasedFeed.Invoke();
    }

    public void IncreaseCharacterLevel(CharacterInstance character)
    {
        // The counter restarts at zero and carries nothing over: 350 plus 100 makes 450, then 0.
        if (feedProperty != null) character.SetProperty(feedProperty, 0f);
        if (levelProperty != null) character.AddProperty(levelProperty, 1f);
        // Called after the level has gone up, so the progression works from the new level.
        levelStatProgressionManager?.IncreasePropertyBasedOnLevel(character);
        sanctuaryManager?.RefreshStats();
        foreach (var inspector in new SanctuaryInspectorPanel?[] { sanctuaryPropertiesGUI, sanctuaryStatisticsGUI })
        {
            inspector?.UpdateCharacter(character);
            inspector?.UpgradeEffect();
        }
        characterView?.PlayUpgradeEffect();
        onCharacterIncreasedLevel.Invoke();
        characterViewGUI?.PlayUpgradeEffect();
    }

    public void CalculateAndAssignFeedCost()
    {
        // Done before the null check, so the price becomes 0 when nothing is shown. The cast drops
        // any fraction: 12.9 becomes 12.
        feedCost.amount = (int)CalculateFeedCost(Shown);
        var character = Shown;
        if (character == null) return;
        // By default level 10 hides both the button and the bar; showing a creature of a lower
        // level brings them back.
        bool atMaximum = character.GetProperty(levelProperty) >= maxLevelCharacter;
        feedButton?.SetActive(!atMaximum);
        feedBar?.SetActive(!atMaximum);
    }

    public float CalculateFeedCost(CharacterInstance? character)
    {
        if (character == null || sanctuaryFeedBarProgression == null) return 0f;
        return sanctuaryFeedBarProgression.GetCostBasedOnLevel((int)character.GetProperty(levelProperty));
    }
}
