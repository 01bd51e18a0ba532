using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Road;

public class WholeRoadTests
{
    static EngineHost Game(string dataDir)
    {
        var host = FirstRun.FirstRunKit.Game(dataDir);
        DevSceneMenu.Install(host.Runtime);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        return host;
    }

    static Dictionary<string, Action> Explore(string path, Dictionary<string, Action> known, EngineHost host)
    {
        var all = new Dictionary<string, Action>();
        foreach (var line in File.ReadAllLines(path))
        {
            var i = line.IndexOf("SHOTS/");
            if (i < 0) continue;
            var stage = Path.GetFileNameWithoutExtension(line[(i + 6)..].Trim());
            all[stage] = known.TryGetValue(stage, out var a) ? a : () => File.AppendAllText("/tmp/wt47/trace.txt", $"{stage} {host.Scenes.ActiveScene?.Name} coins={Coins} xp={Xp} b={Buildings()} widgets={string.Join(",", Engine.Core.EngineObject.FindObjectsByType<Engine.UI.Selectable>().Where(s => s.IsActiveAndEnabled && s.IsInteractable()).Select(s => s.GameObject.Name).Distinct())}\n");
        }
        return all;
    }

    static int Coins => global::Game.Economy.EconomyContent.PlayerWallet!.GetResourceAmount(Engine.Assets.Assets.Get<global::Game.Economy.ResourceConfigurationSO>(global::Game.Economy.EconomyContent.Coins)!);
    static int Xp => global::Game.Economy.EconomyContent.PlayerWallet!.GetResourceAmount(Engine.Assets.Assets.Get<global::Game.Economy.ResourceConfigurationSO>(global::Game.Economy.EconomyContent.Experience)!);

    static string Buildings()
    {
        var cam = Engine.Core.EngineObject.FindObjectsByType<Engine.Rendering.Camera>().FirstOrDefault(c => c.IsActiveAndEnabled);
        if (cam != null && Engine.Core.EngineObject.FindObjectsByType<global::Game.WorldMap.MapLocationController>().Any())
            return string.Join(";", Engine.Core.EngineObject.FindObjectsByType<global::Game.WorldMap.MapLocationController>().Select(l => { var p = cam.WorldToScreenPoint(l.Transform.Position); return $"{l.GameObject.Name}@{p.X:0},{p.Y:0}{(l.IsLocked() ? "L" : "")}{(l.IsRecharging() ? "R" : "")}"; }));
        if (global::Game.City.BuildingsManager.get == null || cam == null) return "";
        return string.Join(";", global::Game.City.BuildingsManager.get.GetAllBuildings().Where(b => b.currentBuildingSO?.id != "road_basic").Select(b => { var p = cam.WorldToScreenPoint(b.Transform.Position); return $"{b.currentBuildingSO?.id}@{p.X:0},{p.Y:0}{(b.isBeeingConstrued ? "*" : "")}"; }));
    }

    [Fact]
    public void Explore_()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-road-" + Guid.NewGuid().ToString("N"));
        GameRandom.Seed(RoadPlayer.Seed);
        using (var host = Game(dataDir))
        {
            DeveloperTools.Current.On = true;
            var road = new RoadPlayer(host, RoadPlayer.ScriptPath, Explore(RoadPlayer.ScriptPath, RoadTests.FirstRoad(host, dataDir), host));
            var ok = road.Play(40000, out var problem);
            if (!ok) File.AppendAllText("/tmp/wt47/trace.txt", $"STALL coins={Coins} xp={Xp} b={Buildings()} log={string.Join(" | ", Debug.Entries.TakeLast(8).Select(e => e.Message))}\n");
            Assert.True(ok, problem);
        }
        File.AppendAllText("/tmp/wt47/trace.txt", "data " + dataDir + "\n");
    }
}
