/*
 * Covers the saved game record from end to end: its members and their order, the round trip
 * through a new host, members whose savers are absent, resets, damaged files and the moments that
 * trigger a save. Managers builds a host with the persistent managers loaded, and Saver places an
 * object whose data SaveAll collects into the global record. Tests then read the written file as
 * JSON, or ask PersistencyManager for the data by class. Those that need a second run pass the
 * same data folder to another host and delete that folder at the end.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Progression;
using Game.WorldMap;

namespace Game.Tests.Foundation;

public class SaveRecordTests
{
    /// <summary>
    /// The exact names and their order in the file, odd spellings included. Renaming a member in
    /// the record would cut it off from saves already written, and this list makes such a change
    /// fail.
    /// </summary>
    static readonly string[] MemberNames =
    {
        "buildingInstancesPersistency", "characterInstancesPersistency", "characterContainerInstancesPersistency",
        "funnelPersistency", "habitatPersistency", "apartmentPersistency", "breedingPersistency", "farmPersistency",
        "commercePersistency", "resourcePersistencyData", "locationInstancesPersistency", "mainTravellerPersistency",
        "travellerInstancesPersisetncy", "workersPersistency", "headquarterPersistency", "lockPersistency",
        "occupiedTravellerInstancesPersistency", "personsPersistency", "missionPersistencyActive", "missionsPersistency",
        "playerStatisticsPersistency", "playerProfilePersistency", "battlePersistency", "battleLimitationPersistentData",
        "complementInstancesPersistency", "playsInstancesPersistency",
    };

    /// <summary>
    /// Starts a host with the managers live but without the rest of the start-up chain. Pass a
    /// folder to share saved data between two hosts; the caller disposes the host.
    /// </summary>
    static EngineHost Managers(string? dataDir = null)
    {
        var host = FoundationTestHost.Create(dataDir);
        // The kinds the saved records name, as every run's content has them.
        Kind<CharacterSO>("kind_saved");
        Kind<BuildingSO>("kind_building");
        Kind<ResourceConfigurationSO>("kind_coins");
        // A known version, so loading the managers does not wipe what a test saved.
        Prefs.SetString("CurrentVersion", FoundationScenes.GameVersion);
        // Comes after the version is written, because the managers compare it while they load.
        host.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The saver needs no further wiring: being live in the scene is enough for SaveAll to find it,
    /// so many callers drop the returned reference.
    /// </summary>
    static FixedDataSaver Saver(IPersistenData data)
    {
        var saver = new GameObject("Saver " + data.GetType().Name).AddComponent<FixedDataSaver>();
        saver.data = data;
        return saver;
    }

    /// <summary>A creature as the game saves one: with a kind (made in code) and its lists.</summary>
    static CharacterInstance Creature(string name, string? uid = null) => new()
    {
        uid = new UniqueIdentifierData(uid ?? UniqueIdentifierData.NewUid()),
        model = Kind<CharacterSO>("kind_saved"),
        configuredName = name,
        stats = new(),
        attakcStats = new(),
        elements = new(),
    };

    static T Kind<T>(string id) where T : DataAsset, new()
    {
        // Returns the asset already registered under this id, so repeated calls give one shared
        // instance and register it once.
        if (Assets.TryGet<T>(id, out var known)) return known;
        var made = DataAsset.Create<T>(id);
        Assets.Register(made);
        return made;
    }

    /// <summary>
    /// Reads the file anew on each call, so it shows what the last save wrote and not what is held
    /// in memory. It throws when no save has been written.
    /// </summary>
    static JsonElement StoredRecord() =>
        JsonDocument.Parse(File.ReadAllText(SaveFile.FilePath)).RootElement.GetProperty("MegaGlobalData");

    [Fact]
    public void TheRecordHasItsTwentySixMembersInTheFileOrderUnderItsKey()
    {
        using var host = Managers();
        PersistencyManager.get!.SaveAll();
        Assert.Equal(MemberNames, GlobalDataToSave.Members.Select(f => f.Name));
        Assert.Equal(MemberNames, StoredRecord().EnumerateObject().Select(p => p.Name));
        // No saver supplied this member, yet it is written as an object whose list is null instead
        // of being left out.
        Assert.Equal(JsonValueKind.Null, StoredRecord().GetProperty("headquarterPersistency").GetProperty("instances").ValueKind);
    }

    [Fact]
    public void AWholeRecordComesBackThroughAFreshHostOnTheSameDataFolder()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        // Local kind and whole seconds, so that the equality check after loading also covers how
        // the time is written and read back.
        var started = new DateTime(2026, 1, 1, 11, 0, 0, DateTimeKind.Local);
        try
        {
            using (var first = Managers(dataDir))
            {
                var kind = FoundationTestHost.Settings.gameplayScene!; // any asset of the content stands for a kind
                var creature = Creature("Ember", "creature-1");
                // OVR is not part of the saved data: the 77 set here comes back as 0 in the second
                // host.
                creature.OVR = 77;
                var building = new BuildingInstance
                {
                    uniqueIdentifierData = new UniqueIdentifierData("building-1"),
                    model = Kind<BuildingSO>("kind_building"),
                    position = new Vector3(1, 2, 3),
                    buildingControllerState = new BuildingControllerState { currentState = "Under Construction", constructionStartTime = started },
                };
                building.acumulatedCosts.Add(new Specification { specification = kind, specificationNumber = 12.5f });
                var wallet = new ResourcePersistencyData();
                var coins = new ResourceDisplay { resourceConfiguration = Kind<ResourceConfigurationSO>("kind_coins") };
                coins.AddResources(250);
                wallet.resourceDisplays.Add(coins);
                var workers = new WorkersPersistency();
                workers.workerTaks.Add(new WorkerTaskInstance { requiredWorkers = 3, workplaceUniqueIdentifier = new UniqueIdentifierData("building-1"), timeToComplete = 90, isRunningTask = true });
                var location = new MapLocationInstance { uidData = new UniqueIdentifierData("planet"), isLocked = false };
                // A live scene object cannot be stored, so this reference is expected to be null
                // after loading while the rest of the location survives.
                location.currentCoordinate.transform = new GameObject("Planet").Transform;

                Saver(new CharacterInstancesPersistency { characterInstances = { creature } });
                Saver(new BuildingInstancesPersistency { buildingInstances = { building } });
                Saver(wallet);
                Saver(workers);
                Saver(new LocationInstancesPersistency { mapLocationInstances = { location } });
                Saver(new BattlePersistency { isPendingEnemyTeamToDefeat = true, battleEnemies = { Creature("Rival") } });
                // Saved inside the using block, so the first host is disposed before the second
                // one opens the same folder.
                PersistencyManager.get!.SaveAll();
            }

            using var second = Managers(dataDir);
            var manager = PersistencyManager.get!;
            // The data is found by its class; the text argument makes no difference here, as "any"
            // and the empty strings below all work.
            var c = Assert.Single(manager.LoadData<CharacterInstancesPersistency>("any")!.characterInstances);
            Assert.Equal("creature-1", c.uid!.uid);
            Assert.Equal("Ember", c.configuredName);
            Assert.Equal(0, c.OVR);
            var b = Assert.Single(manager.LoadData<BuildingInstancesPersistency>("")!.buildingInstances);
            Assert.Equal(new Vector3(1, 2, 3), b.position);
            Assert.Equal(started, b.buildingControllerState.constructionStartTime);
            // The asset was stored as a reference and resolves to the very instance in the
            // content, not to a copy with equal values.
            Assert.Same(FoundationTestHost.Settings.gameplayScene, b.acumulatedCosts[0].specification);
            Assert.Equal(250, manager.LoadData<ResourcePersistencyData>("")!.resourceDisplays[0].currentResource);
            var w = Assert.Single(manager.LoadData<WorkersPersistency>("")!.workerTaks);
            Assert.Equal((3, "building-1", 90.0, true), (w.requiredWorkers, w.workplaceUniqueIdentifier!.uid, w.timeToComplete, w.isRunningTask));
            var l = Assert.Single(manager.LoadData<LocationInstancesPersistency>("")!.mapLocationInstances);
            Assert.False(l.isLocked);
            Assert.Null(l.currentCoordinate.transform);
            var battle = manager.LoadData<BattlePersistency>("")!;
            Assert.True(battle.isPendingEnemyTeamToDefeat);
            Assert.Equal("Rival", Assert.Single(battle.battleEnemies).configuredName);
            // A reference that could not be resolved might only leave a log entry, so the test
            // also demands a log without errors.
            Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    /// <summary>
    /// The fields a stored task must have, in file order.
    /// </summary>
    static readonly string[] TaskFields =
    {
        "taskModel", "timeToComplete", "accelerator", "currentTaskTime", "startTime", "taskEmployer", "isPaused", "isRunningTask", "isInfinite",
    };

    [Fact]
    public void ASaveWithoutTheBattleSaversKeepsTheirStoredMembers()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        // Takes the path from the folder and not from SaveFile, so it can be called between the
        // two runs, when no host is alive.
        JsonElement Stored() => JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "save.json"))).RootElement.GetProperty("MegaGlobalData");
        try
        {
            using (var battleRun = Managers(dataDir))
            {
                var cooldown = new TaskInstance();
                // A running task gives the limitation member real values, so losing it in the
                // second run would change the stored text.
                cooldown.StartTask(3600, 1000);
                Saver(new BattlePersistency { isPendingEnemyTeamToDefeat = true, battleEnemies = { Creature("Rival") } });
                Saver(new BattleLimitationPersistentData { taskInstance = cooldown });
                PersistencyManager.get!.SaveAll();
            }
            var battle = Stored().GetProperty("battlePersistency").GetRawText();
            var limitation = Stored().GetProperty("battleLimitationPersistentData").GetRawText();
            Assert.Equal(TaskFields, Stored().GetProperty("battleLimitationPersistentData").GetProperty("taskInstance").EnumerateObject().Select(p => p.Name));

            // A later run whose scenes hold no battle saver: its save reads the stored record first.
            using var cityRun = Managers(dataDir);
            Saver(new CharacterInstancesPersistency { characterInstances = { Creature("Ember") } });
            PersistencyManager.get!.SaveAll();
            // Raw text is compared, so even a reordered field or a number written differently in
            // the battle members would fail.
            Assert.Equal(battle, Stored().GetProperty("battlePersistency").GetRawText());
            Assert.Equal(limitation, Stored().GetProperty("battleLimitationPersistentData").GetRawText());
            // Proves that the second save really wrote its own data; otherwise the unchanged
            // battle members would prove nothing.
            Assert.Equal(1, Stored().GetProperty("characterInstancesPersistency").GetProperty("characterInstances").GetArrayLength());
            Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void SavingKeepsTheMembersOfSaversThatAreNotLoaded()
    {
        using var host = Managers();
        var battleSaverObject = new GameObject("BattleScene");
        battleSaverObject.AddComponent<FixedDataSaver>().data = new BattlePersistency { isPendingEnemyTeamToDefeat = true };
        PersistencyManager.get!.SaveAll();
        // Removed between two saves of the same run, so the second save finds no battle saver and
        // must keep what the first one stored.
        EngineObject.DestroyImmediate(battleSaverObject);
        Saver(new CharacterInstancesPersistency());
        PersistencyManager.get!.SaveAll();
        Assert.True(StoredRecord().GetProperty("battlePersistency").GetProperty("isPendingEnemyTeamToDefeat").GetBoolean());
    }

    [Fact]
    public void TheLaterSaverOfAClassWinsAndDataOfNoMemberClassIsSkipped()
    {
        using var host = Managers();
        Saver(new PlayerStatisticsPersistency());
        var later = new PlayerStatisticsPersistency();
        later.playerStatisticsData.propertyAmounts.Add(new PropertyAmount { propertyValue = 5 });
        // Created after the other saver of the same class, so its object must end up in the
        // record; the identity check below tells the two apart.
        Saver(later);
        // From here on come three savers with nothing to store: a class that is no member of the
        // record, the bare base class, and a saver given no data. SaveAll must pass over them
        // without logging an error.
        Saver(new SettingsPersistencyData());
        Saver(new IPersistenData());
        new GameObject("Empty").AddComponent<FixedDataSaver>();
        PersistencyManager.get!.SaveAll();
        Assert.Same(later, GlobalDataToSave.Current!.playerStatisticsPersistency);
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AskingForAClassThatIsNoMemberIsLoggedAndGivesAFreshObject()
    {
        using var host = Managers();
        // An unknown class gives a usable new object rather than null, so callers can go on; the
        // logged error is the sign that nothing was loaded.
        var data = PersistencyManager.get!.LoadData<SettingsPersistencyData>("Settings");
        Assert.NotNull(data);
        Assert.True(Debug.HasLogged("No type found for Game.CityInterface.SettingsPersistencyData", LogLevel.Error));
    }

    [Fact]
    public void AResetDoesNotBringDeletedMembersBackWithTheNextSave()
    {
        using var host = Managers();
        var battle = new GameObject("BattleScene");
        battle.AddComponent<FixedDataSaver>().data = new BattlePersistency { isPendingEnemyTeamToDefeat = true };
        var creatures = Saver(new CharacterInstancesPersistency { characterInstances = { Creature("Ember") } });
        PersistencyManager.get!.SaveAll();
        // Its saver is gone before the reset, so the battle member now lives on just in the stored
        // record and in memory. Both must be emptied, or the next save would write it back.
        EngineObject.DestroyImmediate(battle);
        // A preference unrelated to saving, to show that the reset clears the preferences as well
        // as the file.
        Prefs.SetInt("Marker", 1);

        bool deleted = false;
        PersistencyManager.get!.OnDeleteAll.AddListener(() => deleted = true);
        PersistencyManager.get!.DeleteAll();
        Assert.True(deleted);
        // Live savers are told to clear their own data too; without that, the next save would
        // collect Ember again.
        Assert.True(creatures.cleared);
        Assert.False(Prefs.HasKey("Marker"));
        Assert.False(File.Exists(SaveFile.FilePath));

        PersistencyManager.get!.SaveAll();
        // The members are present again with default values: the flag is false and the creature
        // list is empty.
        Assert.False(StoredRecord().GetProperty("battlePersistency").GetProperty("isPendingEnemyTeamToDefeat").GetBoolean());
        Assert.Equal(0, StoredRecord().GetProperty("characterInstancesPersistency").GetProperty("characterInstances").GetArrayLength());
    }

    [Fact]
    public void ABrokenSaveFileIsReportedKeptAsideAndTheGameStartsFresh()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        Directory.CreateDirectory(dataDir);
        // JSON cut off in the middle of a member name, as an interrupted write would leave it. The
        // folder must exist first, since it is written before any host is created.
        File.WriteAllText(Path.Combine(dataDir, "save.json"), "{ \"MegaGlobalData\": { \"characterInst");
        try
        {
            var options = new FoundationSceneOptions();
            // Puts a creature saver into the loading scene, so the restore really tries to read
            // from the broken file and has a list to fill.
            options.LoadingSavers.Add(go => go.AddComponent<TestCreatureSaver>().list = FoundationTestHost.Settings.PlayerCreatures());
            using var host = FoundationTestHost.Create(dataDir, options);
            // Set before the launch, so a version change cannot wipe the data and hide how the
            // broken file itself is handled.
            Prefs.SetString("CurrentVersion", FoundationScenes.GameVersion);
            host.Launch();
            Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation));
            Assert.True(Debug.HasLogged("could not be read", LogLevel.Error));
            // The damaged content is kept under a new name with a varying ending, hence the
            // wildcard; exactly one such copy may exist.
            Assert.Single(Directory.GetFiles(dataDir, "save.json.broken-*"));
            Assert.Empty(FoundationTestHost.Settings.PlayerCreatures()!.GetInstances());
            // The next save (once the new game's first run is over) writes a sound file again.
            PersistencyManager.get!.EndFirstRun();
            PersistencyManager.get!.SaveAll();
            Assert.Equal(JsonValueKind.Object, StoredRecord().ValueKind);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void LosingFocusOrClosingTheWindowSaves()
    {
        using var host = Managers();
        int saves = 0, focusSaves = 0;
        PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
        PersistencyManager.get!.OnLostFocusAndSaved.AddListener(() => focusSaves++);
        // The save happens inside the focus call, with no frame stepped, and raises both events.
        // Regaining focus adds no save, and the request to quit adds the second.
        host.Runtime.App.SetFocus(false);
        Assert.Equal((1, 1), (saves, focusSaves));
        host.Runtime.App.SetFocus(true);
        Assert.Equal(1, saves);
        host.Runtime.App.RequestQuit();
        Assert.Equal(2, saves);
        Assert.True(File.Exists(SaveFile.FilePath));
    }

    [Fact]
    public void DelayedSavesCollapseIntoOneTwoSecondsAfterTheFirst()
    {
        using var host = Managers();
        var trigger = SaveAllOnSpecificCase.get!;
        var savedAt = new List<float>();
        PersistencyManager.get!.OnDataSaved.AddListener(() => savedAt.Add(Time.TimeSinceStart));
        float first = Time.TimeSinceStart;
        // Starts the two-second wait. The second request, one second later, must neither restart
        // that wait nor queue another save.
        trigger.DelayedSaveAll();
        host.StepSeconds(1);
        trigger.DelayedSaveAll();
        // Runs to four seconds after the first request, far enough to catch a wrong extra save at
        // three seconds.
        host.StepSeconds(3);
        var at = Assert.Single(savedAt);
        // The save is due 2 seconds after the first request, with a tolerance of two frames at 60
        // per second. A wait restarted by the second request would give about 3 and fail.
        Assert.InRange(at - first, 2f, 2f + 2f / 60f);
        // The direct call saves at once, without the delay, which brings the count to 2 with no
        // further step.
        trigger.SaveAll();
        Assert.Equal(2, savedAt.Count);
    }
}
