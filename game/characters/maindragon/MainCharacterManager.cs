/*
 * Runs the main dragon's panel: it refreshes the view, passes the panel's events on and turns a
 * feed click into progress, energy spending and perhaps a level-up. A click goes through OnFeed to
 * FeedCharacter, which either finishes at once or raises the level, draws a reward and waits for
 * the celebration and the popup. The onFinish callback travels along that whole path, and calling
 * it is what lets the next feed start. The drawn reward is kept in rewardData, which GetRewardData
 * also hands out.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Characters;

/// <summary>
/// The main dragon's own panel in the city: feeding from the dragon's own energy, the level-up with a random reward
/// and a short celebration, and the talk button.
/// </summary>
public class MainCharacterManager : Singleton<MainCharacterManager>
{
    public CharacterInstancesListSO? currentMajorDragon;
    public MainCharacterGUI? mainCharacterGUI;
    public MainCharacterTalkButton? characterTalkButton;
    public MainCharacterSpawner? mainCharaccterSpawner;
    public PropertySO? feedProperty;
    public PropertySO? levelProperty;
    public GameEvent OnGoBackToCity = new();
    public CharacterStatsManagerSO? mainCharacter;
    public RewardData rewardData = new();
    public PlayerProfilesListSO? _mainPlayerProfile;
    public Specification? upgradeCost;
    /// <summary>The dragon's own energy, which feeding spends; the city's gauge is the player's and stays as it is.</summary>
    public Engine.UI.Text? ownEnergyText;
    public List<Specification> rewards = new();
    /// <summary>
    /// True while a feed is in progress, including its celebration and reward popup; OnFeed ignores
    /// clicks until onFinish clears it.
    /// </summary>
    public bool characterFed;

    public const float FeedAmount = 10f;
    /// <summary>
    /// Feed at which the level rises: starting from 0 with 10 per feed, 10, 20 and 30 stay below 40
    /// and the fourth feed reaches it.
    /// </summary>
    public const float LevelUpFeed = 40f;

    protected override void Start()
    {
        if (mainCharacterGUI != null)
        {
            mainCharacterGUI.panelConfigurartion.onCloseButtonPressed.AddListener(() => mainCharacterGUI.HidePanel());
            mainCharacterGUI.OnGoBackToCity.AddListener(OnGoBackToCity.Invoke);
            mainCharacterGUI.OnCharacterFeed.AddListener(OnFeed);
        }
        characterFed = false;
        characterTalkButton?.HideButton();
    }

    CharacterInstance? Dragon => currentMajorDragon?.GetUnique();

    public void ShowMainCharacterGUI()
    {
        UpdateBArAnbCost();
        characterTalkButton?.ShowButton();
        mainCharacterGUI?.ShowPanel();
    }

    public void HideMainCharacterGUI()
    {
        characterTalkButton?.HideButton();
        mainCharacterGUI?.HidePanel();
    }

    public void UpdateBArAnbCost()
    {
        var dragon = Dragon;
        var view = mainCharacterGUI?.characterViewGUI;
        if (dragon == null || view == null) return;
        view.UpdateSanctuaryCharacterView(dragon);
        // Any energy above zero unlocks feeding in the view; a missing stats manager counts as no
        // energy.
        bool hasEnergy = mainCharacter != null && mainCharacter.GetEnergy(dragon) > 0f;
        view.UpdateFeedCost(upgradeCost, hasEnergy);
        if (ownEnergyText != null && mainCharacter != null)
            ownEnergyText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, OwnEnergyFormat,
                mainCharacter.GetEnergy(dragon), mainCharacter.GetMaxEnergy(dragon));
    }

    public const string OwnEnergyFormat = "Its energy: {0:0}/{1:0}";

    void OnFeed()
    {
        if (characterFed) return;
        var dragon = Dragon;
        if (dragon == null) return;
        // Must be set before FeedCharacter, which may call onFinish before returning; set
        // afterwards, the flag would stay true and block later feeds.
        characterFed = true;
        FeedCharacter(() => characterFed = false);
        // Spent right after the feed is applied, without waiting for a celebration, so the refresh
        // below shows the reduced energy.
        mainCharacter?.ReduceEnergy(dragon, 1f);
        UpdateBArAnbCost();
    }

    /// <summary>
    /// Every early exit calls onFinish, otherwise OnFeed would stay locked.
    /// </summary>
    public void FeedCharacter(Action onFinish)
    {
        var dragon = Dragon;
        if (dragon == null || feedProperty == null)
        {
            onFinish();
            return;
        }
        dragon.AddProperty(feedProperty, FeedAmount);
        if (dragon.GetProperty(feedProperty) < LevelUpFeed)
        {
            onFinish();
            return;
        }
        IncreaseCharacterLevel(dragon);
        // The same RewardData is reused, so the previous level-up's reward is cleared before one
        // is drawn; with no rewards configured the list stays empty.
        rewardData.rewardsToClaim.Clear();
        if (rewards.Count > 0) rewardData.rewardsToClaim.Add(rewards[GameRandom.Range(0, rewards.Count)]);
        var celebrate = mainCharaccterSpawner;
        // The level is already raised here; only the reward waits for the celebration, or is
        // offered directly when there is no spawner.
        if (celebrate != null) celebrate.MakeCelebration(() => ClaimLevelUpReward(onFinish));
        else ClaimLevelUpReward(onFinish);
    }

    public void IncreaseCharacterLevel(CharacterInstance character)
    {
        // Feed restarts at zero, so any excess is lost: 35 plus 10 gives 45, then 0, not 5.
        if (feedProperty != null) character.SetProperty(feedProperty, 0f);
        if (levelProperty != null) character.AddProperty(levelProperty, 1f);
        mainCharacterGUI?.characterViewGUI?.PlayUpgradeEffect();
    }

    /// <summary>Offers the level-up reward in the rewards popup; its answer grants it, hides the popup and ends the feed.</summary>
    void ClaimLevelUpReward(Action onFinish)
    {
        if (RewardsManager.get is not { } rewardsManager)
        {
            Debug.LogError("No rewards manager to offer the level-up reward");
            onFinish();
            return;
        }
        rewardsManager.ClaimRewardsWithPopup(rewardData, () =>
        {
            rewardsManager.HidePopup();
            onFinish();
        }, 1);
    }

    public Sprite? GetMainCharacterSprite() => GetMainCharacterElement()?.GetSprite();

    public ElementSO? GetMainCharacterElement() => _mainPlayerProfile?.GetUnique()?.GetTeam();

    public RewardData GetRewardData() => rewardData;
}
