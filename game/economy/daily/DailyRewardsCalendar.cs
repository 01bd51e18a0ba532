using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Storage;

namespace Game.Economy;

/// <summary>
/// The local daily-reward calendar: one reward per consecutive calendar day of the wall clock. Missing a day starts
/// again at day 1; after the last day the calendar starts over. Its claim history is kept in the preference store.
/// </summary>
public class DailyRewardsCalendar : Component
{
    public const string LastClaimKey = "DailyRewardLastClaim";
    public const string LastDayKey = "DailyRewardLastDay";

    public int instanceNumber;
    public DailyRewardCalendarSO? calendar;
    [NonSaved] public Action<bool, string>? onInitialize;
    [NonSaved] public Action<int>? onClaimPrize;
    [NonSaved] public bool isInitialized;

    static readonly List<DailyRewardsCalendar> Live = new();

    /// <summary>The live calendar with that number, or none.</summary>
    public static DailyRewardsCalendar? GetInstance(int number)
    {
        Live.RemoveAll(c => !IsAlive(c));
        return Live.FirstOrDefault(c => c.instanceNumber == number);
    }

    protected override void Awake() => Live.Add(this);

    protected override void OnDestroy() => Live.Remove(this);

    protected override void Start() => StartCoroutine(Initialize());

    IEnumerator Initialize()
    {
        yield return null;
        if (calendar == null || calendar.rewards.Count == 0)
        {
            onInitialize?.Invoke(true, "the calendar has no days");
            yield break;
        }
        isInitialized = true;
        onInitialize?.Invoke(false, "");
    }

    public int GetDaysCount() => calendar?.rewards.Count ?? 0;

    public DateTime? GetLastClaim()
    {
        var text = Prefs.GetString(LastClaimKey, "");
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;
    }

    public int GetLastDay() => Prefs.GetInt(LastDayKey, 0);

    /// <summary>The day that can be claimed today, counted from 1; 0 when today's was claimed.</summary>
    public int GetAvailableReward()
    {
        int days = GetDaysCount();
        if (days == 0) return 0;
        var last = GetLastClaim();
        if (last == null) return 1;
        var today = Clock.Now.Date;
        var lastDate = last.Value.Date;
        // A clock set back does not hand out another reward.
        if (today <= lastDate) return 0;
        if (today == lastDate.AddDays(1)) return GetLastDay() % days + 1;
        return 1;
    }

    /// <summary>The day of the streak shown as current: today's day, or the one claimed today.</summary>
    public int GetCurrentDay()
    {
        int available = GetAvailableReward();
        return available > 0 ? available : Math.Max(1, GetLastDay());
    }

    public DailyRewardEntry? GetReward(int day) =>
        calendar != null && day >= 1 && day <= calendar.rewards.Count ? calendar.rewards[day - 1] : null;

    /// <summary>Claims today's day, stores it and tells the listener; false when nothing can be claimed.</summary>
    public bool ClaimPrize()
    {
        int day = GetAvailableReward();
        if (!isInitialized || day <= 0) return false;
        Prefs.SetString(LastClaimKey, Clock.Now.ToString("o", CultureInfo.InvariantCulture));
        Prefs.SetInt(LastDayKey, day);
        onClaimPrize?.Invoke(day);
        return true;
    }
}
