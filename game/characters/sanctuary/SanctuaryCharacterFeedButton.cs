/*
 * Passes the button's clicks on through an event of its own and lets others lock or unlock it;
 * without a button it counts as not interactable.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>The creature panel's feed button.</summary>
public class SanctuaryCharacterFeedButton : Component
{
    public Button? feedButton;
    public GameEvent OnFeedButtonClicked = new();

    protected override void Awake() => feedButton?.OnClick.AddListener(OnFeedButtonClicked.Invoke);

    public void SetInteractable(bool interactable)
    {
        if (feedButton != null) feedButton.Interactable = interactable;
    }

    public bool IsInteractable() => feedButton != null && feedButton.Interactable;
}
