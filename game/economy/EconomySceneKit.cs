/*
 * Puts the economy's managers, panels and entry buttons of a scene under one "Economy" object and
 * connects them by filling their fields. The object is switched off first, views and managers are
 * created and given shared assets, the caller's hooks run over the finished set, and only then is
 * it switched on, so the services wake fully wired. Assets come from EconomyContent by id: Find
 * logs an error when one is missing, FindOptional stays quiet, and both then give null, which is
 * stored as it is. The finished set is returned and also kept on a marker component, where other
 * scene pieces can reach it.
 */
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The economy's scene services beside a resource bar: the rewards manager with its flying icons and popup, the
/// premium exchange, the advert placeholder, the egg opening with its creature draw, and the player's eggs.
/// </summary>
public static class EconomySceneKit
{
    /// <summary>
    /// The finished services as one value, given to the wiring hooks, the marker and the caller. A
    /// new service has to be added here and in the constructor call in AddTo, in the same position.
    /// </summary>
    public sealed record Parts(
        RewardsManager Rewards,
        GUITravelersManager Travellers,
        ClaimRewardsGUI ClaimPanel,
        PremiumCurrencyManager Premium,
        AdsManager Ads,
        CharacterContainerOpeningManager Opening,
        HatchCharacterFromCharacterContainerAction Hatch,
        ChestsController Chests,
        ChestRewardManager ChestEntry,
        DailyRewardsManager Daily,
        ResourcesShopManager Packs,
        GiveResourcesAction DevWindow,
        PlayerEggsManager Eggs,
        GameObject Root);

    public const string ChestProgressionId = "chest_progression";
    public const string DailyCalendarId = "daily_calendar";
    public const string DailyClaimedId = "daily_reward_claimed";
    public const string EggsButtonName = "EggsButton";

    /// <summary>
    /// The order inside matters: views before the managers that hold them, rewards before the egg
    /// and developer parts that reuse its lists, and the premium exchange before the shop that pays
    /// through it.
    /// </summary>
    public static Parts AddTo(GameObject sceneRoot, ResourcesManager? resources, EconomySceneOptions options)
    {
        var root = sceneRoot.Child("Economy");
        // Built switched off, so every listener is wired when the services wake.
        root.SetActive(false);
        var travellers = EconomyViews.BuildTravellers(root);
        var claim = EconomyViews.BuildClaimPanel(root);
        var adsGui = EconomyViews.BuildAdsScreen(root);
        var opening = CharacterContainerOpeningView.Build(root);
        // Looked up once and shared by the rewards manager, the adverts manager, the chest popup
        // and the video executor. They meet only through this one event object, so a separate
        // event for any of them would cut it off.
        var showAd = EconomyContent.Find<AdEventSO>(EconomyContent.ShowAd);

        var rewards = root.Child("RewardsManager").AddComponent<RewardsManager>();
        rewards.resourcesManager = resources;
        rewards.travellersManager = travellers;
        rewards.claimRewardsGUI = claim;
        // The creature and egg lists belong to other subsystems and may be absent when only the
        // economy is loaded, so a missing one gives null without an error.
        rewards.characterContainerInstancesList = EconomyContent.FindOptional<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs);
        rewards.characterInstanceList = LoadingSettingsSO.Current.PlayerCreatures();
        rewards.mainCharacterInstancesList = EconomyContent.FindOptional<CharacterInstancesListSO>(EconomyContent.MainCharacter);
        rewards.characterStatusManager = EconomyContent.FindOptional<CharacterStatsManagerSO>("character_stats");
        rewards.explosionParticles = EconomyContent.FindOptional<VisualEffectAssetSO>(EconomyContent.ClaimBurst);
        rewards.showAdEvent = showAd;

        var premium = AddPremiumExchange(root);

        var ads = root.Child("AdsManager").AddComponent<AdsManager>();
        ads._adsGUI = adsGui;
        ads.OnShowAd = showAd;

