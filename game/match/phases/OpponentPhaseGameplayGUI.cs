using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The opponent's panel: a strip in the enemy team's colour with its logo and "⟨team⟩ turn", and a column of slots
/// into which the scripted steps slide one by one. Revealing a step is what scores it.
/// </summary>
public class OpponentPhaseGameplayGUI : IShowHideSimplePanel
{
    public float _opponentAparitionInitialDelay = 0.7f;
    public float _additiveSequenceAparitionDelay = 0.7f;
    public OpponentStepsGUI? _opponentStepGUI;
    public Image? _backgroundImage;
    public Image? _logoImage;
    public Text? _nameTeam;
    [NonSaved] public GameEvent<OpponentStepSO> OnStepShown = new();

    protected override void Start() => _opponentStepGUI?.OnSlotShown.AddListener(step => OnStepShown.Invoke(step));

    public void Show(List<OpponentStepSO> steps, PlayerProfileInstance? profile, Action? onFinish) =>
        StartCoroutine(ShowSequence(steps, profile, onFinish));

    public void ShowAdditive(List<OpponentStepSO> steps, Action? onFinish) => StartCoroutine(AddSequence(steps, onFinish));

    public IEnumerator ShowSequence(List<OpponentStepSO> steps, PlayerProfileInstance? profile, Action? onFinish)
    {
        var team = profile?.GetTeam();
        if (_backgroundImage != null) _backgroundImage.Color = team?.GetColor() ?? Color.Gray;
        if (_logoImage != null)
        {
            _logoImage.Sprite = team?.GetSprite();
            _logoImage.GameObject.SetActive(_logoImage.Sprite != null);
        }
        // Named as the versus names the rival: its team's colours can be swapped away from the user's, its name is not.
        var name = profile?.GetName();
        if (_nameTeam != null) _nameTeam.Content = (string.IsNullOrEmpty(name) ? team?.teamName ?? "" : name) + " turn";
        ShowPanel();
        _opponentStepGUI?.Setup(steps);
        yield return new WaitForSeconds(_opponentAparitionInitialDelay);
        if (_opponentStepGUI != null) yield return _opponentStepGUI.ShowSequence();
        onFinish?.Invoke();
    }

    public IEnumerator AddSequence(List<OpponentStepSO> steps, Action? onFinish)
    {
        _opponentStepGUI?.Add(steps);
        yield return new WaitForSeconds(_additiveSequenceAparitionDelay);
        if (_opponentStepGUI != null) yield return _opponentStepGUI.ShowSequence();
        onFinish?.Invoke();
    }

    public void Hide()
    {
        if (panelConfigurartion.panelTransform is { } body && body.GameObject.ActiveSelf) HidePanel();
    }
}
