/*
 * Plays missions through a running city: a person offers one, a dialogue accepts it, a statistic
 * completes it, the panel claims it, and the save brings the rest back after a restart. Three
 * tests boot the game from a SaveFolder, while the last builds a city with CityTestKit and fills
 * its cells by hand. TapWidget, ReadDialogue and CloseDailyReward act as the player, finding
 * widgets by name and stepping the host between taps. The mission lists, statistics and wallet are
 * shared assets, so a change made by a test is seen by the game at once.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;
using Engine.UI;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Game.Tests.City;
using Game.Tests.Saving;
using static Game.Tests.Saving.SaveBoot;

namespace Game.Tests.Progression;

/// <summary>The missions in a player's own game: persons, dialogues, the mission button and panel, the claim, and a restart.</summary>
public class MissionFlowTests
{
    /// <summary>
    /// Looked up anew on each access, so after a second Boot it does not hold on to an object
    /// fetched under the first host.
    /// </summary>
    static MissionInstancesListSO Offered => Assets.Get<MissionInstancesListSO>(ProgressionCityKit.OfferedMissions)!;

    static MissionInstancesListSO Accepted => Assets.Get<MissionInstancesListSO>(ProgressionCityKit.AcceptedMissions)!;

    static PlayerStatisticsSO Statistics => Assets.Get<PlayerStatisticsSO>(ProgressionCityKit.Statistics)!;

    /// <summary>
    /// Each call builds a new list, so a test can remove persons while it loops over the result.
    /// </summary>
    static List<PersonController> Persons() => EngineObject.FindObjectsByType<PersonController>(false).ToList();

    /// <summary>Taps a widget once it is there and its panel has settled.</summary>
    static void TapWidget(EngineHost host, string name)
    {
        Assert.True(host.StepUntil(() => EventSystem.Current.FindInteractable(name) != null, 300), "no " + name);
        var at = EventSystem.Current.FindInteractable(name)!.Value.ScreenCenter;
        // Follows the widget until its centre moves less than half a unit between two frames, for
        // at most 60 frames. A tap aimed earlier could land where a sliding panel no longer is.
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            var now = EventSystem.Current.FindInteractable(name)!.Value.ScreenCenter;
            if (System.Numerics.Vector2.Distance(now, at) < 0.5f) break;
            at = now;
        }
        host.Tap(at);
        host.Step();
    }

    /// <summary>Reads a conversation to its end as a player does, line after line.</summary>
    static void ReadDialogue(EngineHost host)
    {
        var player = host.Runtime.FindService<DialogueEngine>()!.Player;
        Assert.True(host.StepUntil(() => player.IsPlaying, 60), "no dialogue started");
        // At most 40 rounds of three frames. A round without a Continue button just lets time
        // pass, and a dialogue still playing after the last round fails the assert below.
        for (int i = 0; i < 40 && player.IsPlaying; i++)
        {
            if (EventSystem.Current.FindInteractable("Continue") is { } next) host.Tap(next.ScreenCenter);
            host.Step(3);
        }
        Assert.False(player.IsPlaying);
        host.Step(3);
    }

    /// <summary>
    /// The reward panel may or may not open, so this gives it 30 frames and returns quietly if its
    /// button is missing. Callers need not know which case they are in.
    /// </summary>
    static void CloseDailyReward(EngineHost host)
    {
        host.Step(30);
        if (EventSystem.Current.FindInteractable("ClaimDailyButton") is not { } claim) return;
        host.Tap(claim.ScreenCenter);
        TapWidget(host, "CloseButton");
        host.Step(30);
    }

    /// <summary>
    /// The caller owns the folder and must dispose it. The intro is marked finished by a plain text
    /// replacement, so the searched text has to match the save character for character: Replace
    /// changes nothing, and reports nothing, when it finds no match.
    /// </summary>
    static SaveFolder RoadFolder()
    {
        var folder = new SaveFolder();
        // A player past the tutorial: the first mission waits for its first sequence.
        folder.Write("save.json", RoadSave.Replace("""{"isFinished":false,"funnelSequence":"funnel_sequence_intro"}""", """{"isFinished":true,"funnelSequence":"funnel_sequence_intro"}"""));
        folder.Write("prefs.json", RoadPrefs);
        return folder;
    }

    /// <summary>
    /// Checks the link both ways: every person has a cell, no two share one, and the cell's content
    /// is that same person. A person whose cell held something else would pass the first two checks
    /// only.
    /// </summary>
    static void AssertOnDistinctCells(List<PersonController> persons)
    {
        Assert.All(persons, p => Assert.NotNull(p.occupingLaneSlot));
        Assert.Equal(persons.Count, persons.Select(p => p.occupingLaneSlot).Distinct().Count());
        Assert.All(persons, p => Assert.Same(p.GameObject, p.occupingLaneSlot!.GetContent()));
    }

    [Fact]
    public void TheFirstPersonsMissionIsAcceptedCompletedClaimedAndFollowedUpAndARestartKeepsIt()
    {
        using var folder = RoadFolder();
        // The first host lives in its own block so that it is disposed before the second boot
        // reads the same folder.
        using (var host = Boot(folder.Path))
        {
            Assert.Equal(FoundationScenes.Gameplay, Landed(host));
            Assert.True(host.StepUntil(() => Persons().Any(p => p.HasMissionOffer()), 120), "no person offers a mission");
            var person = Persons().Single();
            var mission = person.GetCurrentMissionInstance()!;
            Assert.Equal(ProgressionCityKit.FirstMission, mission.model!.id);
            Assert.Equal(1, Wallet.GetResourceAmount(Assets.Get<ResourceConfigurationSO>("resource_level")));
            var persons = MatchFind<PersonsManager>();
            var camera = MatchFind<CameraManager>();

            // The bubble's own press: the day's reward may open over it at any moment of the start.
            person.personHUD!.eventTrigger!.OnClick.Invoke();
            host.Step();
            // Selecting persons and moving the camera are both locked while the dialogue plays,
            // and both must be back once it ends.
            Assert.False(persons.selectionActivated);
            Assert.False(camera.IsCameraMovementActive());
            // A second tap while the dialogue plays starts nothing more.
            persons.OnPersonSelected(person);
            ReadDialogue(host);
            Assert.True(persons.selectionActivated && camera.IsCameraMovementActive());
            Assert.Same(mission, Accepted.GetInstances().Single());
            // Accepting moves the same instance from one list to the other, so a mission is never
            // offered and accepted at once.
            Assert.Empty(Offered.GetInstances());
            Assert.True(person.HasMissionHold() && mission.isNew);
            var button = MatchFind<MissionListButtonGUI>();
            Assert.True(host.StepUntil(() => button.IsShowingButton() && button.notificationContainer!.ActiveSelf, 60));

            CloseDailyReward(host);
            TapWidget(host, MissionsView.ButtonName);
            TapWidget(host, MissionsView.EntryName);
            var panel = MatchFind<MissionPanelGUI>();
            Assert.True(panel.IsShowing());
            // Opening the entry is what clears the mark. It was still set right after the mission
            // was accepted.
            Assert.False(mission.isNew);
            Assert.Equal("0/1", panel.missionTargetPanels.Single().missionTargetStatus!.Content);
            Assert.False(panel.claimButton!.GameObject.ActiveSelf);
            panel.HidePanel();

            // The target needs one cabin, so this single count takes it from 0/1 to complete. The
            // mission hears it from the statistics, without a further call.
            Statistics.AddPlayerStat(Assets.Get<PlayerStatSO>("stat_cabins_built"), 1);
            Assert.True(mission.isCompleted);
            var notifications = NotificationsManager.get!;
            Assert.True(host.StepUntil(() => notifications.isWaitingForGUIResponse, 30), "no notification of the completion");
            host.Step(200);

            // The list is still open: its entry now carries the completed mark.
            TapWidget(host, MissionsView.EntryName);
            Assert.True(panel.claimButton.GameObject.ActiveSelf);
            host.Step(30);
            // Read just before the claim, after the daily reward has been dealt with, so the
            // difference of 150 comes from the mission alone.
            int coins = CoinsHeld();
            TapWidget(host, MissionsView.ClaimName);
            // Until the rewards are claimed the mission stays accepted: closing the game here loses nothing.
            Assert.Contains(mission, Accepted.GetInstances());
            // The claim plays a dialogue first, and the reward is checked only after that dialogue
            // and the panel that follows are closed.
            ReadDialogue(host);
            TapWidget(host, "CloseButton");
            host.Step(5);
            Assert.Equal(coins + 150, CoinsHeld());
            // The 30 experience it gives take the road's 50 past level 1's 60.
            Assert.Equal(2, Wallet.GetResourceAmount(Assets.Get<ResourceConfigurationSO>("resource_level")));
            Assert.True(MatchFind<LevelUpGUI>().IsShowing());
            Assert.Empty(Accepted.GetInstances());
            // The claimed mission opens two follow-ups, and the comparison also fixes their order.
            Assert.Equal(new[] { "mission_first_match", "mission_farm" }, Offered.GetInstances().Select(m => m.model!.id));
            Assert.True(host.StepUntil(() => Persons().Count(p => p.HasMissionOffer()) == 2, 60));
            AssertOnDistinctCells(Persons());
            // Nothing is accepted at this point, so the list button has nothing to open.
            Assert.False(button.missionButton!.Interactable);

            // One more accepted before the game closes: two offered and one accepted come back.
            var decor = Assets.Get<MissionSO>("mission_decor")!.GetInstance();
            Accepted.Add(decor);
            Leave(host);
        }
        using (var again = Boot(folder.Path))
        {
            // Two offers and one accepted mission make three persons, each placed again on a cell
            // of its own.
            Assert.True(again.StepUntil(() => Persons().Count == 3, 120), "the persons did not come back");
            AssertOnDistinctCells(Persons());
            Assert.Equal(2, Persons().Count(p => p.HasMissionOffer()));
            Assert.Equal("mission_decor", Persons().Single(p => p.HasMissionHold()).GetCurrentMissionInstance()!.model!.id);
            // The count from the first run comes back too. Without it, targets counted before the
            // restart would begin again at zero.
            Assert.Equal(1, Statistics.GetPlayerStatistic(Assets.Get<PlayerStatSO>("stat_cabins_built")));
            Assert.Equal(2, Wallet.GetResourceAmount(Assets.Get<ResourceConfigurationSO>("resource_level")));
            // A restored mission still tells its list it is done.
            Statistics.AddPlayerStat(Assets.Get<PlayerStatSO>("stat_decorations_built"), 3);
            Assert.True(again.StepUntil(() => NotificationsManager.get!.isWaitingForGUIResponse, 30), "a restored mission's completion was not relayed");
        }
    }

    /// <summary>
    /// Throws with the type's name when nothing is found, so a missing component fails the test
    /// here and not later as a null reference.
    /// </summary>
    static T MatchFind<T>() where T : Component => EngineObject.FindFirstObjectByType<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>A statistic the missions count with that a load cannot read is dropped with a warning, never in silence.</summary>
    [Fact]
    public void ASavedStatisticWithoutItsKindIsDroppedWithAWarningAndTheOthersKept()
    {
        using var folder = new SaveFolder();
        // Takes the root as a parameter because it serves twice: on the save being edited and on
        // the file written afterwards.
        var counts = (System.Text.Json.Nodes.JsonNode root) => root["MegaGlobalData"]!["playerStatisticsPersistency"]!["playerStatisticsData"]!["propertyAmounts"]!.AsArray();
        int before = 0;
        folder.Write("save.json", Edited(root =>
        {
            var list = counts(root);
            before = list.Count;
            // The entry stays in the array as null, so the array keeps its length and the loader
            // meets an entry it cannot read.
            list[0] = null;
        }, WholeRoadSave));
        folder.Write("prefs.json", WholeRoadPrefs);
        using (var host = Boot(folder.Path))
        {
            Assert.Contains(Debug.Entries, e => e.Level == LogLevel.Warning && e.Message == "The saved statistics had 1 entries without a statistic; they were dropped");
            Leave(host);
        }
        // The file is read again after leaving: the bad entry is gone from the new save as well,
        // and it is the only one lost.
        Assert.Equal(before - 1, counts(System.Text.Json.Nodes.JsonNode.Parse(folder.Read("save.json")!)!).Count);
    }

    [Fact]
    public void BothMissionSaversAnswerOneKeyAndKeepTheirListsApartAndAFreshRecordGivesEmptyLists()
    {
        using var folder = RoadFolder();
        using var host = Boot(folder.Path);
        var record = GlobalDataToSave.Current!;
        // The save on disk has neither member, so a loaded record must supply both itself.
        Assert.NotNull(record.missionsPersistency);
        Assert.NotNull(record.missionPersistencyActive);
        // The names are easy to mix up: the saver ending in Active carries the offered missions,
        // and the plain one carries the accepted missions.
        var offeredSaver = new GameObject("Offered").AddComponent<MissionsPersistencyManagerActive>();
        var acceptedSaver = new GameObject("Accepted").AddComponent<MissionsPersistencyManager>();
        Assert.Equal("MissionsPersistency", offeredSaver.GetKey());
        // The key cannot tell the two savers apart. What keeps them separate is the record member
        // each one writes: missionPersistencyActive or missionsPersistency.
        Assert.Equal(offeredSaver.GetKey(), acceptedSaver.GetKey());
        Assert.Equal("PersonsPersistencyData", new PersonsPersistencyManager().GetKey());
        Assert.Equal("PlayerStatisticsPersistency", new PlayerStatisticsPersistencyManager().GetKey());

        // The fresh road save has neither member: the lists come back empty, not missing.
        Assert.NotNull(Offered.GetInstances());
        Assert.NotNull(Accepted.GetInstances());
        Offered.Add(Assets.Get<MissionSO>("mission_farm")!.GetInstance());
        Accepted.Add(Assets.Get<MissionSO>("mission_decor")!.GetInstance());
        offeredSaver.missionInstancesList = Offered;
        acceptedSaver.missionInstancesList = Accepted;
        PersistencyManager.get!.SaveAll();
        var saved = System.Text.Json.Nodes.JsonNode.Parse(folder.Read("save.json")!)!["MegaGlobalData"]!;
        static string?[] Kinds(System.Text.Json.Nodes.JsonNode member) => member["missionInstances"]!.AsArray().Select(m => (string?)m!["model"]).ToArray();
        // Only containment is checked, because the booted game may have offered missions of its
        // own. Nothing else was accepted, so the other list is compared exactly.
        Assert.Contains("mission_farm", Kinds(saved["missionPersistencyActive"]!));
        Assert.DoesNotContain("mission_decor", Kinds(saved["missionPersistencyActive"]!));
        Assert.Equal(new[] { "mission_decor" }, Kinds(saved["missionsPersistency"]!));
        var written = saved["missionsPersistency"]!["missionInstances"]![0]!.AsObject().Select(p => p.Key);
        // Fixes the names and also the order of the saved members, so renaming or adding one fails
        // here before it changes the save format.
        Assert.Equal(new[] { "uid", "model", "missionTargets", "isCompleted", "isNew" }, written);
    }

    [Fact]
    public void APersonWithNoFreeCellWaitsForTheNextPlacementAndADialogueThatCannotPlayGivesTheCityBack()
    {
        using var host = CityTestKit.Create();
        var kit = CityTestKit.LoadCity(host, ProgressionCityKit.AddTo);
        host.Step(10);
        var manager = MatchFind<PersonsManager>();
        foreach (var p in Persons()) manager.RemovePerson(p);
        Offered.Clear();
        host.Step();
        var blocker = new GameObject("Blocker");
        // The list is completed before any cell is filled. Filling changes what IsFilled answers,
        // and free[0] is needed again further down.
        var free = kit.Battlefield.GetAllSlots().Where(s => !s.IsFilled()).ToList();
        foreach (var slot in free) slot.FillSlot(blocker);
        Offered.Add(Assets.Get<MissionSO>("mission_farm")!.GetInstance());
        // Placement is tried inside Add itself, with no frame in between, so the failure and its
        // log line can be checked at once.
        Assert.Empty(Persons());
        Assert.True(Debug.HasLogged("No free cell for the person"));
        // One cell opens for two candidates: the farm person already waiting and the decor person
        // added next.
        free[0].EmptyFill();
        Offered.Add(Assets.Get<MissionSO>("mission_decor")!.GetInstance());
        // The one cell goes to the person that waited; the newer one waits in its turn.
        Assert.Equal("mission_farm", Persons().Single().GetCurrentMissionInstance()!.model!.id);

        // No script player here: the offer is accepted at once and the camera and the persons are given back.
        var person = Persons().First(p => p.occupingLaneSlot == free[0]);
        manager.OnPersonSelected(person);
        // No frame is stepped after the selection, so accepting the offer and giving back the
        // controls must both happen within the call.
        Assert.True(manager.selectionActivated);
        Assert.True(kit.CameraManager.IsCameraMovementActive());
        Assert.True(person.HasMissionHold());
        // Removed, the person frees its cell.
        var slotOfPerson = person.occupingLaneSlot!;
        Accepted.Remove(person.GetCurrentMissionInstance()!);
        // The cell is remembered before the mission is removed, because the person that refers to
        // it is gone after these frames.
        host.Step(2);
        Assert.False(slotOfPerson.IsFilled());
        // The decor offer is still waiting although a cell is free again: an emptied cell does not
        // by itself start a new placement.
        Assert.Empty(Persons());
    }
}
