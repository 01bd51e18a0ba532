/*
 * Registers four preview scenes by name, each built in code on request. BuildPreview makes the
 * shared base: a root object, a camera with a flat background and a resource bar that answers the
 * developer keys. The three popup previews add the economy services to that root through
 * EconomySceneKit, then give an EconomyPreviewStarter a callback that stages the situation to look
 * at. Those callbacks look content up by id, and the premium one really changes the player's
 * wallet.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;

namespace Game.Economy;

/// <summary>The economy's own scene: the resource bar over an empty city backdrop, driven by the developer keys.</summary>
public static class EconomyScenes
{
    public const string ResourceBarPreview = "ResourceBarPreview";
    public const string ClaimPanelPreview = "ClaimPanelPreview";
    public const string PremiumExchangePreview = "PremiumExchangePreview";
    public const string EggOpeningPreview = "EggOpeningPreview";

    public static void Register(SceneManager scenes, EconomySceneOptions options)
    {
        // The plain bar preview takes no options because it adds no service kit, so neither
        // DailyEntry nor Wiring plays a part in it.
        scenes.Register(ResourceBarPreview, _ => BuildPreview());
        scenes.Register(ClaimPanelPreview, _ => BuildClaimPreview(options));
        scenes.Register(PremiumExchangePreview, _ => BuildPremiumPreview(options));
        scenes.Register(EggOpeningPreview, _ => BuildEggPreview(options));
    }

    /// <summary>A gold card pack drawn into a creature and opened, as the developer window does it.</summary>
    static void BuildEggPreview(EconomySceneOptions options)
    {
        var root = BuildPreview(EggOpeningPreview);
        var kit = EconomySceneKit.AddTo(root, ResourcesManager.get, options);
        root.AddComponent<EconomyPreviewStarter>().moment = () =>
        {
            // The egg has to be set before OpenAnEgg is called, since the call itself names no
            // pack.
            kit.DevWindow.spareEgg = EconomyContent.FindOptional<CharacterContainerSO>("pack_gold");
            kit.DevWindow.OpenAnEgg();
        };
    }

    /// <summary>The city's reward popup with coins, gems and an egg.</summary>
    static void BuildClaimPreview(EconomySceneOptions options)
    {
        var root = BuildPreview(ClaimPanelPreview);
        var kit = EconomySceneKit.AddTo(root, ResourcesManager.get, options);
        root.AddComponent<EconomyPreviewStarter>().moment = () =>
        {
            var bundle = new RewardData();
            bundle.AddReward(new Specification(EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Coins), 250f));
            bundle.AddReward(new Specification(EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Gems), 5f));
            bundle.AddReward(new Specification(EconomyContent.FindOptional<CharacterContainerSO>("egg_gold_fire"), 1f));
            kit.Rewards.ClaimRewardsWithPopup(bundle, kit.Rewards.HidePopup, 1);
        };
    }

    /// <summary>A payment of 45 coins with 40 in the wallet: the exchange asks 2 gems.</summary>
    static void BuildPremiumPreview(EconomySceneOptions options)
    {
        var root = BuildPreview(PremiumExchangePreview);
        EconomySceneKit.AddTo(root, ResourcesManager.get, options);
        root.AddComponent<EconomyPreviewStarter>().moment = () =>
        {
            var coins = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Coins);
            var wallet = EconomyContent.PlayerWallet;
            // Without a wallet or the coin configuration there is no shortage to stage, so the
            // preview stays at the bare bar.
            if (wallet == null || coins == null) return;
            // Taking out the whole balance first makes the result independent of earlier play: 130
            // coins drop to 0, then rise to 40.
            wallet.SubstractResources(coins, wallet.GetResourceAmount(coins));
            wallet.AddResource(coins, 40);
            var gems = EconomyContent.Find<ResourceConfigurationSO>(EconomyContent.Gems);
            // Gems are topped up only when they are short, so the offer can be paid: 3 become 13,
            // while 10 or more stay as they are.
            if (wallet.GetResourceAmount(gems) < 10) wallet.AddResource(gems, 10);
            // Asking for 45 coins against the 40 held leaves 5 missing, which is what the exchange
            // has to cover.
            EconomyContent.Find<PremiumCurrencyTransactionEventSO>(EconomyContent.PremiumTransaction)?.RaiseEvent(
                new PremiumCurrencyTransactionInfo { desiredResourceAmount = new ResourceAmount(coins, 45) });
        };
    }

    static GameObject BuildPreview(string name = ResourceBarPreview)
    {
        var root = new GameObject(name);
        var cameraObject = root.Child("Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHtml("#3C6E47");
        camera.ClearFlags = CameraClearFlags.SolidColor;

        ResourceBarBuilder.AddToScene(root, developerKeys: true);
        // The name also selects the content: only the bar's own preview goes on to get the key
        // hint.
        if (name != ResourceBarPreview) return root;

        var hintCanvas = UiFactory.Canvas("HintCanvas", 10);
        hintCanvas.Transform.SetParent(root.Transform, false);
        var hint = UiFactory.Label(hintCanvas.GameObject, "1–6 add  ·  Shift + 1–6 subtract", UiTheme.SmallFontSize, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.75f));
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(900f, 60f));
        return root;
    }
}
