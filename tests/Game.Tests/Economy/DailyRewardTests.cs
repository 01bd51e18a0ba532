/*
 * Checks the daily reward calendar against a clock the tests move by hand. The calendar works from
 * two stored preferences, the last day claimed and the time of that claim, and GetAvailableReward
 * turns them into today's day number, or 0 when nothing is due. Some tests play through the panel
 * and popup with ClaimToday, while others write the preferences directly to reach a later day.
 */
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.Economy;

public class DailyRewardTests
{
    /// <summary>
    /// Starting at nine in the morning leaves room to move the clock by hours both within the day
    /// and past midnight.
    /// </summary>
    static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Local);

    static RewardsKit Kit(string? dataDir = null) => new(dataDir, Morning);

    static DailyRewardsCalendar Calendar(RewardsKit kit) => kit.Parts.Daily.dailyRewards!;

    /// <summary>Opens the calendar, claims today's day and accepts the reward popup.</summary>
    static void ClaimToday(RewardsKit kit)
    {
        kit.Parts.Daily.ShowDailyRewards();
        kit.Host.Step(30);
        kit.TapButton(kit.Parts.Daily.simplePanel!.dailyRewardInterface!.claimButton!);
        kit.Host.Step(30);
        // Closing the popup is part of the claim: the claim event is raised at this point and not
        // when the day is tapped.
        kit.TapButton(kit.Parts.ClaimPanel.closeButton!);
        kit.Host.Step(30);
    }

    [Fact]
    public void ADayIsClaimedOncePerCalendarDayAndTheStreakGoesOn()
    {
        using var kit = Kit();
        var calendar = Calendar(kit);
        Assert.True(kit.Parts.Daily.IsRewardAvailable());
        Assert.Equal(1, calendar.GetAvailableReward());

        ClaimToday(kit);
        Assert.Equal(100, kit.Amount(EconomyContent.Coins));
        Assert.Equal(0, calendar.GetAvailableReward());
        Assert.False(calendar.ClaimPrize());

        // Ten hours lead to about 19:00 on the same day, so nothing is due. Six more lead to about
        // 01:00, and day two opens although just 16 hours have passed: the calendar date counts,
        // not a 24-hour wait.
        kit.Host.AdvanceClock(TimeSpan.FromHours(10));
        Assert.Equal(0, calendar.GetAvailableReward());
        kit.Host.AdvanceClock(TimeSpan.FromHours(6));
        Assert.Equal(2, calendar.GetAvailableReward());
        ClaimToday(kit);
        Assert.Equal(2, kit.Amount(EconomyContent.Keys));

        kit.Host.AdvanceClock(TimeSpan.FromDays(1));
        ClaimToday(kit);
        Assert.Equal(5, kit.Amount(EconomyContent.Gems));
        Assert.Empty(RewardsKit.Errors());
    }

    [Fact]
    public void AMissedDayStartsAgainAtDayOneAndTheWeekWrapsRound()
    {
        using var kit = Kit();
        var calendar = Calendar(kit);
        ClaimToday(kit);
        // Two days on, one whole day has gone by without a claim, so the streak is broken.
        kit.Host.AdvanceClock(TimeSpan.FromDays(2));
        Assert.Equal(1, calendar.GetAvailableReward());

        // Stores the final day as claimed yesterday. The streak is intact, so day 1 comes from
        // wrapping round and not from a missed day.
        Engine.Storage.Prefs.SetInt(DailyRewardsCalendar.LastDayKey, calendar.GetDaysCount());
        Engine.Storage.Prefs.SetString(DailyRewardsCalendar.LastClaimKey, Clock.Now.AddDays(-1).ToString("o"));
        Assert.Equal(1, calendar.GetAvailableReward());
    }

    [Fact]
    public void ClaimingDayFiveGrantsItsEggThroughThePopupThenRaisesTheClaimEvent()
    {
        using var kit = Kit();
        var calendar = Calendar(kit);
        int raised = 0;
        RewardsKit.Get<EmptyEventSO>(EconomySceneKit.DailyClaimedId).AddEmptyListener(() => raised++);
        // Day 4 claimed yesterday makes day 5 due without four earlier claims.
        Engine.Storage.Prefs.SetInt(DailyRewardsCalendar.LastDayKey, 4);
        Engine.Storage.Prefs.SetString(DailyRewardsCalendar.LastClaimKey, Clock.Now.AddDays(-1).ToString("o"));
        Assert.Equal(5, calendar.GetAvailableReward());

        kit.Parts.Daily.OnClaimPrizeDailyRewards(5);
        kit.Host.Step(30);
        var row = Assert.Single(kit.Parts.ClaimPanel.rewardsContainer!.GameObject.GetComponentsInChildren<RewardRepresnetationGUI>());
        Assert.Equal("1", row.text!.Content);
        // The popup shows the reward, yet the event waits until the player closes it.
        Assert.Equal(0, raised);

        kit.TapButton(kit.Parts.ClaimPanel.closeButton!);
        Assert.Equal(1, raised);
        Assert.Same(RewardsKit.Get<CharacterContainerSO>("pack_bronze"),
            Assert.Single(RewardsKit.Get<CharacterContainerInstanceListSO>(EconomyContent.PlayerEggs).instances).characterContainerSO);
    }

    [Fact]
    public void BeforeTheCalendarIsReadyNothingOpens()
    {
        using var kit = Kit();
        var daily = kit.Parts.Daily;
        // Puts the calendar back into its state before initialisation, where showing it must do
        // nothing.
        daily._dailyRewardsInitialized = false;
        daily.ShowDailyRewards();
        kit.Host.Step(30);
        Assert.False(daily.simplePanel!.isShowing);
        Assert.False(daily.IsRewardAvailable());

        // A failed initialisation logs its message and leaves the calendar not ready.
        daily.DailyRewardsInitialized(true, "no days");
        Assert.Contains("Error on daily rewards: no days", RewardsKit.Errors());
        Assert.False(daily._dailyRewardsInitialized);
    }
}
