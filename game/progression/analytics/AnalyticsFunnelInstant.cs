namespace Game.Progression;

/// <summary>Sent by name: the names are part of the event format.</summary>
public enum AnalyticsFunnelInstant
{
    LOADING, INTRO, ROAD, WOUND, EGGS, SANCTUARY, FIGHT, FARM, END, SEND, CITY, STORAGE, PREFIGHT, DAILY, MISSIONS, FANS, LOGO, TEAMS, END_FIGHT,
}
