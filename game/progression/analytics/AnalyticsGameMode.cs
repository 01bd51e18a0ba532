namespace Game.Progression;

/// <summary>Sent by name: the names are part of the event format.</summary>
public enum AnalyticsGameMode { CITY_BUILDING_TIME, BATTLE_TIME, MAP_EXPLORATION_TIME, SANCTUARY_TIME }
