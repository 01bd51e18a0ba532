using Engine.Core;

namespace Game.Progression;

/// <summary>A marker on a notification panel's object; it carries no behaviour.</summary>
public class NotificationPanelController : Component
{
}
