/*
 * Runs the evaluation screen as a chain: the panel slides in, Reveal shows the slots one at a
 * time, and the slider then fills its bar. When the slider finishes, OnFinishSlider tells the
 * listener, which calls back SetDownPercentageText and SetLetter. The target percentage must
 * already be calculated in the data passed in, as nothing here computes it.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The evaluation screen of a won play: slides in, reveals the counters one by one with their badges, fills the
/// bar while the number counts up, then moves the number down and reveals the letter (confetti for the best one).
/// </summary>
public class EndEvaluationGUI : IShowHideSimplePanel
{
    public float delay = 0.25f;
    public float letterScale = 2f;
    public float delayConfetti = 0.7f;
    public List<EndEvaluationItemSlot> endEvaluationSlots = new();
    public EndEvaluationSlider? _endEvaluationSlider;
    public GameObject? _letterGlow;
    public Text? _letter;
    public LetterPunctuationModelSO? _bestLetter;
    public List<ParticleSystem> _confettiList = new();
    public GameEvent OnFinishSlider = new();

    protected override void Start() => _endEvaluationSlider?.OnFinish.AddListener(OnFinishSlider.Invoke);

    public void ShowEvaluation(EndEvaluationDataSO endEvaluationPack)
    {
        StopAllCoroutines();
        // The panel may have been disabled while it slid in, so this is checked again before
        // starting the coroutine.
        ShowPanel(() => { if (IsActiveAndEnabled) StartCoroutine(Reveal(endEvaluationPack)); });
    }

    IEnumerator Reveal(EndEvaluationDataSO pack)
    {
        // This reorders the shared list itself, not a copy, so that slot i shows the i-th kind by
        // order.
        pack.items.Sort((a, b) => a.GetOrder().CompareTo(b.GetOrder()));
        // Items beyond the last slot are not shown, though they still count in the percentage.
        for (int i = 0; i < pack.items.Count && i < endEvaluationSlots.Count; i++)
        {
            endEvaluationSlots[i].Show(pack.items[i]);
            yield return new WaitForSeconds(delay);
        }
        _endEvaluationSlider?.ShowBar(pack);
    }

    public void HideEvaluation()
    {
        StopAllCoroutines();
        // The reset is passed as the callback of the hiding, so the contents are not cleared when
        // the slide begins.
        HidePanel(() =>
        {
            _endEvaluationSlider?.ResetEndEvaluation();
            foreach (var slot in endEvaluationSlots) slot.Hide();
            ResetLetter();
        });
    }

    public void SetDownPercentageText() => _endEvaluationSlider?.SetDownPercentageText();

    public void SetLetter(LetterPunctuationInstance letterInstance)
    {
        if (_letter == null) return;
        _letter.Content = letterInstance.GetLetter();
        _letter.Color = letterInstance.GetColor();
        // The best grade is recognised by asset identity, not by its letter text.
        if (_bestLetter != null && ReferenceEquals(letterInstance.GetModel(), _bestLetter) && IsActiveAndEnabled) StartCoroutine(Confetti());
        _letterGlow?.SetActive(true);
        _letter.Transform.TweenScale(new Vector3(letterScale), 0.7f).SetEase(Ease.InOutElastic);
    }

    IEnumerator Confetti()
    {
        foreach (var confetti in _confettiList)
        {
            confetti?.Play();
            yield return new WaitForSeconds(delayConfetti);
        }
    }

    public void ResetLetter()
    {
        _letterGlow?.SetActive(false);
        if (_letter == null) return;
        // A scale tween still running would overwrite the zero set next.
        Tweens.Kill(_letter.Transform);
        _letter.Transform.LocalScale = Vector3.Zero;
    }
}
