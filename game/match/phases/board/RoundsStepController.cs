/*
 * Draws one marker as told by RoundStepsListController, which numbers it first and then marks it
 * current or not. Each state change kills the running scale tween before starting its own, so
 * quick redraws do not leave two tweens pulling on one transform.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>One step marker of the rounds panel: its number, its star and whether it is the step being played.</summary>
public class RoundsStepController : Component
{
    public GameObject? _actualRound;
    public GameObject? _starEmpty;
    public GameObject? _starFilled;
    public Image? _pathFilled;
    public Text? _roundIndex;
    public StarTypeSO? _starType;
    public float _tweenScaling = 1.25f;
    public int _index;

    public void SetIndex(int index)
    {
        // Kept because the list controller compares it with the current step.
        _index = index;
        if (_roundIndex != null) _roundIndex.Content = index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A filled star stays filled on later shows.</summary>
    public void FillStar() => _starFilled?.SetActive(true);

    public void SetAsCurrent()
    {
        if (_actualRound == null) return;
        _actualRound.SetActive(true);
        Tweens.Kill(_actualRound.Transform);
        _actualRound.Transform.TweenScale(new Vector3(_tweenScaling), 0.7f).SetEase(Ease.InOutElastic);
        // SetAsNotCurrent does not undo this fill, so a step already played keeps its path filled.
        if (_pathFilled != null)
        {
            Tweens.Kill(_pathFilled);
            _pathFilled.TweenFill(1f, 2f);
        }
    }

    public void SetAsNotCurrent()
    {
        if (_actualRound == null) return;
        _actualRound.SetActive(false);
        Tweens.Kill(_actualRound.Transform);
        // Scales back towards 1 although the object is now hidden, so the next highlight does not
        // have to start from the enlarged size.
        _actualRound.Transform.TweenScale(1f, 0.7f).SetEase(Ease.OutBack);
    }

    public void HideStarsPanel() => _starEmpty?.SetActive(false);

    public void SetStarType(StarTypeSO? starType) => _starType = starType;
}
