/*
 * Serves as a start-up step that ends itself the moment it starts.
 */
using Engine.Core;

namespace Game.Foundation;

public class SetNotificationsOperation : LoadingOperation
{
    public Component? dailyNotification;

    protected override void OnOperationStart() => EndOperation();

    protected override void OnEndOperation() { }
}
