using System.Numerics;
using Engine;
using Engine.UI;

namespace Game;

/// <summary>
/// The price widget's other set-ups (a kind alone, a text, a reward entry) and its feedback: a red shake for a
/// price that cannot be paid, a green pulse for one that has been.
/// </summary>
public partial class ResourceAmountPanel
{
    protected override void Start()
    {
        if (priceText != null) defaultColor = priceText.Color;
    }

    /// <summary>The kind's icon alone (with the "FREE" rule on, the icon is hidden too).</summary>
    public void Setup(ResourceConfigurationSO? kind)
    {
        Setup(0, kind?.GetSprite());
        priceText?.GameObject.SetActive(false);
    }

    public void Setup(string text)
    {
        if (priceText != null) priceText.Content = text ?? "";
    }

    public void Setup(Specification specification) =>
        Setup(WholeAmounts.Truncate(specification?.specificationNumber ?? 0f), (specification?.specification as IVisible)?.GetSprite());

    public void ShakeAndRed()
    {
        KillAndRestartAnimations();
        if (priceText == null) return;
        var text = priceText;
        text.TweenColor(new Color(1f, 0f, 0f, 1f), 0.15f)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => text.Color = defaultColor);
        ShakeAboutViewAxis(text.Transform, 0.3f, 30f, 30, 10f);
    }

    public void ScaleAndGreen()
    {
        KillAndRestartAnimations();
        if (priceText == null) return;
        priceText.TweenColor(new Color(0f, 1f, 0f, 1f), 0.15f).SetLoops(2, LoopType.Yoyo);
        priceText.Transform.TweenScale(new Vector3(0.45f), 0.15f).SetRelative().SetLoops(2, LoopType.Yoyo);
    }

    public void KillAndRestartAnimations()
    {
        KillAllAnimations();
        RestartStatus();
    }

    public void KillAllAnimations()
    {
        if (priceText != null) Tweens.Kill(priceText.GameObject);
    }

    public void RestartStatus()
    {
        if (priceText == null) return;
        priceText.Color = defaultColor;
        priceText.Transform.LocalRotation = Quaternion.Identity;
        priceText.Transform.LocalScale = Vector3.One;
    }

    // A wobble about the axis facing the viewer only, fading out; each swing's size varies by the randomness.
    static void ShakeAboutViewAxis(Transform t, float duration, float strength, int vibrato, float randomness)
    {
        float jitter = Mathf.Clamp01(randomness / 180f);
        float phase = GameRandom.Range(0f, 1f);
        Tweens.Value(0f, 1f, duration, p =>
        {
            float swing = MathF.Sin((p * vibrato + phase) * MathF.PI);
            float size = 1f - jitter * MathF.Abs(MathF.Sin((p * vibrato + phase) * 2.3f));
            t.LocalRotation = Mathf.Euler(0f, 0f, strength * (1f - p) * swing * size);
        })
            .SetEase(Ease.Linear)
            .SetTarget(t.GameObject)
            .OnKill(() => { if (EngineObject.IsAlive(t.GameObject)) t.LocalRotation = Quaternion.Identity; });
    }
}
