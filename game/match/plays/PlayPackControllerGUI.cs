/*
 * Animates the pack in two timed steps, a pop from nothing and then a shake with a swell, and
 * calls back when they are over. The caller must then use Deactivate, which hides the pack and
 * restores its pose.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Match;

/// <summary>The play's pack: it pops in, shakes while it swells, and then lets the card out.</summary>
public class PlayPackControllerGUI : Component
{
    public GameObject? pack;
    public float scaleDuration = 0.7f;
    public float _shakingDuration = 0.4f;
    public float _extraScale = 0.3f;
    public int Strength = 90;
    public int Vibrato = 10;
    public int Randomness = 90;

    public void Activate(Action? onOpened)
    {
        // Without a pack the callback runs at once, so the opening sequence that waits for it can
        // go on to the card.
        if (pack == null)
        {
            onOpened?.Invoke();
            return;
        }
        pack.SetActive(true);
        StartCoroutine(Open(pack.Transform, onOpened));
    }

    IEnumerator Open(Transform t, Action? onOpened)
    {
        t.LocalScale = Vector3.Zero;
        t.TweenScale(Vector3.One, scaleDuration).SetEase(Ease.OutElastic);
        yield return new WaitForSeconds(scaleDuration);
        t.TweenShakeRotation(_shakingDuration, Strength, Vibrato, Randomness, false).SetEase(Ease.InQuad);
        // Relative: the value is added to the current scale, so the default 0.3 takes the pack
        // from 1 to 1.3.
        t.TweenScale(new Vector3(_extraScale), _shakingDuration).SetRelative().SetEase(Ease.OutSine);
        yield return new WaitForSeconds(_shakingDuration);
        // Reached after both waits, 0.7 + 0.4 = 1.1 seconds with the defaults.
        onOpened?.Invoke();
    }

    public void Deactivate()
    {
        if (pack == null) return;
        pack.SetActive(false);
        // Tweens are stopped before the pose is reset, or one still running would overwrite the
        // scale or rotation set here.
        Tweens.Kill(pack.Transform);
        pack.Transform.LocalScale = Vector3.One;
        pack.Transform.LocalRotation = Quaternion.Identity;
    }
}
