/*
 * Checks what a finished match leaves behind: the reward chosen, the texts and events of the
 * results screen, the marks on the user's profile and the data that is saved. The reward test
 * fills the phase data by hand and asks ShowRewardsPhase directly, without loading a scene. The
 * others play a match to its results through MatchTestKit. The saving test goes further and opens
 * a second host on the same data folder, to read back what the first one wrote.
 */
using Engine.Assets;
using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Match;

public class MatchResultsTests
{
    /// <summary>The persistent managers a save needs: the record's manager and the save trigger.</summary>
    static void SaveServices()
    {
        var root = new GameObject("Persistent");
        root.AddComponent<PersistencyManager>();
        root.AddComponent<SaveAllOnSpecificCase>();
        // The match scene is loaded after this call, and the managers have to survive that load to
        // save at the results.
        EngineObject.DontDestroyOnLoad(root);
    }

    /// <summary>
    /// An earlier win matters only when the user wins again: both losing rows expect the same loss
    /// reward.
    /// </summary>
    [Theory]
    [InlineData(true, false, "win")]
    [InlineData(true, true, "rewin")]
    [InlineData(false, false, "loose")]
    [InlineData(false, true, "loose")]
    public void TheRewardIsTheFirstWinTheReWinOrTheLoss(bool userWins, bool levelWonBefore, string expected)
    {
        using var host = MatchTestKit.Host();
        var level = MatchTestKit.Get<GlobalLevelSO>("level_01");
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var user = MatchTestKit.User();
        var record = MatchTestKit.Force(level);
        record.isWinned = levelWonBefore;
        phaseData.SetUserPlayerProfile(user);
        phaseData.SetEnemyPlayerProfile(level.GetLevelEnemyProfile()!.GetInstance());
        // Takes down whether the level had been won before. It has to run before the record is
        // marked as won below, or a first win would look like a repeated one.
        phaseData.SetLevelPassed();
        // Winning now does not change what the level was before the match.
        record.SetIsWinned();
        phaseData.SetWinnerPlayer(userWins ? user : phaseData.GetEnemyPlayer());
        var chosen = ShowRewardsPhase.ChooseReward(level, phaseData);
        // Compared by reference, so the phase must return the level's own reward asset.
        Assert.Same(expected switch { "win" => level.WinRewardData, "rewin" => level.ReWinRewardData, _ => level.LooseRewardData }, chosen);
    }

