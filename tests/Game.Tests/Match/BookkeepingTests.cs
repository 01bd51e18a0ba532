/*
 * Covers what surrounds a match: storing the result in the player's level record, unlocking plays
 * by level, the callback at a scene's end, the reward for a level pack and the closing screen.
 * Most tests build one component on a bare GameObject, fill its fields by hand and call it
 * directly, while two load the match scene to check the real wiring. Assets come from
 * MatchTestKit, so a host is created before they are fetched.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Economy;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Match;

public class BookkeepingTests
{
    /// <summary>
    /// Makes a letter asset whose id and letter are the same text; callers turn it into an
    /// instance, as records hold instances.
    /// </summary>
    static LetterPunctuationModelSO Letter(string id, int percentage)
    {
        var model = DataAsset.Create<LetterPunctuationModelSO>(id);
        model.letter = id;
        model.percentage = percentage;
        return model;
    }

    /// <summary>
    /// The stored letter is A at 80 percent. A new 50 loses and 80 only ties, so A stays; a new 90
    /// wins and S replaces it.
    /// </summary>
    [Theory]
    [InlineData(50, 80, "A")]
    [InlineData(80, 80, "A")]
    [InlineData(90, 80, "S")]
    public void AWinKeepsTheBetterLetterAndMergesStars(int newPercentage, int storedPercentage, string expected)
    {
        using var host = MatchTestKit.Host();
        var user = MatchTestKit.User();
        var record = MatchTestKit.Force(MatchTestKit.Level("letters", "run"));
        var stored = Letter("A", storedPercentage).GetInstance();
        record.levelLetter = stored;
        var run = MatchTestKit.Get<StarTypeSO>("star_run");
        // The record already has the run star, while the round below reports it as not picked. It
        // must stay picked, and the kick star is new, which gives the two stars expected at the
        // end.
        record.starsCollected.Add(new StarData { _starType = run, _isPicked = true });
        // The new letter is S or B and so differs from the stored A in each case, which lets the
        // letter alone show which of the two was kept.
        var best = Letter(newPercentage > storedPercentage ? "S" : "B", newPercentage).GetInstance();

        var levels = new GameObject("Levels").AddComponent<GlobalLevelManager>();
        levels._phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var rounds = new GameObject("Rounds").AddComponent<RoundsManager>();
        rounds._starDatas.Add(new StarData { _starType = run, _isPicked = false });
        rounds._starDatas.Add(new StarData { _starType = MatchTestKit.Get<StarTypeSO>("star_kick"), _isPicked = true });
        var onEnd = new GameObject("OnEnd").AddComponent<SetPlayerGlobalLevelOnEnd>();
        onEnd._globalLevelManager = levels;
        onEnd._starsSource = rounds;
        onEnd._playerProfilesList = MatchTestKit.Get<PlayerProfilesListSO>("player_profiles");
        onEnd._bestLetter = () => best;
        onEnd.SetPlayerLevel();

        Assert.Equal(expected, record.levelLetter.GetLetter());
        // On a tie the stored instance itself must survive; an equal one put in its place would
        // fail.
        if (newPercentage == storedPercentage) Assert.Same(stored, record.levelLetter);
        Assert.All(record.starsCollected, s => Assert.True(s._isPicked));
        Assert.Equal(2, record.starsCollected.Count);
        Assert.True(record.isWinned);
        // Single also fails if saving the result added a second record for the same level.
        Assert.Same(record, user.levelsPassed.Single());
    }

    [Fact]
    public void FloodIsUnlockedAtEveryStartAndBlastFromLevelTwo()
    {
        using var host = MatchTestKit.Host();
        var flood = MatchTestKit.Get<SuperpassPlaySO>("play_slant_flood");
        var blast = MatchTestKit.Get<SuperpassPlaySO>("play_deep_cross");
        var plays = DataAsset.Create<PlaySelectionInstancesListSO>("plays");
        plays.playsInstanceList.Add(flood.GetInstance());
        plays.playsInstanceList.Add(blast.GetInstance());
        var levelUp = new GameObject("LevelUp").AddComponent<LevelUpManager>();
        var action = new GameObject("Level2").AddComponent<OnLevel2ReachedAction>();
        action.levelUpManager = levelUp;
        action.PlaySelectionInstancesList = plays;
        action.flood = flood;
        action.blast = blast;
        // The action's fields are set before this step, because the step is what starts it. Flood
        // is unlocked here without any level-up having been announced.
        host.Step();
        Assert.Equal(new[] { true, false }, plays.playsInstanceList.Select(p => p.isUnlocked));
        levelUp.LeveledUp(1);
        Assert.False(plays.playsInstanceList[1].isUnlocked);
        // A gain that passes level 2 on its way to 3 announces 3: the level-2 play comes with it.
        levelUp.LeveledUp(3);
        Assert.True(plays.playsInstanceList[1].isUnlocked);
    }

    /// <summary>
    /// Repeats the unlock rule with the match scene's own objects. The owned list is replaced
    /// before the scene loads, so the scene's action finds these two instances and its changes can
    /// be read from them.
    /// </summary>
    [Fact]
    public void TheMatchUnlocksFloodAsItStartsAndBlastWhenTheLevelUpItAnnouncesReachesTwo()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        var owned = MatchTestKit.Get<PlaySelectionInstancesListSO>("plays_owned");
        var flood = MatchTestKit.Get<SuperpassPlaySO>("play_slant_flood").GetInstance();
        var blast = MatchTestKit.Get<SuperpassPlaySO>("play_deep_cross").GetInstance();
        owned.playsInstanceList = new List<SuperpassPlayInstance> { flood, blast };
        MatchTestKit.Force(MatchTestKit.Get<GlobalLevelSO>("level_01"));
        host.LoadScene(MatchScene.Name);
        host.Step();
        Assert.True(flood.isUnlocked);
        Assert.False(blast.isUnlocked);
        var levelUp = LevelUpManager.get!;
        // The action must listen to the same manager that the static accessor returns, or
        // level-ups announced through the accessor would not reach it.
        Assert.Same(MatchTestKit.Find<OnLevel2ReachedAction>().levelUpManager, levelUp);
        levelUp.LeveledUp(1);
        Assert.False(blast.isUnlocked);
        levelUp.LeveledUp(3);
        Assert.True(blast.isUnlocked);
    }

    [Fact]
    public void TheSceneConfigurationCallsItsCallbackEachTimeAndNothingWithoutOne()
    {
        var configuration = DataAsset.Create<TarvikSceneConfigurationSO>("configuration");
        // Raised before any callback is set: this must do nothing rather than throw. The later
        // count of 2 also shows that raising the callback does not clear it.
        configuration.RaiseEndSceneCallback();
        int calls = 0;
        configuration.SetCurrentCallback(() => calls++);
        configuration.RaiseEndSceneCallback();
        configuration.RaiseEndSceneCallback();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void TheLevelPackRewardTakesTheLastPackOutOfRangeAndAddsTenCoins()
    {
        using var host = MatchTestKit.Host();
        var coins = MatchTestKit.Get<ResourceConfigurationSO>("resource_coins");
        var gems = MatchTestKit.Get<ResourceConfigurationSO>("resource_gems");
        var packs = DataAsset.Create<LevelPacksListSO>("packs");
        packs.levelPools.Add(new LevelPack { levelsRange = new[] { 0, 4 }, winRewards = new RewardData() });
        packs.levelPools.Add(new LevelPack { levelsRange = new[] { 5, 9 }, winRewards = new RewardData { rewardsToClaim = { new Specification { specification = gems, specificationNumber = 2 } } } });
        var wallet = MatchTestKit.Get<ResourceDisplayListSO>("player_wallet");
        var level = MatchTestKit.Get<ResourceConfigurationSO>("resource_level");
        // Level 12 lies beyond both ranges, 0 to 4 and 5 to 9, so no pack matches and the last
        // one, with its 2 gems, is used.
        wallet.AddResource(level, 12);
        var manager = new GameObject("Results").AddComponent<GameResultsManager>();
        manager.rewardsContainer = DataAsset.Create<BattleRewardsContainerSO>("holder");
        manager.coinsResource = coins;
        manager._levelRewards = packs;
        manager._resourcesDisplay = wallet;
        manager._levelResource = level;
        manager.SetupRewards(true);
        // The order counts as well: the pack's own reward comes first and the 10 coins are
        // appended after it.
        Assert.Equal(new (DataAsset?, float)[] { (gems, 2f), (coins, 10f) },
            manager.rewardsContainer.GetRewardData().rewardsToClaim.Select(s => (s.specification, s.specificationNumber)));
    }

    [Fact]
    public void TheClosingScreenOffersOnlyHomeAndFillsWhatItHasRoomFor()
    {
        using var host = MatchTestKit.Host();
        MatchTestKit.User();
        host.LoadScene(MatchScene.Name);
        var gui = MatchTestKit.Find<ChooseNextSceneGUI>();
        var coins = MatchTestKit.Get<ResourceConfigurationSO>("resource_coins");
        // Only the home button is asked for and no letter is given. The amounts run from 1 to 4,
        // so each line's text tells which entry filled it, and the star at index 1 is the one not
        // picked.
        var pack = new ChooseNextSceneGUIPack
        {
            _showGoHomeButton = true,
            _levelText = "LEVEL 3",
            _specifications = Enumerable.Range(1, 4).Select(i => new Specification { specification = coins, specificationNumber = i }).ToList(),
            _starsData = Enumerable.Range(0, 4).Select(i => new StarData { _isPicked = i != 1 }).ToList(),
        };
        // Takes a star slot away before showing, so Show has to go by the slots it finds and not
        // by the number of stars in the pack.
        gui.starFillings.RemoveAt(2);
        gui.Show(pack);
        host.StepSeconds(2f);
        Assert.Equal((false, false, true), (gui._next!.ActiveSelf, gui._retry!.ActiveSelf, gui._goHome!.ActiveSelf));
        Assert.Equal("LEVEL 3", gui._levelText!.Content);
        // With no letter in the pack the text falls back to the NoLetter constant.
        Assert.Equal(LetterPunctuationInstance.NoLetter, gui._letterText!.Content);
        Assert.All(gui.specificationGuis, line => Assert.True(line.GameObject.ActiveSelf));
        // Index 2 holds the third entry, whose amount is 3.
        Assert.Equal("+3 Coins", gui.specificationGuis[2].text!.Content);
        // The star that was not picked must be visible too; being unpicked does not hide its slot.
        Assert.All(gui.starFillings, star => Assert.True(star.GameObject.ActiveSelf));

        int next = 0;
        gui.OnNextLevel.AddListener(() => next++);
        // Invoking OnClick directly works although both buttons are hidden. Next and retry raise
        // the same event, hence the count of 2.
        gui._nextButton!.OnClick.Invoke();
        gui._retryButton!.OnClick.Invoke();
        Assert.Equal(2, next);
    }
}
