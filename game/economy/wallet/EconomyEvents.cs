// The engine's events are sealed, so the economy's event types are names for the matching generic events.
global using ResourceAmountEvent = Engine.Core.GameEvent<Game.Economy.ResourceAmount>;
global using ResourceConfigurationSOEvent = Engine.Core.GameEvent<Game.Economy.ResourceConfigurationSO>;
global using TravelersEndEvent = Engine.Core.GameEvent<int>;