    [Fact]
    public void AWonMatchSavesAtTheResultsAndBringsThePlayerHomeWithTheRewardAndTheLevelRecord()
    {
        // A folder of its own for each run keeps saves of other runs out; the finally block
        // deletes it even when an assertion fails.
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-match-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Created outside both hosts and registered in each, so that the letter restored by
            // the second host can be compared with the very same object.
            var letterModel = DataAsset.Create<LetterPunctuationModelSO>("letter_test_a");
            using (var host = MatchTestKit.Host(dataDir))
            {
                Assets.Register(letterModel);
                letterModel.letter = "A";
                letterModel.percentage = 80;
                SaveServices();
                var user = MatchTestKit.User();
                // Uses the game's own entry action rather than MatchTestKit.Force, so the record
                // under test is the one PrepareNextLevel makes and stores in the profile.
                var entry = new GameObject("Entry").AddComponent<PlayNextLevelAction>();
                entry._phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
                entry._playerProfiles = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
                entry._levels = MatchTestKit.Get<GlobalLevelSOList>("global_levels");
                var record = entry.PrepareNextLevel()!;
                // The forced record is the profile's own: what the match writes into it is what the next save stores.
                Assert.Same(user.levelsPassed[^1], entry._phaseData!.GetCurrentGlobalLevelInstance());
                Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_01"), record.globalLevelSO);

                host.LoadScene(MatchScene.Name);
                // Replaces the source of the best letter with a fixed one, so the letter written
                // into the record is known beforehand.
                MatchTestKit.Find<SetPlayerGlobalLevelOnEnd>()._bestLetter = () => letterModel.GetInstance();
                var saves = 0;
                PersistencyManager.get!.OnDataSaved.AddListener(() => saves++);
                var results = MatchTestKit.Find<ResultsManager>();
                // Copies the save count at the moment the win is announced. It starts at -1, so
                // the 0 expected below proves both that the event came and that no save had
                // happened by then.
                int savesWhenShown = -1;
                results.OnShowWinResults.AddListener(() => savesWhenShown = saves);
                var coins = MatchTestKit.Get<ResourceConfigurationSO>("resource_coins");
                var wallet = MatchTestKit.Get<ResourceDisplayListSO>("player_wallet");

                // Stops at the first save, so the checks that follow see the record and profile as
                // they stand at the results, before the rewards and the way home.
                Assert.True(MatchTestKit.Play(host, () => saves > 0, kickScores: () => true));
                Assert.Equal(0, savesWhenShown);
                Assert.True(record.isWinned);
                Assert.True(user.isLastGameAWin);
                Assert.False(user.lastGameFeedbackShown);
                Assert.Same(letterModel, record.levelLetter.model);

                Assert.True(MatchTestKit.Play(host, () => MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data").IsShouldGoHome()));
                Assert.Equal(200, wallet.GetResourceAmount(coins));
                // An explicit last save, made while the first host is still alive; the second host
                // has only the folder's contents to restore from.
                PersistencyManager.get.SaveAll();
            }

            // Disposed at the end of the try block, before the finally block deletes the folder it
            // uses.
            using var second = MatchTestKit.Host(dataDir);
            Assets.Register(letterModel);
            SaveServices();
            var profiles = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
            var saver = new GameObject("Saver").AddComponent<PlayerProfilePersistencyManager>();
            saver.playerProfileInstancesList = profiles;
            saver.LoadPersistency();
            // Single also checks the count: a record lost or stored twice would throw here.
            var restored = profiles.GetUnique()!.levelsPassed.Single();
            Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_01"), restored.globalLevelSO);
            Assert.True(restored.isWinned);
            Assert.Same(letterModel, restored.levelLetter.model);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    [Fact]
    public void APressHeldFromBeforeTheResultsDoesNotEndThemANewPressDoes()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        MatchTestKit.Force(MatchTestKit.Level("one_opponent", "opponent"));
        host.LoadScene(MatchScene.Name);
        var phases = MatchTestKit.Find<PhaseManager>();
        var results = MatchTestKit.Find<ResultsGUI>();
        Assert.True(MatchTestKit.Play(host, () => phases.CurrentPhase is ResultsPhase));
        // The phase has begun but its screen is not up yet, so the press below starts before there
        // is anything to dismiss.
        Assert.False(results.isShowing);

        // Holds for 120 frames, long enough for the screen to appear under the finger. Neither the
        // hold nor the 10 frames after it may end the phase; only the new tap does.
        host.Hold(new System.Numerics.Vector2(540, 900), 120);
        Assert.True(results.isShowing);
        host.Step(10);
        Assert.IsType<ResultsPhase>(phases.CurrentPhase);
        host.Tap(540, 900);
        Assert.IsNotType<ResultsPhase>(phases.CurrentPhase);
        Assert.False(results.isShowing);
    }

    [Fact]
    public void ADrawWithAMissedTieBreakIsADefeatAnnouncedBeforeTheResultsAndMarkedOnTheProfile()
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        var level = MatchTestKit.Level("draw_lost", "kick");
        // One ball, missed, makes the steps end 0 to 0 and sends the match to the tie-break, which
        // is missed as well.
        level._kickBallConfiguration._givenBalls = 1;
        MatchTestKit.Force(level);
        host.LoadScene(MatchScene.Name);
        var results = MatchTestKit.Find<ResultsManager>();
        var order = new List<string>();
        results.OnShowLooseResults.AddListener(() => order.Add("loose"));
        results.OnShowWinResults.AddListener(() => order.Add("win"));
        results.OnShowResults.AddListener(() => order.Add("results"));

        // Stops once two events have come. The list keeps their order, so the defeat must be
        // announced before the general results event.
        Assert.True(MatchTestKit.Play(host, () => order.Count == 2, kickScores: () => false));
        Assert.Equal(new[] { "loose", "results" }, order);
        Assert.Equal("DEFEAT", MatchTestKit.Get<ResultsSO>("match_results")._resultsDescription);
        Assert.False(user.isLastGameAWin);
        Assert.False(user.lastGameFeedbackShown);
        Assert.Equal((0, 1), (MatchTestKit.Get<ScoreBoardSO>("match_score_board")._userSide._score, MatchTestKit.Get<ScoreBoardSO>("match_score_board")._opponentSide._score));
    }
}
