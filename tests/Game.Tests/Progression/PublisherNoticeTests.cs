/*
 * Checks the level notices sent to the publisher service when a fight starts, is won or is lost.
 * Profiles sets how many levels the user has passed, and Wired builds one notice component and
 * returns the action that fires its source event. The tests run that action and look the notice up
 * among the calls recorded by the platform services. Profile and services are reached through
 * shared access points, so the match host has to be created first.
 */
using Engine.Core;
using Engine.Services;
using Game.Match;
using Game.Progression;
using Game.Tests.Match;

namespace Game.Tests.Progression;

public class PublisherNoticeTests
{
    /// <summary>The user's profile with the given number of passed levels.</summary>
    static PlayerProfilesListSO Profiles(int passed)
    {
        var user = MatchTestKit.User();
        // The user may come with passed levels, so the list is emptied to make the count exact.
        // Only the count matters, hence the same level is added each time.
        user.levelsPassed.Clear();
        var level = MatchTestKit.Get<GlobalLevelSO>("level_01");
        for (int i = 0; i < passed; i++) user.levelsPassed.Add(level.GetInstance());
        return MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
    }

    /// <summary>The notice component wired as its scene wires it, and the press or result that triggers it.</summary>
    static Action Wired(string notice, PlayerProfilesListSO profiles)
    {
        var go = new GameObject(notice);
        // The component stays off until its source and profile are assigned; each branch switches
        // it on just before returning its trigger.
        go.SetActive(false);
        // The sources are never switched on: only their events matter here.
        var sources = new GameObject("Sources");
        sources.SetActive(false);
        var results = sources.AddComponent<ResultsManager>();
        var room = sources.AddComponent<BattleFormationRoomManager>();
        switch (notice)
        {
            case "LevelStarted":
                var started = go.AddComponent<CalyxStartLevelEvent>();
                started.battleFormationRoomManager = room;
                started._currentPlayerProfile = profiles;
                go.SetActive(true);
                return () => room.OnFightPressed.Invoke();
            case "LevelCompleted":
                var won = go.AddComponent<CalyxWinLevelEvent>();
                won.resultsManager = results;
                won._currentPlayerProfile = profiles;
                go.SetActive(true);
                return () => results.OnShowWinResults.Invoke();
            // Any name other than the two above ends up here; the tests pass "LevelFailed".
            default:
                var failed = go.AddComponent<CalyxFailLevelEvent>();
                failed.resultsManager = results;
                failed._currentPlayerProfile = profiles;
                go.SetActive(true);
                return () => results.OnShowLooseResults.Invoke();
        }
    }

    [Theory]
    [InlineData("LevelStarted", 4)]
    [InlineData("LevelCompleted", 0)]
    [InlineData("LevelFailed", 2)]
    public void EachNoticeCarriesThePassedLevelsAtItsMomentAsARegularLevel(string notice, int passed)
    {
        using var host = MatchTestKit.Host();
        var trigger = Wired(notice, Profiles(passed));
        // The publisher has to be ready before the trigger, because a notice fired earlier is
        // dropped.
        PlatformServices.Current.Publisher.Initialize(null);
        trigger();
        // Single also proves that one event sends one notice, not several.
        var call = PlatformServices.Current.CallsOf("publisher", notice).Single();
        Assert.Equal(passed, call["level"]);
        Assert.Equal("Regular", call["type"]);
        Assert.Equal("", call["text"]);
        // Read when it is sent, not when the component was made.
        MatchTestKit.User().levelsPassed.Add(MatchTestKit.Get<GlobalLevelSO>("level_02").GetInstance());
        trigger();
        Assert.Equal(passed + 1, PlatformServices.Current.CallsOf("publisher", notice).Last()["level"]);
    }

    [Fact]
    public void ANoticeBeforeThePublisherIsReadyIsDroppedSilentlyAndNotSentLater()
    {
        using var host = MatchTestKit.Host();
        var profiles = Profiles(3);
        // ToList wires the three components now. Left lazy, the query would wire them inside the
        // loop, after the log count has been taken.
        var triggers = new[] { "LevelStarted", "LevelCompleted", "LevelFailed" }.Select(n => Wired(n, profiles)).ToList();
        int logged = Debug.Entries.Count;
        foreach (var trigger in triggers) trigger();
        Assert.DoesNotContain(PlatformServices.Current.CallsOf("publisher"), c => c.Call.StartsWith("Level"));
        Assert.Equal(logged, Debug.Entries.Count);

        // The object is active, so adding the component initializes the publisher at once and no
        // frame is needed before IsReady is checked. The dropped notices must not turn up
        // afterwards.
        new GameObject("Publisher").AddComponent<CalyxInitialization>();
        Assert.True(PlatformServices.Current.Publisher.IsReady);
        Assert.DoesNotContain(PlatformServices.Current.CallsOf("publisher"), c => c.Call.StartsWith("Level"));
    }
}
