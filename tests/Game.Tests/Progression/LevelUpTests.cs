/*
 * Checks how experience turns into levels and how a level-up is shown and paid out. Build wires a
 * LevelUpProgressionController and a LevelUpManager to one wallet and one threshold table. A test
 * adds experience to the wallet, the controller turns it into levels, the manager passes the level
 * on to its listeners and its panel, and the panel's continue button grants unlockables and
 * rewards. Tests that add experience step the host first, so the components are running when the
 * wallet changes.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Economy;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Progression;

public class LevelUpTests
{
    /// <summary>
    /// Stands in for a real unlock and only counts its runs, which shows how often the continue
    /// button executes it.
    /// </summary>
    sealed class CountingExecutor : InmediateLevelUnlockable
    {
        public int runs;

        public override void ExecuteLevelUpUnlockable() => runs++;
    }

    sealed class Rig
    {
        public required ResourceDisplayListSO Wallet;
        public required ResourceConfigurationSO Experience, Level, Coins;
        public required LevelUpProgressionSO Table;
        public required LevelUpProgressionController Controller;
        public required LevelUpManager Manager;
        public required PlayerProfilesListSO Profiles;

        public int Amount(ResourceConfigurationSO kind) => Wallet.GetResourceAmount(kind);
    }

    /// <summary>A wallet at level 1, a table with the given thresholds from level 1 up, and the level-up's pieces with its panel.</summary>
    static Rig Build(bool debug, params int[] thresholds)
    {
        var wallet = DataAsset.Create<ResourceDisplayListSO>("wallet");
        var experience = DataAsset.Create<ResourceConfigurationSO>("xp");
        var level = DataAsset.Create<ResourceConfigurationSO>("level");
        // Coins get no wallet entry here, unlike experience and level, so any amount read later
        // was paid as a reward.
        var coins = DataAsset.Create<ResourceConfigurationSO>("coins");
        wallet.AddMissingResource(experience, 0);
        wallet.AddMissingResource(level, 1);
        var table = DataAsset.Create<LevelUpProgressionSO>("table");
        // A new table has this flag on, and while it is on nobody levels up, so it is set for each
        // rig.
        table.debugLevelProgresion = debug;
        // Row i belongs to level i + 1: thresholds 100 and 500 mean that leaving level 1 costs 100
        // and leaving level 2 costs 500.
        for (int i = 0; i < thresholds.Length; i++)
            table.levelUpProgression.Add(new LevelUpProgressionUnit { requiredLevel = i + 1, experienceForNextLevel = thresholds[i] });
        var profiles = DataAsset.Create<PlayerProfilesListSO>("profiles");
        profiles.Add(new PlayerProfileInstance());
        var go = new GameObject("LevelUp");
        // Kept inactive until the controller, manager and panel know each other, since both
        // components need these references once they run.
        go.SetActive(false);
        var controller = go.AddComponent<LevelUpProgressionController>();
        (controller.resourceDisplay, controller.experienceResource, controller.levelResource, controller.levelUpProgression) = (wallet, experience, level, table);
        var manager = go.AddComponent<LevelUpManager>();
        manager.levelUpProgressionController = controller;
        manager.playerProfiles = profiles;
        manager.levelUpGUI = LevelUpView.Build(go);
        go.SetActive(true);
        return new Rig { Wallet = wallet, Experience = experience, Level = level, Coins = coins, Table = table, Controller = controller, Manager = manager, Profiles = profiles };
    }

    [Fact]
    public void WhileTheDebugFlagIsOnNoExperienceLevelsUpAndEveryLookupUsesTheFirstRow()
    {
        using var host = new EngineHost();
        var rig = Build(debug: true, 100, 500);
        host.Step();
        // Far more than the 600 both rows ask for together, so only the flag can keep the level at
        // 1.
        rig.Wallet.AddResource(rig.Experience, 10_000);
        Assert.Equal(1, rig.Amount(rig.Level));
        // The table has no row for level 7, yet the first row's 100 comes back.
        Assert.Equal(100, rig.Table.GetExperienceForNextLevel(7));
        Assert.True(DataAsset.Create<LevelUpProgressionSO>("fresh").debugLevelProgresion);
    }

    /// <summary>
    /// The thresholds are 100, 100 and 1000. A gain of 250 pays 100 for level 2 and 100 for level
    /// 3, and the remaining 50 is short of 1000. A gain of exactly 100 is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99)]
    [InlineData(100, 2, 0)]
    [InlineData(250, 3, 50)]
    public void ExperienceBecomesLevelsWithTheExcessCarriedOver(int gained, int level, int left)
    {
        using var host = new EngineHost();
        var rig = Build(debug: false, 100, 100, 1000);
        host.Step();
        var heard = new List<int>();
        rig.Manager.OnLeveledUp.AddListener(heard.Add);
        int events = 0;
        rig.Controller.OnLevelUpEvent.AddListener(() => events++);
        rig.Wallet.AddResource(rig.Experience, gained);
        Assert.Equal((level, left), (rig.Amount(rig.Level), rig.Amount(rig.Experience)));
        // Each level-up is heard once, and every listener reads the level the whole gain reached.
        Assert.Equal(level - 1, events);
        // For a gain of 250 the list is 3, 3 and never 2, 3. For 99 it is empty.
        Assert.Equal(Enumerable.Repeat(level, level - 1), heard);
    }

    [Fact]
    public void TheRoutineShowsTheFinalLevelAndContinueGrantsEveryRowTheGainCrossedOnce()
    {
        using var host = new EngineHost();
        var rig = Build(debug: false, 100, 100, 1000);
        var blast = DataAsset.Create<LevelUpUnlockableSO>("blast");
        blast.levelUnlockableName = "Blast play";
        var energy = DataAsset.Create<LevelUpUnlockableSO>("energy");
        energy.levelUnlockableName = "+1 energy";
        // Index 1 is the row of level 2. Its unlockables and rewards are granted on reaching that
        // level, while its threshold is the price of leaving it.
        rig.Table.levelUpProgression[1].levelUpUnlockable.Add(blast);
        rig.Table.levelUpProgression[1].rewards.Add(new Specification(rig.Coins, 100));
        rig.Table.levelUpProgression[2].levelUpUnlockable.Add(energy);
        rig.Table.levelUpProgression[2].rewards.Add(new Specification(rig.Coins, 300));
        var executor = rig.Manager.AddComponent<CountingExecutor>();
        // Tied to the unlockable of the level 3 row only, so one continue press should run it once
        // although two rows are granted.
        executor.levelUpUnlockable = energy;
        rig.Manager.inmediateLevelUnlockables.Add(executor);
        var rewardsObject = new GameObject("Rewards");
        // Rewards are paid into the same wallet the rig reads, so Amount sees them.
        rewardsObject.AddComponent<ResourcesManager>().resourcesList = rig.Wallet;
        rewardsObject.AddComponent<RewardsManager>().resourcesManager = rewardsObject.GetComponent<ResourcesManager>();
        host.Step();

        rig.Wallet.AddResource(rig.Experience, 250);
        var gui = rig.Manager.levelUpGUI!;
        // Waits until both panels exist and the closing elements have finished showing, so the
        // button is pressed on a complete panel.
        Assert.True(host.StepUntil(() => gui.unlockablePanels.Count == 2 && gui.postShowElements.All(e => e.IsFinishedShowing()), 600));
        Assert.Equal("3", gui.levelText!.Content);
        Assert.Equal(new[] { "Blast play", "+1 energy" }, gui.unlockablePanels.Select(p => p.unlockableText!.Content));

        gui.OnContinueButtonClicked.Invoke();
        host.Step(60);
        // Both rows: the one passed on the way (level 2) and the one reached (level 3).
        var tags = rig.Profiles.GetUnique()!.levelUpUnlockables.GetLabelData();
        Assert.True(tags.HasLabel(blast) && tags.HasLabel(energy));
        Assert.Equal(1, executor.runs);
        // 100 from the level 2 row and 300 from the level 3 row.
        Assert.Equal(400, rig.Amount(rig.Coins));

        // Shown again by hand for the same level: no second tag, the executor runs again.
        rig.Manager.ShowLevelUp();
        gui.OnContinueButtonClicked.Invoke();
        host.Step(5);
        Assert.Equal(2, executor.runs);
        Assert.Equal(2, tags.labels.Count);
        // Only the level 3 row is paid again: 400 + 300. The level 2 row was merely crossed by the
        // earlier gain and is not repeated.
        Assert.Equal(700, rig.Amount(rig.Coins));
    }

    [Fact]
    public void ARowWithoutAThresholdNeverLevelsUp()
    {
        using var host = new EngineHost();
        // Any amount reaches a threshold of 0, so a plain comparison would go on levelling up. The
        // row has to count as having no next level.
        var rig = Build(debug: false, 0);
        host.Step();
        rig.Wallet.AddResource(rig.Experience, 5);
        Assert.Equal(1, rig.Amount(rig.Level));
    }

    [Fact]
    public void ANewPlayersWalletStartsAtLevelOneWithoutALevelUp()
    {
        using var host = new EngineHost();
        var rig = Build(debug: false, 100);
        // Written straight to the entry and before the first frame, so the start-up code meets a
        // wallet at level 0 instead of the 1 that Build gave.
        rig.Wallet.GetResourceDisplay(rig.Level)!.currentResource = 0;
        int events = 0;
        rig.Controller.OnLevelUpEvent.AddListener(() => events++);
        host.Step(2);
        Assert.Equal(1, rig.Amount(rig.Level));
        // Going from 0 to 1 is set-up, so listeners must not take it for a level-up.
        Assert.Equal(0, events);
    }

    [Fact]
    public void AGainPastLevelTwoStillUnlocksTheLevelTwoPlay()
    {
        using var host = new EngineHost();
        var rig = Build(debug: false, 100, 100, 1000);
        var plays = DataAsset.Create<PlaySelectionInstancesListSO>("plays");
        var blast = DataAsset.Create<SuperpassPlaySO>("blast");
        plays.playsInstanceList.Add(new SuperpassPlayInstance { playModel = blast });
        var action = new GameObject("Level2").AddComponent<OnLevel2ReachedAction>();
        action.levelUpManager = rig.Manager;
        action.PlaySelectionInstancesList = plays;
        action.blast = blast;
        host.Step();
        // The gain goes straight to level 3 and listeners hear only 3, so an unlock that waited
        // for exactly 2 would be missed.
        rig.Wallet.AddResource(rig.Experience, 250);
        Assert.True(plays.playsInstanceList[0].isUnlocked);
    }
}
