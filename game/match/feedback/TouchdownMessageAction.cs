/*
 * Listens for the game manager's touchdown event while the component is enabled and passes the
 * configured message to the message manager.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>A tip when the play ends in a touchdown.</summary>
public class TouchdownMessageAction : Component
{
    public TipMessageSO? touchDownMessage;
    public TipMessageManager? messageManager;
    public GameManager? gameManager;

    protected override void OnEnable() => gameManager?.OnLevelTouchdown.AddListener(Show);

    /// <summary>
    /// Mirrors OnEnable, so switching the component off and on does not leave Show registered
    /// twice.
    /// </summary>
    protected override void OnDisable() => gameManager?.OnLevelTouchdown.RemoveListener(Show);

    void Show()
    {
        if (touchDownMessage != null) messageManager?.ShowMessage(touchDownMessage);
    }
}
