/*
 * Draws the state of a DailyRewardsCalendar onto tiles and holds no claim state of its own.
 * Refresh asks the calendar for the available and current day and repaints everything, so it has
 * to run again whenever that answer may have changed. The claim button goes through the calendar's
 * ClaimPrize, while closing only raises onClose for the surrounding popup.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>The calendar's own face: a tile per day, today's lit, a claim button and a close button.</summary>
public class DailyRewardsInterface : Component
{
    public class Tile
    {
        public Image? background;
        public Image? icon;
        public Text? day;
        public Text? amount;
    }

    public DailyRewardsCalendar? calendar;
    public List<Tile> tiles = new();
    public Button? claimButton;
    public Button? closeButton;
    public Text? statusText;
    public GameEvent onClose = new();

    public static readonly Color TodayColor = Color.FromHtml("#F4B648");
    public static readonly Color ClaimedColor = Color.FromHtml("#C9D6C3");
    public static readonly Color ComingColor = Color.FromHtml("#ECE7DF");

    protected override void Start()
    {
        claimButton?.OnClick.AddListener(() =>
        {
            // ClaimPrize stores the claim before it returns, so the Refresh after it already sees
            // today's day as taken.
            calendar?.ClaimPrize();
            Refresh();
        });
        closeButton?.OnClick.AddListener(() => onClose.Invoke());
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (calendar == null) return;
        int available = calendar.GetAvailableReward();
        int current = calendar.GetCurrentDay();
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            int day = i + 1;
            // Null for a tile beyond the calendar's last day, which then shows no icon and an
            // empty amount.
            var entry = calendar.GetReward(day);
            if (tile.day != null) tile.day.Content = "Day " + day.ToString(CultureInfo.CurrentCulture);
            if (tile.icon != null) tile.icon.Sprite = entry?.sprite ?? (entry?.reward as IVisible)?.GetSprite();
            if (tile.amount != null) tile.amount.Content = entry == null ? "" : entry.rewardQty.ToString(CultureInfo.CurrentCulture) + entry.unit;
            // With day 3 waiting, days 1 and 2 are claimed; once it is taken, available is 0,
            // current stays 3 and day 3 counts too.
            bool claimed = available > 0 ? day < current : day <= current;
            if (tile.background != null)
                tile.background.Color = day == current && available > 0 ? TodayColor : claimed ? ClaimedColor : ComingColor;
        }
        if (claimButton != null) claimButton.Interactable = available > 0;
        if (statusText != null) statusText.Content = available > 0 ? "Today's reward is waiting" : "Come back tomorrow";
    }
}
