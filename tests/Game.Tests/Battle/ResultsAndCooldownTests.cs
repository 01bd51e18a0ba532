/*
 * Plays battles to their end on a simulated host and checks what is left behind: the panels, the
 * wallet, the held resources, the cool-down task and the pending enemy team. A results test builds
 * the cool-down with Limitation, enters a battle with Fight, forces the end with Finish, then
 * claims and waits for the map scene. The cool-down tests drive the same manager without a full
 * battle, by starting it, moving its time on or reloading it from disk. Battle data, preferences
 * and the popup flag are shared state, so the tests set the values they depend on before acting.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Foundation;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>The results panels, the rewards they grant, the cool-down that holds them back, and the pending enemy team.</summary>
public class ResultsAndCooldownTests
{
    /// <summary>
    /// Keeps the manager together with the task model it was given, because the tests later look
    /// the running task up by that same model object.
    /// </summary>
    sealed class Cooldown
    {
        public required BattleLimitationManager Manager;
        public required TaskSO Model;
    }

    /// <summary>The tasks service and the cool-down, as the persistent managers have them.</summary>
    static Cooldown Limitation(TaskSO? model = null)
    {
        // A test that passes no model gets the game's own limitation task, so its real duration
        // applies.
        model ??= Get<TaskSO>(BattleContent.LimitationTask);
        var list = DataAsset.Create<TaskListSO>("tasks_under_test");
        var go = new GameObject("Timers");
        // Run-long, like the persistent managers they stand for.
        EngineObject.DontDestroyOnLoad(go);
        // Both components get the same list object. With a list each, a task added to one could
        // not be found through the other.
        go.AddComponent<TasksManager>().globalTasks = list;
        go.AddComponent<TasksRunner>().globalTasks = list;
        var manager = go.AddComponent<BattleLimitationManager>();
        manager.battleLimitationTask = model;
        // This is the asset the defeat test reads back to see where the held reward went.
        manager.battleResources = Get<ResourceDisplayListSO>(BattleContent.BattleResources);
        return new Cooldown { Manager = manager, Model = model };
    }

    /// <summary>
    /// Reward lines are matched to this by reference, so the lookup has to hand back the same
    /// object that the reward data refers to.
    /// </summary>
    static ResourceConfigurationSO Coins => Get<ResourceConfigurationSO>(BattleContent.Coins);

    static int Wallet() => EconomyContent.PlayerWallet!.GetResourceAmount(Coins);

    /// <summary>
    /// Brings a battle to the point where units are fighting and returns its parts with the results
    /// manager. The caller must already have registered a scene named "WorldMap", since that is
    /// where the battle is told to go afterwards.
    /// </summary>
    static (BattleSceneParts parts, BattleResultsManager results) Fight(EngineHost host)
    {
        // With 900 health and power 1 on both sides, no unit should fall before the test ends the
        // battle itself. The two enemies also matter to the victory reward, which counts them.
        var allies = new List<CharacterInstance> { Creature("kind_magmaw", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" }) };
        var enemies = new List<CharacterInstance> { Creature("kind_thornet", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" }), Creature("kind_bouldrake", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" }) };
        var parts = LoadBattle(host, allies, enemies);
        var map = DataAsset.Create<GameSceneSO>("scene_map_under_test");
        map.sceneName = "WorldMap";
        Data.SetTargetSceneAfterBattle(map);
        // Set to true here so that finding it false after the battle proves the results cleared
        // it.
        Data.isPendingEnemyTeamToDefeat = true;
        UntilFighting(host, parts);
        return (parts, EngineObject.FindFirstObjectByType<BattleResultsManager>()!);
    }

    /// <summary>
    /// Ends the battle through the skip tool instead of fighting it out, then steps once so that
    /// the results can run before the caller looks at the panels.
    /// </summary>
    static void Finish(EngineHost host, bool win)
    {
        var skip = EngineObject.FindFirstObjectByType<SkipBattleAction>()!;
        // The tool raises the end directly, and more than once: the results still run once.
        if (win) { skip.WinBattle(); skip.WinBattle(); }
        else { skip.LooseBattle(); skip.LooseBattle(); }
        host.Step();
    }

    /// <summary>
    /// Follows a win from the results event to the map. The reward is read from the win data,
    /// matched against the panel text, and then against the change in the wallet after the claim.
    /// </summary>
    [Fact]
    public void A_victory_grants_its_reward_once_starts_the_cool_down_and_goes_back_to_the_map()
    {
        using var host = Host();
        host.RegisterScene("WorldMap", _ => new GameObject("Map"));
        // Starts from a stored first battle, so the later check that it is no longer the first one
        // shows a change made by this battle.
        Prefs.SetString(BattleManager.FirstBattleKey, "True");
        var cooldown = Limitation();
        var (parts, results) = Fight(host);
        int raised = 0;
        results.OnExecuteResults.AddListener(_ => raised++);
        // Read before the end is raised; the final check compares against this amount, so coins
        // already owned do not matter.
        int before = Wallet();

        Finish(host, win: true);
        Assert.Equal(1, raised);
        Assert.False(BattleManager.IsFirstBattle);
        Assert.True(results.battleResultsContainer!.HasResults());
        Assert.True(results.battleResultsContainer.HasWon());
        var ui = results.battleResultsUI!;
        Assert.True(ui.winResultsPanel!.ActiveSelf);
        Assert.False(ui.looseResultsPanel!.ActiveSelf);
        // 100 coins, +10 for each of the two enemies of level 1.
        int coins = Data.winRewardData!.GetRewardsToClaim().Single(s => ReferenceEquals(s.specification, Coins)).GetIntNumber();
        Assert.Equal(120, coins);
        Assert.Contains($"+{coins} Coins", ui.winRewardsText!.Content);

        // The move to the map is waited for after the claim, and the wallet is read only once that
        // scene is active.
        ClaimResults(host);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == "WorldMap", 60 * 10));
        Assert.Equal(before + coins, Wallet());
        Assert.False(Data.isPendingEnemyTeamToDefeat);
        Assert.True(cooldown.Manager.isOngoingTaskInstance);
        // The win itself started this task: nothing in the test calls StartNewLimitation.
        Assert.Equal(BattleLimitationManager.DefaultLimitationSeconds, cooldown.Manager.currentTaskInstance!.GetTimeToComplete());
        Assert.NotNull(TasksManager.get!.GetTaskInstanceOfType(cooldown.Model));
        Assert.Empty(Errors());
    }

    /// <summary>
    /// Loses a battle while the cool-down is running. The wallet must stay as it was, the defeat
    /// coins must land in the battle resources, and the pending team must be cleared as it is after
    /// a win.
    /// </summary>
    [Fact]
    public void During_the_cool_down_a_defeat_says_its_reward_is_held_grants_nothing_and_still_clears_the_pending_team()
    {
        using var host = Host();
        host.RegisterScene("WorldMap", _ => new GameObject("Map"));
        var cooldown = Limitation();
        // Has to run before the battle loads, because the corner panel is expected to be showing
        // as soon as the fighting starts.
        cooldown.Manager.StartNewLimitation();
        host.Step();
        var (parts, results) = Fight(host);
        var held = Get<ResourceDisplayListSO>(BattleContent.BattleResources);
        // The resource list may already hold coins, so the last assertion checks the increase and
        // not the total.
        int heldBefore = held.GetResourceAmount(Coins);
        int before = Wallet();
        // The battle tells the player at once, and for as long as the cool-down runs.
        var popups = EngineObject.FindFirstObjectByType<BattleLimitationPopupShowAction>()!;
        Assert.True(popups.constantMessage!.IsShowing);
        Assert.StartsWith("No rewards for ", popups.constantMessage.remainingText!.Content);

        Finish(host, win: false);
        var ui = results.battleResultsUI!;
        Assert.True(ui.looseResultsPanel!.ActiveSelf);
        Assert.StartsWith("Rewards on hold", ui.looseRewardsText!.Content);
        ClaimResults(host);
        Assert.True(host.StepUntil(() => host.Scenes.ActiveScene?.Name == "WorldMap", 60 * 10));
        Assert.Equal(before, Wallet());
        Assert.False(Data.isPendingEnemyTeamToDefeat);
        // The defeat list went to the battle resources all the same.
        int defeatCoins = Data.looseRewardData!.GetRewardsToClaim().Single(s => ReferenceEquals(s.specification, Coins)).GetIntNumber();
        Assert.Equal(heldBefore + defeatCoins, held.GetResourceAmount(Coins));
    }

    /// <summary>
    /// Opens the battle popups four times: with no cool-down, twice within one cool-down, and once
    /// in the next. The large popup shows on the second and fourth opening, while the corner panel
    /// is also there on the third.
    /// </summary>
    [Fact]
    public void The_one_time_popup_shows_once_per_cool_down_and_the_corner_panel_whenever_a_battle_starts_during_one()
    {
        using var host = Host();
        var cooldown = Limitation();
        // Stands for the start of a battle: new panels and a new popup action on each call. The
        // fields are filled in before the two steps, so they are in place when the action first
        // runs.
        BattleLimitationPopupShowAction Open()
        {
            var (popup, constant) = BattleLimitationViews.BattlePanels(new GameObject("Battle"));
            var action = new GameObject("Popups").AddComponent<BattleLimitationPopupShowAction>();
            action.showMessage = popup;
            action.constantMessage = constant;
            action.battleLimitationTaskModel = cooldown.Model;
            host.Step(2);
            return action;
        }
        // The flag is static and outlives the action objects, so a value left by an earlier battle
        // would keep the popup from showing here.
        BattleLimitationPopupShowAction.battleLimitationPopupShown = false;
        var idle = Open();
        Assert.False(idle.showMessage!.IsShowing);
        Assert.False(idle.constantMessage!.IsShowing);

        cooldown.Manager.StartNewLimitation();
        host.Step();
        var first = Open();
        Assert.True(first.showing);
        Assert.True(first.showMessage!.IsShowing);
        // The cool-down lasts 3600 seconds. The few frames stepped since it began have taken a
        // fraction of a second, so the text has already dropped from a full hour to 59m 59s.
        Assert.Equal("59m 59s", first.showMessage.remainingText!.Content);
        first.showMessage.closeButton!.OnClick.Invoke();
        Assert.False(first.showMessage.IsShowing);
        var second = Open();
        Assert.False(second.showMessage!.IsShowing);
        Assert.True(second.constantMessage!.IsShowing);

        // Once the cool-down is over, the next one shows its popup again.
        cooldown.Manager.currentTaskInstance!.currentTaskTime = cooldown.Manager.currentTaskInstance.GetTimeToComplete();
        host.Step(2);
        Assert.False(cooldown.Manager.isOngoingTaskInstance);
        Assert.Null(TasksManager.get!.GetTaskInstanceOfType(cooldown.Model));
        cooldown.Manager.StartNewLimitation();
        host.Step();
        Assert.True(Open().showMessage!.IsShowing);
    }

    /// <summary>
    /// Saves under one host and loads under a second one on the same data folder. Of the 3600
    /// seconds, 1000 pass before closing and 2000 while closed, which leaves about 600; the range
    /// of 598 to 601 allows for a little drift.
    /// </summary>
    [Fact]
    public void A_cool_down_goes_on_across_a_restart_and_a_pending_enemy_team_comes_back()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        DateTime closedAt;
        var enemy = "kind_thornet";
        try
        {
            // The block disposes the first host before the second is created on the same folder.
            using (var first = FoundationTestHost.Create(dataDir))
            {
                Assets.LoadDirectory(Application.ContentPath);
                Prefs.SetString("CurrentVersion", FoundationScenes.GameVersion);
                first.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
                first.Step(2);
                // Detaches the clock from the frames, so stepping adds nothing to the 1000 seconds
                // advanced by hand.
                first.ClockFollowsFrames = false;
                var cooldown = Limitation();
                cooldown.Manager.StartNewLimitation();
                first.Step();
                first.AdvanceClock(TimeSpan.FromSeconds(1000));
                var savers = new GameObject("Savers");
                savers.AddComponent<BattleLimitationPersistencyManager>().battleLimitationManager = cooldown.Manager;
                savers.AddComponent<BattlePersistenceManager>()._battleData = Data;
                // The team is needed as well as the flag: a pending flag without enemies is saved
                // as not pending.
                Data.SetEnemyCharactersOnBattle(new List<CharacterInstance> { Creature(enemy) });
                Data.isPendingEnemyTeamToDefeat = true;
                // The test calls no save method; losing focus is what prompts the savers, so they
                // must be wired up and the data set by now.
                first.Runtime.App.SetFocus(false);
                closedAt = first.Clock.Now;
            }
            using var second = FoundationTestHost.Create(dataDir, clockStart: closedAt + TimeSpan.FromSeconds(2000));
            Assets.LoadDirectory(Application.ContentPath);
            second.ClockFollowsFrames = false;
            second.Scenes.LoadSceneAsync(FoundationScenes.PersistentManagers, LoadSceneMode.Additive);
            second.Step(2);
            // Empties the battle data first, so a pending team found afterwards can only have come
            // from the saved record.
            Data.ClearEnemyTeam();
            Data.isPendingEnemyTeamToDefeat = false;
            var again = Limitation();
            var savers2 = new GameObject("Savers");
            savers2.AddComponent<BattleLimitationPersistencyManager>().battleLimitationManager = again.Manager;
            savers2.AddComponent<BattlePersistenceManager>()._battleData = Data;
            // Loading writes into the manager and the battle data, so both must be assigned to the
            // savers before this loop.
            foreach (var saver in savers2.GetComponents<IPersistent>()) saver.LoadPersistency();
            second.Step();
            Assert.True(again.Manager.isOngoingTaskInstance);
            Assert.InRange(again.Manager.currentTaskInstance!.GetRemainingTime(), 598.0, 601.0);
            Assert.False(EngineObject.FindFirstObjectByType<BattleLimitationSaveBattleResourcesAction>() is { } a && a.ShouldGiveRewards());
            Assert.NotNull(TasksManager.get!.GetTaskInstanceOfType(again.Model));
            Assert.True(Data.PendingEnemyTeamToDefeat);
            Assert.Equal(enemy, Data.GetEnemyCharactersOnBattle()!.instances.Single().model!.id);
        }
        finally { Directory.Delete(dataDir, true); }
    }

    /// <summary>
    /// Asks the saver for its record directly, with the flag set and the team cleared. The record
    /// must come out as not pending with an empty enemy list, so a later load has no battle without
    /// enemies to offer.
    /// </summary>
    [Fact]
    public void A_pending_flag_with_no_enemy_team_is_saved_as_not_pending()
    {
        using var host = Host();
        var saver = new GameObject("Saver").AddComponent<BattlePersistenceManager>();
        saver._battleData = Data;
        Data.ClearEnemyTeam();
        Data.isPendingEnemyTeamToDefeat = true;
        var record = (BattlePersistency)saver.GetPersistentData()!;
        Assert.False(record.isPendingEnemyTeamToDefeat);
        Assert.Empty(record.battleEnemies);
        Data.isPendingEnemyTeamToDefeat = false;
    }
}
