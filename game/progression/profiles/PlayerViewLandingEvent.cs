using Engine.Core;

namespace Game.Progression;

/// <summary>The event a rank view could be fed through.</summary>
public class PlayerViewLandingEvent : Engine.Assets.DataAsset
{
    [NonSaved] public GameEvent<ProgressionPack> landingEvent = new();
}
