using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.City;

/// <summary>A headless city: the game's content, the save managers, a camera and the city kit, restored and started.</summary>
internal static class CityTestKit
{
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static EngineHost Create(string? dataDir = null, DateTime? clockStart = null)
    {
        var host = new EngineHost(dataDir, clockStart);
        Assets.LoadDirectory(ContentFolder);
        return host;
    }

    /// <summary>Loads the city scene and steps until its restore is over and its first buildings stand.</summary>
    public static CitySceneKit LoadCity(EngineHost host, Action<GameObject>? extra = null)
    {
        CitySceneKit? kit = null;
        host.RegisterScene("TestCity", _ =>
        {
            var root = new GameObject("TestCity");
            var managers = root.Child("Managers");
            var persistency = managers.AddComponent<PersistencyManager>();
            managers.AddComponent<SaveAllOnSpecificCase>().persistencyManager = persistency;
            var cameraObject = root.Child("Camera");
            cameraObject.Tag = Camera.MainCameraTag;
            var camera = cameraObject.AddComponent<Camera>();
            camera.FieldOfView = 45f;
            cameraObject.Transform.Position = new Vector3(0f, 17f, 21f);
            cameraObject.Transform.LookAt(new Vector3(0f, 0f, 7f));
            kit = CitySceneKit.AddTo(root, camera);
            EconomySceneKit.AddTo(root, ResourceBarBuilder.AddManager(root, null));
            // The wallet comes back with the city here; the game restores it during start-up.
            var walletSaver = root.Child("WalletSaver");
            ResourceBarBuilder.AddWalletSaver(walletSaver);
            kit.Restore.persistencyToLoad.Insert(0, walletSaver);
            extra?.Invoke(root);
        });
        host.LoadScene("TestCity");
        Assert.True(host.StepUntil(() => kit!.Restore.IsPersistencyLoaded(), 30));
        // The first headquarters and the locks are put down and built.
        host.StepSeconds(0.5f);
        return kit!;
    }

    public static T Kind<T>(string id) where T : BuildingSO => Assets.Get<T>(id)!;

    public static BuildingSO Kind(string id) => Assets.Get<BuildingSO>(id)!;

    public static ResourceConfigurationSO Coins => Assets.Get<ResourceConfigurationSO>(EconomyContent.Coins)!;

    public static ResourceConfigurationSO Gems => Assets.Get<ResourceConfigurationSO>(EconomyContent.Gems)!;

    public static ResourceDisplayListSO Wallet => EconomyContent.PlayerWallet!;

    /// <summary>Builds a kind on a board position and registers it, as the restore or a placer would.</summary>
    public static BuildingController Build(CitySceneKit kit, string kindId, int lane, int slot) =>
        kit.BuildOnGrid.BuildOnGrid(Kind(kindId).GetNewBuildingTemplate(), kit.Lanes.GetLaneSlot(lane, slot))!;

    /// <summary>Steps until the building's construction is over.</summary>
    public static void Construct(EngineHost host, BuildingController building, float seconds)
    {
        Assert.True(host.StepUntil(() => building.isBeeingConstrued, 30), "construction did not start");
        host.AdvanceClock(TimeSpan.FromSeconds(seconds));
        host.StepSeconds(seconds + 0.2f);
        Assert.True(host.StepUntil(() => building.isBuildingConstructed, 30), "construction did not finish");
    }

    public static HeadquarterBuilding Headquarters(CitySceneKit kit) => kit.Headquarters.GetCurrentHeadquarter()!;

    public static List<LockBuilding> Locks(CitySceneKit kit) => kit.Buildings.GetAllBuildingsOfType<LockBuilding>();

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}
