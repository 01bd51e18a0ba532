using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Developer aid: its button is wired to nothing yet.</summary>
public class DebugNotificationsManager : Component
{
    public Button? inmediateNotification;

    protected override void Start() => inmediateNotification?.OnClick.AddListener(() => { });
}