        var hatch = root.Child("HatchCharacter").AddComponent<HatchCharacterFromCharacterContainerAction>();
        // Each rarity is paired with a list of kinds under a matching id; a new rarity would need
        // both halves here as well as fields on the action.
        hatch._goldRarity = EconomyContent.FindOptional<RaritySO>("rarity_gold");
        hatch._silverRarity = EconomyContent.FindOptional<RaritySO>("rarity_silver");
        hatch._bronzeRarity = EconomyContent.FindOptional<RaritySO>("rarity_bronze");
        hatch._goldCharacters = EconomyContent.FindOptional<CharacterModelListSO>("gold_kinds");
        hatch._silverCharacters = EconomyContent.FindOptional<CharacterModelListSO>("silver_kinds");
        hatch._bronzeCharacters = EconomyContent.FindOptional<CharacterModelListSO>("bronze_kinds");
        hatch._allCharacters = EconomyContent.FindOptional<CharacterModelListSO>(EconomyContent.AllCreatureKinds);

        // The same wallet asset that AddPremiumExchange looks up, so the chest popup and the
        // premium exchange read the same amounts.
        var wallet = EconomyContent.PlayerWallet;
        var keys = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Keys);
        var chests = EconomyPanelsView.BuildChests(root, EconomyContent.Find<ChestProgression>(ChestProgressionId), wallet, keys, showAd);
        var entries = EconomyPanelsView.EntriesCanvas(root);
        // A missing key resource or a key without a picture falls back to an empty sprite, so the
        // button is still built and can be wired.
        var chestButton = EconomyPanelsView.EntryButton(entries.GameObject, "ChestButton", "Chest",
            keys?.GetSprite() ?? new Engine.Rendering.Sprite(), -330f);
        var chestEntry = root.Child("ChestRewardManager").AddComponent<ChestRewardManager>();
        chestEntry.chestsController = chests;
        chestEntry.chestButton = chestButton;

        var calendar = root.Child("DailyRewardsCalendar").AddComponent<DailyRewardsCalendar>();
        calendar.calendar = EconomyContent.Find<DailyRewardCalendarSO>(DailyCalendarId);
        // BuildDaily counts the calendar's days to make its tiles, so the calendar asset has to be
        // assigned on the line before.
        var dailyGui = EconomyPanelsView.BuildDaily(root, calendar);
        var daily = root.Child("DailyRewardsManager").AddComponent<DailyRewardsManager>();
        daily.dailyRewards = calendar;
        daily.simplePanel = dailyGui;
        daily._onClaimDailyRewards = EconomyContent.FindOptional<EmptyEventSO>(DailyClaimedId);
        var dailyButton = EconomyPanelsView.EntryButton(entries.GameObject, "DailyRewardButton", "Daily",
            new Engine.Rendering.Sprite { Name = "Calendar", Shape = Engine.Rendering.SpriteShape.RoundedRectangle, Fill = Color.FromHtml("#F4B648"), Glyph = "7", GlyphColor = Color.FromHtml("#5E3A17") }, -530f);
        // The daily button is passed to the caller's hooks together with the root, while
        // everything is still switched off, so components they add wake with the rest.
        foreach (var add in options.DailyEntry) add(root, dailyButton);

        var eggsButton = EconomyPanelsView.EntryButton(entries.GameObject, EggsButtonName, "Eggs",
            EconomyContent.FindOptional<CharacterContainerSO>("pack_bronze")?.GetSprite() ?? new Engine.Rendering.Sprite(), -730f);
        // Added before the root is switched on, so the entry already has its badge fields when it
        // wakes.
        EconomyPanelsView.EntryBadge(eggsButton);
        var eggs = root.Child("PlayerEggsManager").AddComponent<PlayerEggsManager>();
        eggs.eggsButton = eggsButton;
        eggs.eggsGUI = EconomyPanelsView.BuildEggs(root);
        // The same list objects the rewards manager holds, so an egg added to that list by a
        // reward is in the one this manager reads.
        eggs.eggs = rewards.characterContainerInstancesList;
        eggs.characters = rewards.characterInstanceList;
        eggs.hatch = hatch;
        eggs.opening = opening;

        var packs = root.Child("ResourcesShopManager").AddComponent<ResourcesShopManager>();
        packs._resourcesShopGUI = EconomyPanelsView.BuildPackShop(root);
        packs.OnNeedMoreResources = EconomyContent.Find<ResourceConfigurationSOEventSO>(EconomyContent.NeedMoreResources);
        // Takes in the pack lists that are loaded at this moment; content loaded later does not
        // reach the shop by itself.
        packs._packsList.AddRange(Engine.Assets.Assets.All<SpecificationPurchaseInfoInstanceListSO>());
        // The executors sit on the shop's own object, one per resource it deals in: coins, gems
        // and adverts. Two of them are the same type, so a lookup by type would not tell them
        // apart.
        var exchange = packs.AddComponent<IResourceShopExecutorResourceExchange>();
        exchange.targetResource = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Coins);
        exchange.resourcesManager = resources;
        // Only the coins executor gets the transaction event. For the gems executor, the target
        // and the premium currency are the same resource.
        exchange.premiumCurrencyTransaction = premium.showBuyCurrency;
        exchange.premiumCurrency = premium.premiumCurrency;
        var gemsExchange = packs.AddComponent<IResourceShopExecutorResourceExchange>();
        gemsExchange.targetResource = premium.premiumCurrency;
        gemsExchange.resourcesManager = resources;
        gemsExchange.premiumCurrency = premium.premiumCurrency;
        var video = packs.AddComponent<IResourceShopExecutorRewardedVideo>();
        video.targetResource = EconomyContent.FindOptional<ResourceConfigurationSO>(EconomyContent.Advert);
        video._showAd = showAd;
        // Adding the components is not enough; the shop is given its executors through this list,
        // so a new one must be entered here.
        packs._resourceShopExecutors.AddRange(new IResourceShopExecutor[] { exchange, gemsExchange, video });

        var dev = root.Child("FreeRewards").AddComponent<GiveResourcesAction>();
        dev.resourcesManager = resources;
        dev.eggs = rewards.characterContainerInstancesList;
        dev.spareEgg = EconomyContent.FindOptional<CharacterContainerSO>("pack_bronze");
        // When the list of kinds is missing, the error is logged by Find and the window simply
        // gets no resources to give.
        if (EconomyContent.Find<ResourceListSO>(EconomyContent.ResourceKinds) is { } kinds) dev.targetResources.AddRange(kinds.resourceTypes);

        var parts = new Parts(rewards, travellers, claim, premium, ads, opening, hatch, chests, chestEntry, daily, packs, dev, eggs, root);
        root.AddComponent<EconomySceneMarker>().parts = parts;
        // The hooks run after the marker is filled and before anything wakes, so they can still
        // replace or add references on any part.
        foreach (var wire in options.Wiring) wire(parts);
        // Wakes the services together. Fields that a component reads on waking must be set above
        // this line.
        root.SetActive(true);
        return parts;
    }

    /// <summary>The premium exchange and its panel under <paramref name="root"/>, for scenes that pay prices but have no other economy services.</summary>
    public static PremiumCurrencyManager AddPremiumExchange(GameObject root)
    {
        // AddTo calls this while its root is still off, so the manager has its panel, wallet,
        // currency and event before it wakes.
        var premiumGui = EconomyViews.BuildPremiumPanel(root);
        var premium = root.Child("PremiumCurrencyManager").AddComponent<PremiumCurrencyManager>();
        premium.premiumCurrencyGUI = premiumGui;
        premium.resourcesDisplay = EconomyContent.PlayerWallet;
        premium.premiumCurrency = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Gems);
        premium.showBuyCurrency = EconomyContent.Find<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction);
        return premium;
    }
}

/// <summary>Lets the economy's scene pieces find one another.</summary>
public class EconomySceneMarker : Component
{
    /// <summary>
    /// Null until AddTo fills it, so readers must check. It holds live scene objects, so it is
    /// marked to stay out of saved data.
    /// </summary>
    [NonSaved] public EconomySceneKit.Parts? parts;
}
