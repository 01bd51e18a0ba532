/*
 * Runs two independent effects on one text. The count is a value tween bound to this component,
 * which writes pureTargetFloat and the text at each step; the pulse is a coroutine with tweens on
 * the text and its transform. Because their targets differ, restarting the pulse leaves a running
 * count alone.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A number text that counts to each new value in 0.5 s, with a short pulse for good news.</summary>
public class ISimpleText : Component
{
    public const float CountDuration = 0.5f;
    public const float PulseDuration = 0.15f;

    public Color currentDefaultColor = new(1f, 1f, 1f, 1f);
    public Color positiveTextColor = new(0f, 1f, 0f, 1f);
    public float animationText;
    public Text? targetText;
    [NonSaved] public Tween? currentTween;
    /// <summary>
    /// The number on show right now, mid-count included, and the start of the next count.
    /// </summary>
    public float pureTargetFloat;

    public void MakeTextEffect(float target)
    {
        // Must be read before the kill, whose completion overwrites the field. With a count from 0
        // to 100 cut off at 40, the kill sets 100, yet the new count to 200 runs from 40.
        float start = pureTargetFloat;
        // The running count jumps to its end first; the new count still starts from what was shown before.
        if (currentTween is { IsActive: true }) currentTween.Kill(complete: true);
        currentTween = Tweens.Value(start, target, CountDuration, v =>
            {
                pureTargetFloat = v;
                Show(v);
            })
            .SetTarget(this)
            .OnComplete(() =>
            {
                pureTargetFloat = target;
                Show(target);
            });
    }

    public void MakeTextEffect(string target)
    {
        // The player's culture is tried first: where the comma is the decimal mark, "1,5" parses
        // here and "1.5" falls through to the invariant try.
        if (float.TryParse(target, NumberStyles.Float, CultureInfo.CurrentCulture, out var value)
            || float.TryParse(target, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
        {
            MakeTextEffect(value);
            return;
        }
        Debug.LogWarning($"\"{target}\" is not a number; the text \"{Name}\" keeps its value");
    }

    void Show(float value)
    {
        if (targetText != null) targetText.Content = StringFormatter.StringifyAmount(value);
    }

    public void PositiveFeedback(Action? onFinish = null)
    {
        if (targetText == null || !targetText.GameObject.ActiveInHierarchy || !IsActiveAndEnabled) return;
        StartCoroutine(Feedback(targetText, onFinish));
    }

    IEnumerator Feedback(Text text, Action? onFinish)
    {
        // The scale tween is relative, so a pulse begun during another would grow from an enlarged
        // text without this reset.
        KillAndRestart();
        // Scale goes from 1 to 1.4 and back, two loops of 0.15 s, which the 0.3 s wait below
        // matches.
        text.Transform.TweenScale(0.4f, PulseDuration).SetRelative().SetLoops(2, LoopType.Yoyo);
        text.TweenColor(positiveTextColor, PulseDuration).SetLoops(2, LoopType.Yoyo);
        yield return new WaitForSeconds(PulseDuration * 2f);
        onFinish?.Invoke();
    }

    public void KillAndRestart()
    {
        if (targetText == null) return;
        targetText.Transform.LocalScale = Vector3.One;
        targetText.Color = currentDefaultColor;
        Tweens.Kill(targetText);
        Tweens.Kill(targetText.Transform);
    }
}
