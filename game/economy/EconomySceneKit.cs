using Engine.Core;

namespace Game;

/// <summary>
/// The economy's scene services beside a resource bar: the rewards manager with its flying icons and popup, the
/// premium exchange, the advert placeholder, and the egg opening with its creature draw.
/// </summary>
public static class EconomySceneKit
{
    public sealed record Parts(
        RewardsManager Rewards,
        GUITravelersManager Travellers,
        ClaimRewardsGUI ClaimPanel,
        PremiumCurrencyManager Premium,
        AdsManager Ads,
        CharacterContainerOpeningManager Opening,
        HatchCharacterFromCharacterContainerAction Hatch,
        GameObject Root);

    public static Parts AddTo(GameObject sceneRoot, ResourcesManager? resources)
    {
        var root = sceneRoot.Child("Economy");
        // Built switched off, so every listener is wired when the services wake.
        root.SetActive(false);
        var travellers = EconomyViews.BuildTravellers(root);
        var claim = EconomyViews.BuildClaimPanel(root);
        var premiumGui = EconomyViews.BuildPremiumPanel(root);
        var adsGui = EconomyViews.BuildAdsScreen(root);
        var opening = CharacterContainerOpeningView.Build(root);
        var showAd = EconomyContent.Find<AdEventSO>(EconomyContent.ShowAd);

        var rewards = root.Child("RewardsManager").AddComponent<RewardsManager>();
        rewards.resourcesManager = resources;
        rewards.travellersManager = travellers;
        rewards.claimRewardsGUI = claim;
        rewards.characterContainerInstancesList = EconomyContent.FindOptional<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs);
        rewards.characterInstanceList = LoadingSettingsSO.Current.characterInstancesList;
        rewards.mainCharacterInstancesList = EconomyContent.FindOptional<CharacterInstancesListSO>(EconomyContent.MainCharacter);
        rewards.characterStatusManager = EconomyContent.FindOptional<CharacterStatsManagerSO>("character_stats");
        rewards.explosionParticles = EconomyContent.FindOptional<VisualEffectAssetSO>(EconomyContent.ClaimBurst);
        rewards.showAdEvent = showAd;

        var premium = root.Child("PremiumCurrencyManager").AddComponent<PremiumCurrencyManager>();
        premium.premiumCurrencyGUI = premiumGui;
        premium.resourcesDisplay = EconomyContent.PlayerWallet;
        premium.premiumCurrency = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Gems);
        premium.showBuyCurrency = EconomyContent.Find<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction);

        var ads = root.Child("AdsManager").AddComponent<AdsManager>();
        ads._adsGUI = adsGui;
        ads.OnShowAd = showAd;

        var hatch = root.Child("HatchCharacter").AddComponent<HatchCharacterFromCharacterContainerAction>();
        hatch._mainPlayer = EconomyContent.FindOptional<PlayerProfilesListSO>("player_profiles");
        hatch._goldRarity = EconomyContent.FindOptional<RaritySO>("rarity_gold");
        hatch._silverRarity = EconomyContent.FindOptional<RaritySO>("rarity_silver");
        hatch._bronzeRarity = EconomyContent.FindOptional<RaritySO>("rarity_bronze");
        hatch._goldCharacters = EconomyContent.FindOptional<CharacterModelListSO>("gold_kinds");
        hatch._silverCharacters = EconomyContent.FindOptional<CharacterModelListSO>("silver_kinds");
        hatch._bronzeCharacters = EconomyContent.FindOptional<CharacterModelListSO>("bronze_kinds");
        hatch._allCharacters = EconomyContent.FindOptional<CharacterModelListSO>(EconomyContent.AllCreatureKinds);

        root.SetActive(true);
        return new Parts(rewards, travellers, claim, premium, ads, opening, hatch, root);
    }
}
