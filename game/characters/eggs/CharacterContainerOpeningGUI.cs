/*
 * Runs the opening screen from pack to card. Show starts ShowRoutine, which fills both views,
 * opens the panel, plays the pack and swaps it for the card. The flag _showSequenceFinished lets a
 * tap through only once the card is out. That tap just raises OnTapToContinue; a listener has to
 * call HideCurrentPanel to close the screen.
 */
using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The opening screen: the pack grows and shakes, then the creature's card pops up; a tap closes it.</summary>
public class CharacterContainerOpeningGUI : ISimplePanel
{
    public CardPackControllerGUI? _cardPackControllerGUI;
    public CardOpenedGUI? _cardOpenedGUI;
    public Button? _tapToContinueButton;
    public bool _showSequenceFinished;
    public GameEvent OnTapToContinue = new();
    public GameEvent OnPlayerOpened = new();

    protected override void Start() => _tapToContinueButton?.OnClick.AddListener(TapToContinue);

    /// <summary>Taps during the animation are ignored; the first one after it closes, once.</summary>
    public void TapToContinue()
    {
        if (!_showSequenceFinished) return;
        _showSequenceFinished = false;
        OnTapToContinue.Invoke();
    }

    public void Show(CharacterContainerInstance? egg, CharacterInstance? creature, Action? onFinished)
    {
        // Switched on first, since a coroutine needs an active object to run on.
        GameObject.SetActive(true);
        StartCoroutine(ShowRoutine(egg, creature, onFinished));
    }

    IEnumerator ShowRoutine(CharacterContainerInstance? egg, CharacterInstance? creature, Action? onFinished)
    {
        _showSequenceFinished = false;
        _cardPackControllerGUI?.Setup(egg);
        _cardOpenedGUI?.Setup(creature);
        _cardOpenedGUI?.Deactivate();
        ShowPanel();
        yield return null;
        // Starts true when there is no pack, so the wait below passes and the card still appears.
        bool packDone = _cardPackControllerGUI == null;
        _cardPackControllerGUI?.Activate(() => packDone = true);
        yield return new WaitUntil(() => packDone);
        _cardPackControllerGUI?.Deactivate();
        _cardOpenedGUI?.Activate();
        _showSequenceFinished = true;
        onFinished?.Invoke();
        OnPlayerOpened.Invoke();
    }

    public void HideCurrentPanel(Action? onFinished)
    {
        // The clean-up waits for the panel's own callback, so the card is not taken away while the
        // panel is still closing; the caller hears last.
        HidePanel(() =>
        {
            _cardPackControllerGUI?.Deactivate();
            _cardOpenedGUI?.Deactivate();
            onFinished?.Invoke();
        });
    }
}
