/*
 * Builds a small running city scene for tests: host first, then content, the persistency, saving
 * and vibration objects, the resource bar, and finally the economy services that use that bar's
 * manager. Tests read the scene through the properties and drive it with Host steps and TapButton.
 * The static helpers read the global asset and log stores, so a kit must be constructed before
 * they are called and disposed afterwards.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

/// <summary>A headless city piece with the wallet, its bar and the economy's scene services, on the game's content.</summary>
internal sealed class RewardsKit : IDisposable
{
    public EngineHost Host { get; }
    public ResourcesManager Resources { get; }
    public ResourcesListGUI Bar { get; }
    public EconomySceneKit.Parts Parts { get; }
    public SaveAllOnSpecificCase Saver { get; }

    public RewardsKit(string? dataDir = null, DateTime? clockStart = null)
    {
        Host = new EngineHost(dataDir, clockStart);
        Assets.LoadDirectory(Application.ContentPath);
        var root = new GameObject("City");
        new GameObject("PersistencyManager").AddComponent<PersistencyManager>();
        Saver = new GameObject("SaveAllOnSpecificCase").AddComponent<SaveAllOnSpecificCase>();
        new GameObject("VibrationManager").AddComponent<VibrationManager>();
        Resources = ResourceBarBuilder.AddToScene(root);
        Bar = Resources.resourcesListGUI!;
        Parts = EconomySceneKit.AddTo(root, Resources);
        // Runs five frames so the new components have had their first updates before a test
        // touches them.
        Host.Step(5);
    }

    public RewardsManager Rewards => Parts.Rewards;

    public ResourceDisplayListSO Wallet => Assets.Get<ResourceDisplayListSO>(EconomyContent.Wallet)!;

    public static ResourceConfigurationSO Kind(string id) => Assets.Get<ResourceConfigurationSO>(id)!;

    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    public int Amount(string kind) => Wallet.GetResourceAmount(Kind(kind));

    public static Specification Spec(string id, float number) => new(Assets.Get<DataAsset>(id), number);

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void TapButton(Button button)
    {
        var r = button.RectTransform.Rect;
        // Taps the rectangle's centre: x 100 with width 40 gives 120. The step after it lets a
        // frame run before the caller asserts.
        Host.Tap(r.x + r.width / 2f, r.y + r.height / 2f);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
