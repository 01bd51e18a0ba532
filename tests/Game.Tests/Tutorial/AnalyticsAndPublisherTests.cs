/*
 * Checks the texts the analytics build and where they end up: the anchor's own logs, the log file
 * and the calls recorded by PlatformServices. Most tests start a host, create the assets they
 * need, and wire components on an inactive object that is then activated, so the components come
 * alive with their references set. The publisher tests turn on order, with a notice sent before
 * and after initialization and a start-up action created once the publisher is ready. The last
 * class checks the level, round and battle identifiers.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Game.Characters;
using Game.City;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Tutorial;

/// <summary>The analytics' exact texts, logs and time counts, the publisher's level notices, and the start-up's wait for it.</summary>
public class AnalyticsAndPublisherTests
{
    static AnalyticsAnchorSO Anchor() => DataAsset.Create<AnalyticsAnchorSO>("analytics_test");

    /// <summary>
    /// The number is padded to at least three digits, so 3 gives 003 while 1234 keeps all four. The
    /// modifier follows the digits without a separator, and an empty one adds nothing.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsFunnelType.CITY, 3, AnalyticsFunnelInstant.INTRO, "A", "FUNNEL:CITY:003A_INTRO")]
    [InlineData(AnalyticsFunnelType.CITY, 12, AnalyticsFunnelInstant.END_FIGHT, "", "FUNNEL:CITY:012_END_FIGHT")]
    [InlineData(AnalyticsFunnelType.EXPLORA, 1234, AnalyticsFunnelInstant.SEND, "", "FUNNEL:EXPLORA:1234_SEND")]
    public void FunnelEventsKeepTheirFormatAndAreLoggedWithoutAnAnalyticsManager(AnalyticsFunnelType type, int number, AnalyticsFunnelInstant instant, string modifier, string text)
    {
        using var host = new EngineHost();
        var anchor = Anchor();
        anchor.SendFunnelEvent(type, number, instant, modifier);
        Assert.Equal(new[] { text }, anchor.funnelLog);
        Assert.Contains(text, File.ReadAllText(AnalyticsLog.PathOf()));
    }

    [Fact]
    public void ProgressionEventsKeepTheirTextsTheirValuesAndABoundedLog()
    {
        using var host = new EngineHost();
        var anchor = Anchor();
        anchor.SendProgressionEvent(AnalyticsProgressionMode.MISSION, AnalyticsProgressionClasss.START, "M1");
        anchor.SendProgressionEvent(AnalyticsProgressionMode.CITYBUILDING, AnalyticsProgressionClasss.LEVEL_UP, 5);
        // A text detail is joined with a colon, a number with a space.
        Assert.Equal(new[] { "MISSION:START:M1", "CITYBUILDING:LEVEL_UP 5" }, anchor.progressionLog);
        // The platform gets the number apart from the name, as a float value, unlike the anchor's
        // log, which keeps both in one text.
        var valued = PlatformServices.Current.CallsOf(AnalyticsLayer.LayerName, "DesignEvent").Last();
        Assert.Equal("CITYBUILDING:LEVEL_UP", valued["eventName"]);
        Assert.Equal(5f, valued["value"]);
        Assert.Equal("Level_7_R3", AnalyticsAnchorSO.GetFormattedLevel(7, 3));

        // These 48 events follow the two above, 50 in all. The log keeps the newest 20 and drops
        // from the front, which leaves L31 to L50.
        for (int i = 3; i <= 50; i++) anchor.SendProgressionEvent(AnalyticsProgressionMode.BATTLE, AnalyticsProgressionClasss.WIN, "L" + i);
        Assert.Equal(20, anchor.progressionLog.Count);
        Assert.Equal("BATTLE:WIN:L31", anchor.progressionLog[0]);
        Assert.Equal("BATTLE:WIN:L50", anchor.progressionLog[^1]);
    }

    [Fact]
    public void AFocusLossSendsEveryModesWholeSecondsAndRestartsTheCounts()
    {
        using var host = new EngineHost();
        var anchor = Anchor();
        var go = new GameObject("Analytics");
        // Inactive while the fields are set, so that neither component starts without its anchor
        // or the manager without its time controller.
        go.SetActive(false);
        var time = go.AddComponent<TimeAnalyticsController>();
        time.analyticsAnchor = anchor;
        var manager = go.AddComponent<AnalyticsManager>();
        manager.analyticsAnchor = anchor;
        manager.timeAnalyticsController = time;
        go.SetActive(true);
        host.Step();
        Assert.Contains(PlatformServices.Current.CallsOf(AnalyticsLayer.LayerName, "ProgressionEvent"), c => (string?)c["status"] == "start" && (string?)c["p1"] == "0");
        anchor.SetCurrentGameMode(AnalyticsGameMode.CITY_BUILDING_TIME);
        // Set by hand instead of letting time run. 59.9 tells cutting from rounding: the text
        // below must say 59, not 60.
        time.gameModeToTime![AnalyticsGameMode.CITY_BUILDING_TIME] = 59.9;
        manager.SendTimeAnalytics();
        // Modes without any time are sent too, as 0, and the order of the four texts is part of
        // the check.
        Assert.Equal(new[] { "CITY_BUILDING_TIME 59", "BATTLE_TIME 0", "MAP_EXPLORATION_TIME 0", "SANCTUARY_TIME 0" }, anchor.progressionLog);
        // The counts go back to zero after sending, so the next focus loss does not report the
        // same seconds twice.
        Assert.All(time.GetTimeAnalytics()!.Values, v => Assert.Equal(0d, v));
    }

    [Fact]
    public void PurchasesAreClassedByTheirKindTheHeadquartersLast()
    {
        using var host = new EngineHost();
        Assert.Equal(AnalyticsProgressionClasss.TEMPLE, AnalyticsShopProgressionManager.ModelToClass(DataAsset.Create<HeadquarterBuildingSO>("hq_test")));
        Assert.Equal(AnalyticsProgressionClasss.SHOP_EGGS, AnalyticsShopProgressionManager.ModelToClass(DataAsset.Create<CharacterContainerSO>("egg_test")));
        Assert.Equal(AnalyticsProgressionClasss.HOUSE, AnalyticsShopProgressionManager.ModelToClass(DataAsset.Create<HouseBuildingSO>("house_test")));
        // An argument that matches no kind falls through to COMPLETE instead of throwing.
        Assert.Equal(AnalyticsProgressionClasss.COMPLETE, AnalyticsShopProgressionManager.ModelToClass("not an asset"));
    }

    [Fact]
    public void MissionsRestoredFromTheSaveSendNothingAndOneAddedAfterwardsSendsItsStart()
    {
        using var host = new EngineHost();
        var anchor = Anchor();
        var missions = DataAsset.Create<MissionInstancesListSO>("missions_test");
        var loaded = DataAsset.Create<EmptyEventSO>("loaded_test");
        var go = new GameObject("Emitter");
        go.SetActive(false);
        var emitter = go.AddComponent<AnalyticsProggressionMissionManager>();
        emitter.analyticsAnchor = anchor;
        emitter.currentMissions = missions;
        emitter.onPersistenceLoaded = loaded;
        go.SetActive(true);
        // M0 joins the list before the loaded event, so it counts as restored and stays silent. M1
        // comes after the event and is the only one to send a start; raising the event later would
        // silence both.
        missions.Add(new MissionInstance { model = DataAsset.Create<MissionSO>("M0") });
        loaded.RaiseEmptyEvent();
        missions.Add(new MissionInstance { model = DataAsset.Create<MissionSO>("M1") });
        Assert.Equal(new[] { "MISSION:START:M1" }, anchor.progressionLog);
    }

    [Fact]
    public void ALevelNoticeCarriesThePassedLevelsAndIsDroppedWhileThePublisherIsNotReady()
    {
        using var host = new EngineHost();
        var profiles = DataAsset.Create<PlayerProfilesListSO>("profiles_test");
        var profile = new PlayerProfileInstance();
        // The notice's level is the number of passed levels, so four entries must give 4 below.
        for (int i = 0; i < 4; i++) profile.levelsPassed.Add(new GlobalLevelInstance());
        profiles.Add(profile);
        var publisher = PlatformServices.Current.Publisher;
        // No initialization exists yet, so this notice is dropped and not queued: had it been kept
        // for later, the Single check below would find two.
        CalyxLevelNotice.Send(CalyxLevelNotice.Kind.Started, profiles);
        Assert.Empty(PlatformServices.Current.CallsOf(PublisherLayer.LayerName, "LevelStarted"));

        var init = new GameObject("Publisher").AddComponent<CalyxInitialization>();
        // The publisher is ready as soon as the component is added, without a step of the host.
        Assert.True(publisher.IsReady && init.isCalyxReady);
        CalyxLevelNotice.Send(CalyxLevelNotice.Kind.Started, profiles);
        var notice = Assert.Single(PlatformServices.Current.CallsOf(PublisherLayer.LayerName, "LevelStarted"));
        Assert.Equal(4, notice["level"]);
        Assert.Equal("Regular", notice["type"]);
    }

    [Fact]
    public void TheStartUpActionLoadsItsSceneAlsoWhenThePublisherWasReadyBeforeItStarted()
    {
        using var host = new EngineHost();
        host.RegisterScene("AfterPublisher", scene => new GameObject("Marker"));
        var init = new GameObject("Publisher").AddComponent<CalyxInitialization>();
        // Ready before the action exists, so the action cannot count on hearing of it later; it
        // has to look at the state when it starts.
        Assert.True(init.isCalyxReady);
        var action = new GameObject("Action").AddComponent<CalyxInitializedAction>();
        // The action's fields are filled before the first step, which is where it gets to act on
        // them.
        action._CalyxInitialization = init;
        action.sceneName = "AfterPublisher";
        host.Step(3);
        Assert.Equal("AfterPublisher", host.Runtime.Scenes.ActiveScene?.Name);
    }
}

/// <summary>The match's level, round and battle identifiers.</summary>
public class MatchAnalyticsIdentifierTests
{
    [Fact]
    public void TheFourthDesignOfTheListIsReportedAsR4()
    {
        using var host = new EngineHost();
        var list = DataAsset.Create<GlobalLevelSOList>("levels_test");
        for (int i = 0; i < 4; i++) list._levels.Add(DataAsset.Create<GlobalLevelSO>("level_test_" + i));
        var data = DataAsset.Create<Game.Match.TarvikPhaseDataSO>("phase_test");
        // The forced level is the last of the four designs, index 3, and must be reported as R4,
        // so the number counts from one.
        data.SetForceLevel(new GlobalLevelInstance { globalLevelSO = list._levels[3], levelNumber = 4 });
        var go = new GameObject("Levels");
        go.SetActive(false);
        var levels = go.AddComponent<GlobalLevelManager>();
        levels.targetLevels = list;
        levels._phaseData = data;
        Assert.EndsWith("_R4", AnalyticsGlobalLevelEventEmitter.FormattedLevel(levels));
    }

    /// <summary>
    /// Each trailing copy mark is dropped, not just one, so a copy of a copy still reports the same
    /// battle; a name without the mark passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("Level4(Clone)", "Level4")]
    [InlineData("Level4(Clone)(Clone)", "Level4")]
    [InlineData("Level4", "Level4")]
    public void TheBattleIdentifierDropsTheCopyMark(string view, string id) => Assert.Equal(id, AnalyticsTarvikRoundEmitter.BattleIdentifier(view));

    [Fact]
    public void ARoundIsNamedWithTwoDigitsAndItsViewAndAFailAddsItsReason()
    {
        using var host = new EngineHost();
        // Round 3 is padded to 03 and stands between the level text and the view's name.
        Assert.Equal("Level_1_R1_03_View_2", AnalyticsTarvikRoundEmitter.RoundIdentifier("Level_1_R1", 3, "View_2"));
        var anchor = DataAsset.Create<AnalyticsAnchorSO>("analytics_test");
        var go = new GameObject("Round");
        // The object is never activated: SendEvent is called by hand and works from the fields set
        // here.
        go.SetActive(false);
        var player = go.AddComponent<PlayerPhaseGameplay>();
        player._failReason = SendTarvikAnalytics.KilledByIntercept;
        var fail = go.AddComponent<AnalyticsFailTarvikRoundEmitter>();
        fail.analyticsAnchor = anchor;
        fail.analyticisProgressionClass = AnalyticsProgressionClasss.FAIL;
        fail.playerPhaseGameplay = player;
        fail.SendEvent();
        // No level is wired in this fixture, so only the fixed start of the text and the fail
        // reason at its end are checked.
        Assert.StartsWith("BATTLE:TARVIK:FAIL:Level_", anchor.progressionLog.Single());
        Assert.EndsWith("_KILLED_BY_INTERCEPT", anchor.progressionLog.Single());
    }
}
