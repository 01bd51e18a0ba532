using Engine.Core;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Tests.Road;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Roads;

/// <summary>
/// The roads script CI plays in the window, played headless on the main road's city (its cottage gives two
/// workers): each picture on its stage, and the roads and the job kept for the next start.
/// </summary>
public class RoadsScriptTests
{
    static T Find<T>() where T : Component => EngineObject.FindFirstObjectByType<T>()!;

    static bool Active(string name) => GameObject.Find(name) is { ActiveInHierarchy: true };

    static int Roads() => RoadsManager.Current!.GetBuildings().Count;

    static string Panel() => Find<WorkersResourcePanel>().priceText!.Content;

    [Fact]
    public void TheScriptedRoadsTakeEachPictureOnItsStage()
    {
        using var folder = new SaveFolder();
        folder.Write("save.json", RoadSave);
        folder.Write("prefs.json", RoadPrefs);
        using var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        var stages = Stages();
        var player = new RoadPlayer(host, Path.Combine(AppContext.BaseDirectory, "road", "roads.script"), stages);
        Assert.True(player.Play(3000, out var problem), problem);
        Assert.Equal(stages.Keys, player.Reached);
        Leave(host);
        host.Step(5);
        var saved = StoredRecord(folder.Save);
        Assert.Equal(7, saved.GetProperty("buildingInstancesPersistency").GetProperty("buildingInstances").EnumerateArray()
            .Count(b => b.GetProperty("model").GetString() == "road_basic"));
        var job = Assert.Single(saved.GetProperty("workersPersistency").GetProperty("workerTaks").EnumerateArray());
        Assert.Equal(2, job.GetProperty("requiredWorkers").GetInt32());
    }

    /// <summary>What each of the roads' pictures shows, the main road's included (<see cref="Road.WholeRoadTests"/>).</summary>
    internal static Dictionary<string, Action> Stages() => new()
    {
        ["roads-previews"] = () =>
        {
            var trace = Find<TraceRoadAction>();
            Assert.True(trace.roadStateMacchine.IsActiveState(trace.positioningRoad));
            Assert.True(Active("RoadHandle1") && Active("RoadHandle2"));
            // Three slots to the right and three down from the corner, the start counted once.
            Assert.Equal(7, trace.roadTracksList.Select(t => t.position).Distinct().Count());
            Assert.Equal(trace.roadTracksList.Count, trace.roadPreviewControllers.Count);
        },
        ["roads-delete"] = () =>
        {
            // The L's seven and the T's branch.
            Assert.Equal(8, Roads());
            Assert.Single(Find<DeleteRoadAction>().buildingsToDeelete);
        },
        ["roads-walkers"] = () =>
        {
            Assert.Equal(7, Roads());
            Assert.False(Find<ActivateRoadMode>().isRoadModeOn);
            Assert.Equal(2, Find<RoadTravellersManager>().GetRoadTravellersCount());
            Assert.Equal("2/2", Panel());
        },
        ["workers-panel"] = () =>
        {
            Assert.Equal("0/2", Panel());
            var crater = Assert.Single(BuildingsManager.get!.GetAllBuildingsOfType<WoundBuilding>());
            var workers = EngineObject.FindObjectsByType<WorkerController>().Where(w => w.GameObject.ActiveInHierarchy).ToList();
            Assert.Equal(2, workers.Count);
            Assert.All(workers, w => Assert.InRange(System.Numerics.Vector3.Distance(w.Transform.Position, crater.Transform.Position), 0f, 2f));
        },
    };
}
