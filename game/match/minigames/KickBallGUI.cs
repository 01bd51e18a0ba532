/*
 * Shows the tutorial each time the panel opens and later one result text, popped in with an
 * elastic scale. _targetTransform remembers the text last shown, so that the next text or the
 * closing panel can switch it off.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The kick's panel: the swipe tutorial while no ball has gone, then the goal or miss text of the game.</summary>
public class KickBallGUI : ISimplePanel
{
    public Text? _outOfTimeText;
    public Text? _failText;
    public Text? _goalText;
    public GameObject? swapTutorial;
    public Text? _targetTransform;

    public override void ShowPanel(Action? onFinish = null)
    {
        base.ShowPanel(onFinish);
        swapTutorial?.SetActive(true);
    }

    public override void HidePanel(Action? onFinish = null)
    {
        HideTutorial();
        // The text goes off only in the base hide's callback, just ahead of the caller's own
        // onFinish.
        base.HidePanel(() =>
        {
            _targetTransform?.GameObject.SetActive(false);
            onFinish?.Invoke();
        });
    }

    public void HideTutorial() => swapTutorial?.SetActive(false);

    public void ShowGoal() => ShowTargetText(_goalText);

    public void ShowFail() => ShowTargetText(_failText);

    public void ShowOutOfTime() { }

    public void ShowTargetText(Text? text)
    {
        _targetTransform?.GameObject.SetActive(false);
        if (text == null) return;
        text.GameObject.SetActive(true);
        // An earlier pop of the same text is stopped first, or it would go on scaling against the
        // new one.
        Tweens.Kill(text.Transform);
        text.Transform.LocalScale = System.Numerics.Vector3.Zero;
        text.Transform.TweenScale(System.Numerics.Vector3.One, 0.7f).SetEase(Ease.OutElastic);
        _targetTransform = text;
    }
}
