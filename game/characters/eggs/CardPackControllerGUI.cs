/*
 * Plays the pack's entrance as a timed coroutine. Activate switches the pack on and starts
 * Routine, which grows it, shakes and swells it, then calls back. The waits use the same durations
 * as the tweens, so each stage starts as the one before ends. Deactivate hides the pack and resets
 * it for the next run.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>The pack (or egg) that grows in with a bounce, shakes and swells before the card comes out.</summary>
public class CardPackControllerGUI : Component
{
    public Image? _characterContainerSprite;
    public GameObject? _cardPackSceneObject;
    public float scaleDuration = 0.7f;
    public float _shakingDuration = 0.4f;
    /// <summary>
    /// Added to the scale, not multiplied: a pack at 1 ends at 1.3.
    /// </summary>
    public float _extraScale = 0.3f;
    public float Strength = 90f;
    public int Vibrato = 10;
    public float Randomness = 90f;

    public void Setup(CharacterContainerInstance? egg)
    {
        if (_characterContainerSprite != null) _characterContainerSprite.Sprite = egg?.GetSprite();
    }

    public void Activate(Action? onFinish)
    {
        _cardPackSceneObject?.SetActive(true);
        StartCoroutine(Routine(onFinish));
    }

    public void Deactivate()
    {
        if (_cardPackSceneObject == null) return;
        _cardPackSceneObject.SetActive(false);
        var t = _cardPackSceneObject.Transform;
        // Killed before the reset, or a running tween would overwrite it; after a full run the
        // scale stands at 1.3, not 1.
        Tweens.Kill(t);
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
    }

    IEnumerator Routine(Action? onFinish)
    {
        // Without a pack object the waits still run, so by default the callback comes after 0.7 +
        // 0.4 = 1.1 seconds.
        if (_cardPackSceneObject != null)
        {
            var t = _cardPackSceneObject.Transform;
            t.LocalScale = Vector3.Zero;
            t.TweenScale(1f, scaleDuration).SetEase(Ease.OutElastic);
        }
        yield return new WaitForSeconds(scaleDuration);
        if (_cardPackSceneObject != null)
        {
            var t = _cardPackSceneObject.Transform;
            t.TweenShakeRotation(_shakingDuration, Strength, Vibrato, Randomness, fadeOut: false).SetEase(Ease.InQuad);
            t.TweenScale(new Vector3(_extraScale), _shakingDuration).SetRelative().SetEase(Ease.OutSine);
        }
        yield return new WaitForSeconds(_shakingDuration);
        onFinish?.Invoke();
    }

    // The replay key is a developer shortcut.
    protected override void Update()
    {
        if (Application.IsEditor && Input.GetKeyDown(Key.A)) Activate(null);
    }
}
