namespace Game.Progression;

/// <summary>Sent by name: the names are part of the event format.</summary>
public enum AnalyticsProgressionMode { BATTLE, MISSION, CITYBUILDING, SANCTUARY }
