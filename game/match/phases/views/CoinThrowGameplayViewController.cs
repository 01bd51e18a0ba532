/*
 * Plays the coin toss as a timed coroutine and reports back through a callback. Show hands the
 * emblems to CoinThrowController, sends the coin in and spins it at the same time, then starts the
 * particle burst and calls onFinish once the spin time is over, without waiting for the burst.
 * Hide sends the coin back out and switches the burst off.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Match;

/// <summary>The coin toss on screen: the coin flies in, spins with both emblems and bursts; then the toss phase goes on.</summary>
public class CoinThrowGameplayViewController : Component
{
    public Transform? _showPlaceholder;
    public Transform? _hidePlaceholder;
    public CoinThrowController? _coinThrowController;
    public int _rotationDuration = 2;
    public int _howManyRotations = 4;
    public Vector3 rotationMultiplayer = new(0f, 1f, 0f);
    public ParticleSystem? _particleSystem;

    public void Show(CoinThrowGameplayViewSO view, Action? onFinish) => StartCoroutine(ShowRoutine(view, onFinish));

    IEnumerator ShowRoutine(CoinThrowGameplayViewSO view, Action? onFinish)
    {
        // With no coin to show, the callback still runs at once, so a caller that waits for it
        // goes on.
        if (_coinThrowController == null)
        {
            onFinish?.Invoke();
            yield break;
        }
        var coin = _coinThrowController.Transform;
        coin.GameObject.SetActive(true);
        _coinThrowController.Setup(view);
        if (_hidePlaceholder != null) coin.Position = _hidePlaceholder.Position;
        // Drops tweens left on the coin; a slide started by Hide would otherwise go on pulling it
        // away and switch it off on completion.
        Tweens.Kill(coin);
        if (_showPlaceholder != null) coin.TweenLocalMove(_showPlaceholder.LocalPosition, 0.4f).SetEase(Ease.OutBack);
        // Total turn in degrees per axis: with the defaults 4 * 360 = 1440 about Y over 2 seconds,
        // two turns a second.
        var turn = rotationMultiplayer * (_howManyRotations * 360f);
        var start = coin.LocalRotation;
        Tweens.Value(0f, 1f, _rotationDuration, t =>
        {
            // The angle is worked out from t, not by blending two rotations: whole turns end where
            // they began, so a blend would show no spin. At t = 0.25 the default turn is 360
            // degrees, or 2π radians.
            var euler = turn * t * (MathF.PI / 180f);
            coin.LocalRotation = start * Quaternion.CreateFromYawPitchRoll(euler.Y, euler.X, euler.Z);
        }).SetEase(Ease.Linear).SetTarget(coin);
        yield return new WaitForSeconds(_rotationDuration);
        if (_particleSystem != null)
        {
            var burst = _particleSystem.Transform;
            burst.GameObject.SetActive(true);
            // The resting size is read before the scale is zeroed for the pop; a burst found at
            // zero grows to one instead.
            var scale = burst.LocalScale == Vector3.Zero ? Vector3.One : burst.LocalScale;
            burst.LocalScale = Vector3.Zero;
            burst.TweenScale(scale, 0.3f);
            _particleSystem.Play();
        }
        onFinish?.Invoke();
    }

    public void Hide() => StartCoroutine(HideRoutine());

    IEnumerator HideRoutine()
    {
        if (_coinThrowController != null && _hidePlaceholder != null)
        {
            var coin = _coinThrowController.Transform;
            // The coin is switched off only when the slide ends, so it stays visible on its way
            // out.
            coin.TweenLocalMove(_hidePlaceholder.LocalPosition, 0.3f).OnComplete(() => coin.GameObject.SetActive(false));
        }
        _particleSystem?.GameObject.SetActive(false);
        yield return null;
    }
}
