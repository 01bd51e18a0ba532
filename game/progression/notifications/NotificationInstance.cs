using Engine.Assets;
using Game.Foundation;

namespace Game.Progression;

/// <summary>One in-game notification: a title and a text, of a kind its model names.</summary>
public class NotificationInstance : IInstance<NotificationInstance>
{
    public string notificationTitle = "Greetings Human";
    public string notificationDescription = "Hello there";
    public NotificationSO? model;

    public string GetTitle() => notificationTitle;

    public string GetNotificationDescription() => notificationDescription;

    public NotificationSO? GEtNotificationModel() => model;

    public DataAsset? GetModel() => model;
}
