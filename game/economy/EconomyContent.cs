using Engine.Assets;
using Engine.Core;
using Game.Characters;

namespace Game.Economy;

/// <summary>The content the economy's scene pieces point at, by id.</summary>
public static class EconomyContent
{
    public const string Wallet = "player_wallet";
    public const string ResourceKinds = "resource_kinds";
    public const string ResourceBarLabel = "label_resource_bar";
    public const string NeedMoreResources = "need_more_resources";
    public const string DefaultResource = "resource_coins";
    public const string Coins = "resource_coins";
    public const string Gems = "resource_gems";
    public const string Keys = "resource_keys";
    public const string Workers = "resource_workers";
    public const string Experience = "resource_experience";
    public const string Level = "resource_level";
    public const string PremiumTransaction = "premium_transaction_request";
    public const string ShowAd = "show_ad_request";
    /// <summary>The cost kind of packs paid by watching a video.</summary>
    public const string Advert = "resource_advert";
    public const string PlayerEggs = "player_eggs";
    public const string MainCharacter = "main_character";
    public const string AllCreatureKinds = "all_creature_kinds";
    public const string ClaimBurst = "fx_sparkle_burst";
    /// <summary>The foundation's persistence-loaded channel.</summary>
    public const string PersistenceLoaded = "persistence_loaded";

    public static ResourceDisplayListSO? PlayerWallet => Find<ResourceDisplayListSO>(Wallet);

    public static CharacterContainerInstanceListSO? PlayerEggList => FindOptional<CharacterContainerInstanceListSO>(PlayerEggs);

    public static T? Find<T>(string id) where T : class
    {
        if (Assets.TryGet<T>(id, out var asset)) return asset;
        Debug.LogError($"The economy content has no {typeof(T).Name} \"{id}\"");
        return null;
    }

    /// <summary>For content of other subsystems that may not be loaded (a test that loads only the economy).</summary>
    public static T? FindOptional<T>(string id) where T : class => Assets.TryGet<T>(id, out var asset) ? asset : null;
}
