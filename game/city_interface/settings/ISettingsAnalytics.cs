namespace Game.CityInterface;

/// <summary>The analytics the settings report to; the progression subsystem's anchor is one.</summary>
public interface ISettingsAnalytics
{
    void SendDiscordOpenedEvent();
}
