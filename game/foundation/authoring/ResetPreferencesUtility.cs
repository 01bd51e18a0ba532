using Engine.Core;

namespace Game.Foundation;

/// <summary>An authoring helper that does nothing in the game.</summary>
public sealed class ResetPreferencesUtility : Component;
