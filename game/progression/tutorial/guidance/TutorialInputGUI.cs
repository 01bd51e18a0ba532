/*
 * Switches the tap layer's object on and off and passes each click of its button on to
 * OnTapDetected, which TutorialInputManager turns into the game's tap event.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The tap layer's object and its full-screen button.</summary>
public class TutorialInputGUI : Component
{
    [NonSaved] public GameObject? mainInput;
    [NonSaved] public Button? tapButton;
    [NonSaved] public GameEvent OnTapDetected = new();

    protected override void Start() => tapButton?.OnClick.AddListener(OnTapDetected.Invoke);

    public void Activate() => mainInput?.SetActive(true);

    public void Deactivate() => mainInput?.SetActive(false);
}
