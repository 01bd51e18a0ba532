// The engine's events are sealed, so the economy's event types are names for the matching generic events.
global using ResourceAmountEvent = Engine.GameEvent<Game.ResourceAmount>;
global using ResourceConfigurationSOEvent = Engine.GameEvent<Game.ResourceConfigurationSO>;
global using TravelersEndEvent = Engine.GameEvent<int>;
