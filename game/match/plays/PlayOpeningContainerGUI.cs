using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The opening of a bought play: the pack pops, shakes and opens on the play's card; a tap then closes it.</summary>
public class PlayOpeningContainerGUI : ISimplePanel
{
    public PlayPackControllerGUI? _playPackControllerGUI;
    public PlayOpenedGUI? _playOpenedGUI;
    public Button? _tapToContinueButton;
    public bool _showSequenceFinished;
    [NonSaved] public GameEvent OnTapToContinue = new();

    protected override void Start() => _tapToContinueButton?.OnClick.AddListener(TapToContinue);

    /// <summary>Taps count only once the card is shown, and once per opening.</summary>
    public void TapToContinue()
    {
        if (!_showSequenceFinished) return;
        _showSequenceFinished = false;
        OnTapToContinue.Invoke();
    }

    public void Show(SuperpassPlaySO play) => StartCoroutine(ShowSequence(play));

    public IEnumerator ShowSequence(SuperpassPlaySO play)
    {
        _showSequenceFinished = false;
        _playOpenedGUI?.Setup(play);
        ShowPanel();
        yield return null;
        bool opened = false;
        if (_playPackControllerGUI != null) _playPackControllerGUI.Activate(() => opened = true);
        else opened = true;
        yield return new WaitUntil(() => opened);
        _playPackControllerGUI?.Deactivate();
        _playOpenedGUI?.Activate();
        _showSequenceFinished = true;
    }

    public void HideCurrentPanel(Action? onHidden) => HidePanel(() =>
    {
        _playPackControllerGUI?.Deactivate();
        _playOpenedGUI?.Deactivate();
        onHidden?.Invoke();
    });
}
