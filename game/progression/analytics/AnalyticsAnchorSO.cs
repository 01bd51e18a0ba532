using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Progression;

public enum AnalyticsFunnelType { CITY, EXPLORA }

public enum AnalyticsFunnelInstant { LOADING, LOGO, INTRO, TEAMS }

/// <summary>Where game code sends its analytics events; the progression subsystem wires the sending.</summary>
public class AnalyticsAnchorSO : DataAsset, IStartUpAnalytics, ISettingsAnalytics
{
    [NonSaved] public List<string> funnelLog = new();

    public void SendFunnelEvent(AnalyticsFunnelType type, int number, AnalyticsFunnelInstant instant, string modifier)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "FUNNEL:{0}:{1}_{2}", type, number.ToString("000", CultureInfo.InvariantCulture) + modifier, instant);
        funnelLog.Add(text);
        Debug.Log("[analytics] " + text);
    }

    public void SendLoadingFunnelEvent() => SendFunnelEvent(AnalyticsFunnelType.CITY, 1, AnalyticsFunnelInstant.LOADING, "");

    public void SendDiscordOpenedEvent()
    {
        funnelLog.Add("DISCORD_OPENED");
        Debug.Log("[analytics] DISCORD_OPENED");
        Engine.Services.PlatformServices.Current.Analytics.DesignEvent("DISCORD_OPENED");
    }

    public void AllDataDeleted()
    {
        funnelLog.Add("INTERRUPTED_FUNNEL");
        Debug.Log("[analytics] INTERRUPTED_FUNNEL");
    }
}
