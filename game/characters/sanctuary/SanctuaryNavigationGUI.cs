/*
 * Forwards each button's click to its own event, hooked up in Start, so listeners need the events
 * and not the buttons; a missing button is skipped.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>The sanctuary's next and previous buttons.</summary>
public class SanctuaryNavigationGUI : Component
{
    public Button? nextButton;
    public Button? prevButton;
    public GameEvent OnNextButtonPressed = new();
    public GameEvent OnPrevButtonPressed = new();

    protected override void Start()
    {
        nextButton?.OnClick.AddListener(OnNextButtonPressed.Invoke);
        prevButton?.OnClick.AddListener(OnPrevButtonPressed.Invoke);
    }
}
