using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game;

/// <summary>
/// The opponent's panel: the enemy team's colour and name, and one card per step, revealed one after another.
/// Steps beyond the cards are neither revealed nor scored.
/// </summary>
public class OpponentPhaseGameplayGUI : ISimplePanel
{
    public Image? _teamBackground;
    public Text? _teamName;
    public List<OpponentStepCard> _cards = new();
    public float _timeBetweenSteps = 0.6f;
    [NonSaved] public GameEvent<OpponentStepSO> OnStepShown = new();

    int _used;

    public void Show(List<OpponentStepSO> steps, PlayerProfileInstance? enemy, Action? onFinish)
    {
        _used = 0;
        foreach (var card in _cards) card?.GameObject.SetActive(false);
        var team = enemy?.GetTeam();
        if (_teamBackground != null) _teamBackground.Color = team?.GetColor() ?? Color.Gray;
        if (_teamName != null) _teamName.Content = enemy?.GetName() ?? team?.GetTeamName() ?? "";
        ShowPanel();
        StartCoroutine(ShowSequence(steps, onFinish));
    }

    public void ShowAdditive(List<OpponentStepSO> steps, Action? onFinish) => StartCoroutine(ShowSequence(steps, onFinish));

    public IEnumerator ShowSequence(List<OpponentStepSO> steps, Action? onFinish)
    {
        foreach (var step in steps)
        {
            if (step == null) continue;
            if (_used >= _cards.Count) break;
            yield return new WaitForSeconds(_timeBetweenSteps);
            _cards[_used++].Reveal(step);
            OnStepShown.Invoke(step);
        }
        onFinish?.Invoke();
    }

    public void Hide()
    {
        if (isShowing) HidePanel();
    }
}

/// <summary>One revealed opponent step: its text and its points.</summary>
public class OpponentStepCard : Component
{
    public Text? _description;
    public Text? _score;
    public Image? _background;

    public void Reveal(OpponentStepSO step)
    {
        GameObject.SetActive(true);
        if (_description != null) _description.Content = step._stepDescription;
        if (_score != null) _score.Content = step.IsScoring() ? "+" + step._stepScore.ToString(CultureInfo.InvariantCulture) : "0";
        if (_background != null) _background.Color = step._isOpponentFinalStep ? Color.FromHtml("#F4B648") : Color.FromHtml("#FBF8F3");
        Tweens.Kill(Transform);
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
    }
}
