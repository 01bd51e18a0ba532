/*
 * Damages one record at a time in a road's save, boots the game on it and checks that play can go
 * on. BootRoad applies the edit to the parsed save before the game first reads it, then requires
 * the start-up to land in the city. The tests then look at the live objects, the screens reached
 * by tapping, and the log, where each repair must leave its line; the line-up tests go on to the
 * room through OpenTheLineUpRoom.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Saving;

/// <summary>Saved records that would block play (a creature of an unknown kind, too few creatures, an empty egg, a clock set back, headquarters twice or not at all), from a road's save.</summary>
public class RecordsThatBlockPlayTests
{
    /// <summary>
    /// Returns the array inside the parsed tree, not a copy, so edits to it end up in the written
    /// save. Within this class the name hides the Creatures list of SaveBoot.
    /// </summary>
    static JsonArray Creatures(JsonObject root) => Record(root)["characterInstancesPersistency"]!["characterInstances"]!.AsArray();

    static JsonArray Buildings(JsonObject root) => Record(root)["buildingInstancesPersistency"]!["buildingInstances"]!.AsArray();

    /// <summary>
    /// The caller owns the returned host and must dispose it before the folder.
    /// </summary>
    static EngineHost BootRoad(SaveFolder folder, Action<JsonObject> change)
    {
        folder.Write("save.json", Edited(change, RoadSave));
        folder.Write("prefs.json", RoadPrefs);
        var host = Boot(folder.Path);
        Assert.Equal(FoundationScenes.Gameplay, Landed(host));
        host.Step(10);
        return host;
    }

    /// <summary>
    /// Must start in the city, where the fight button is. The second before the next tap gives the
    /// level view time to appear, and the last steps let the room set itself up.
    /// </summary>
    static void OpenTheLineUpRoom(EngineHost host)
    {
        host.Tap(EventSystem.Current.FindInteractable(LevelProgressionView.FightButtonName)!.Value.ScreenCenter);
        host.StepSeconds(1f);
        host.Tap(EventSystem.Current.FindInteractable("LevelNodeButton2")!.Value.ScreenCenter);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == LineupRoomScene.Name && ScenesManager.get is { IsChangingScene: false }, 600));
        host.Step(20);
    }

    static BattleFormationRoomGUI Room() => EngineObject.FindFirstObjectByType<BattleFormationRoomGUI>()!;

    /// <summary>
    /// Destroyed cards can still stand in the list, so only living ones are counted.
    /// </summary>
    static int HandSize() => EngineObject.FindFirstObjectByType<BattleFormationRoomManager>()!.currentCards.Count(c => EngineObject.IsAlive(c));

    [Fact]
    public void ACreatureOfAKindTheContentLacksIsSetAsideFromTheLineUpAndKept()
    {
        using var folder = new SaveFolder();
        using (var host = BootRoad(folder, root =>
        {
            // A JSON node can have only one parent, so the creature is cloned before it is added.
            // It gets its own identifier, leaving the unknown kind as the only thing wrong with
            // it.
            var stranger = Creatures(root)[1]!.DeepClone().AsObject();
            stranger["uid"]!["uid"] = "00000000-0000-4000-8000-00000000beef";
            stranger["model"] = "kind_from_a_later_build";
            Creatures(root).Add(stranger);
        }))
        {
            OpenTheLineUpRoom(host);
            // The save holds nine creatures, eight known and one stranger; only the known ones are
            // dealt.
            Assert.Equal(8, HandSize());
            Assert.True(Room().battleButton!.Interactable);
            Assert.False(Room().IsFightBlocked);
            Assert.True(Debug.HasLogged("00000000-0000-4000-8000-00000000beef", LogLevel.Warning));
            Assert.Empty(Crashes());
            Leave(host);
        }
        // Read after the game has closed: setting the creature aside must not delete it from the
        // player's save.
        Assert.Contains("kind_from_a_later_build", File.ReadAllText(folder.Save));
    }

    [Fact]
    public void WithFewerCreaturesThanSlotsTheRoomSaysWhatItLacks()
    {
        using var folder = new SaveFolder();
        // Removing index 5 until five remain keeps the first five of the eight creatures.
        using var host = BootRoad(folder, root =>
        {
            while (Creatures(root).Count > 5) Creatures(root).RemoveAt(5);
        });
        OpenTheLineUpRoom(host);
        Assert.False(Room().battleButton!.Interactable);
        Assert.True(Room().IsFightBlocked);
        Assert.Equal("A team needs 8 creatures\nYou have 5", Room()._blockedText!.Content);
    }

    [Fact]
    public void AnEmptyEntryAmongTheSavedEggsIsDroppedAndTheListOpens()
    {
        using var folder = new SaveFolder();
        // The road has two eggs; with the null between them the array has three entries, and two
        // rows must remain.
        using var host = BootRoad(folder, root => Record(root)["characterContainerInstancesPersistency"]!["characterContainerInstances"]!.AsArray().Insert(1, null));
        Assert.True(Debug.HasLogged("The saved eggs had 1 empty entries", LogLevel.Warning));
        host.Tap(EventSystem.Current.FindInteractable(EconomySceneKit.EggsButtonName)!.Value.ScreenCenter);
        host.Step(30);
        Assert.Equal(2, EngineObject.FindFirstObjectByType<PlayerEggsGUI>()!.Rows.Count);
        Assert.Empty(Crashes());
    }

    [Fact]
    public void AConstructionThatStartsInTheFutureCountsFromNow()
    {
        using var folder = new SaveFolder();
        // Set inside the edit, which runs during BootRoad, so it holds its value by the time the
        // checks read it.
        DateTime start = default;
        using var host = BootRoad(folder, root =>
        {
            var cottage = Buildings(root).Single(b => (string?)b!["model"] == "house_cottage")!;
            start = new DateTime(2026, 1, 2, 12, 0, 0, DateTimeKind.Local);
            cottage["buildingControllerState"] = new JsonObject { ["currentState"] = "Under Construction", ["constructionStartTime"] = start.ToString("o") };
        });
        var record = ((BuildingInstancesListSO)LoadingSettingsSO.Current.buildingInstancesList!).GetInstances().Single(b => b.model?.id == "house_cottage");
        Assert.True(Debug.HasLogged("starts in the future", LogLevel.Warning));
        // The start is reset to the clock during loading and some time passes before this check,
        // hence the five seconds of leeway.
        Assert.InRange(record.buildingControllerState.constructionStartTime, Clock.Now.AddSeconds(-5), Clock.Now);
        Assert.True(record.buildingControllerState.constructionStartTime < start);
    }

    [Fact]
    public void ASecondHeadquartersWaitsAndAMissingOneIsRebuiltWithALine()
    {
        // Each case has its own block, so the first host and folder are gone before the second
        // game boots.
        using (var folder = new SaveFolder())
        using (var host = BootRoad(folder, root =>
        {
            // The headquarters is the first building in this save. The copy gets another
            // identifier and place, so it counts as a separate building and not as a repeated
            // record.
            var twin = Buildings(root)[0]!.DeepClone().AsObject();
            twin["uniqueIdentifierData"]!["uid"] = "00000000-0000-4000-8000-0000000000b2";
            twin["position"] = new JsonArray(2.5, 0.01, 13);
            Buildings(root).Add(twin);
        }))
        {
            Assert.Single(BuildingsManager.get!.GetAllBuildingsOfType<HeadquarterBuilding>());
            Assert.True(Debug.HasLogged("is a second headquarters", LogLevel.Error));
        }
        using (var folder = new SaveFolder())
        using (var host = BootRoad(folder, root => Buildings(root).RemoveAt(0)))
        {
            // The save had no headquarters left, so the one found here was put up by the game.
            Assert.Single(BuildingsManager.get!.GetAllBuildingsOfType<HeadquarterBuilding>());
            Assert.True(Debug.HasLogged("has no headquarters", LogLevel.Warning));
        }
    }
}
