/*
 * Passes clicks on three buttons on to three events, and a button left null is skipped.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

public class ConfirmCancelResetButtonTriad : Component
{
    public Button? confirm;
    public Button? cancel;
    public Button? reset;
    public GameEvent onConfirmEvent = new();
    public GameEvent onCancelEvent = new();
    public GameEvent onResetEvent = new();

    protected override void Start()
    {
        // Binds the event objects held now: add listeners to them at will, but do not replace them
        // after Start.
        confirm?.OnClick.AddListener(onConfirmEvent.Invoke);
        cancel?.OnClick.AddListener(onCancelEvent.Invoke);
        reset?.OnClick.AddListener(onResetEvent.Invoke);
    }
}
