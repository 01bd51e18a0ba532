/*
 * Passes clicks on two buttons on to two events; a button left null is skipped.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

public class ConfirmCancelButtonPair : Component
{
    public Button? confirm;
    public Button? cancel;
    public GameEvent onConfirmEvent = new();
    public GameEvent onCancelEvent = new();

    protected override void Start()
    {
        // Binds the event object held now, so replacing the field later would not redirect the
        // button.
        confirm?.OnClick.AddListener(onConfirmEvent.Invoke);
        cancel?.OnClick.AddListener(onCancelEvent.Invoke);
    }
}
