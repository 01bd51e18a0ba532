using Engine.Assets;
using Engine.Rendering;

namespace Game.Economy;

/// <summary>One day of the calendar: what it grants, how much, and how it is shown.</summary>
public class DailyRewardEntry
{
    public string unit = "";
    public DataAsset? reward;
    [Range(0, 1_000_000_000)] public int rewardQty;
    public Sprite? sprite;
}

/// <summary>The calendar's days, the first entry for day 1.</summary>
public class DailyRewardCalendarSO : DataAsset
{
    public List<DailyRewardEntry> rewards = new();
}
