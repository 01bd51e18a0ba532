namespace Game.Progression;

/// <summary>Sent by name: the names are part of the event format.</summary>
public enum AnalyticsProgressionClasss
{
    CONTRACT_GOLD, CONTRACT_FOOD, HOUSE, FARM, COMMERCE, HOTEL, HABITAT, SHOP_EGGS, DECORATION, TEMPLE, START, WIN, FAIL, COMPLETE, LEVEL_UP,
    CHARACTERS_SELECTED, RETRY, TARVIK, CHARACTER_FEED, CHARACTER_LEVELUP, R_START, R_COMPLETE, R_WIN, R_FAIL, STARS_COLLECTED,
}
