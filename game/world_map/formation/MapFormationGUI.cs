using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>The formation room's buttons, its location panel and the squad's travel time.</summary>
public class MapFormationGUI : Component
{
    public Button? helpButton;
    public Button? closeButton;
    public MapFormationInfoPanel? mapFormamtionInfoPanel;
    public Button? sendButton;
    public Text? timeLeft;
    [NonSaved] public GameEvent OnClosePressed = new();
    [NonSaved] public GameEvent OnHelpPressed = new();
    [NonSaved] public GameEvent OnSendPressed = new();

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(() => OnClosePressed.Invoke());
        sendButton?.OnClick.AddListener(() => OnSendPressed.Invoke());
        helpButton?.OnClick.AddListener(() => OnHelpPressed.Invoke());
        SetSendButtonState(false);
    }

    public void SetSendButtonState(bool state)
    {
        if (sendButton != null) sendButton.Interactable = state;
    }

    public void ShowPanel(MapFormationInfo info, float remainingTime)
    {
        mapFormamtionInfoPanel?.Setup(info);
        if (timeLeft != null) timeLeft.Content = FormatTravelTime(remainingTime);
    }

    /// <summary>
    /// "1m 30s", "45s", "1h 0m 5s", "1d 1h 0m 0s": days, hours, minutes and seconds with the empty leading ones
    /// left out; no time (or none that can be told) is an empty text.
    /// </summary>
    public static string FormatTravelTime(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return "";
        var span = TimeSpan.FromSeconds(Math.Min(seconds, TimeSpan.MaxValue.TotalSeconds / 2));
        var text = string.Format(CultureInfo.InvariantCulture, "{0}d {1}h {2}m {3}s", (long)span.TotalDays, span.Hours, span.Minutes, span.Seconds);
        return text.TrimStart(' ', 'd', 'h', 'm', 's', '0');
    }
}
