using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// An amount with its icon, wherever a cost or an amount is shown: "FREE" for nothing, a red shake for a price
/// that cannot be paid, a green pulse for one that has been.
/// </summary>
public class ResourceAmountPanel : Component, IAmountPanel
{
    public const string FreeText = "FREE";

    public Image? priceImage;
    public Text? priceText;
    public bool usesFree = true;
    public string formatter = "{0}";
    public Color defaultColor = new(1f, 1f, 1f, 1f);

    [NonSaved] string? _reportedFormatter;

    protected override void Start()
    {
        if (priceText != null) defaultColor = priceText.Color;
    }

    /// <summary>Zero reads "FREE" without the icon when <see cref="usesFree"/>; a given sprite becomes the icon either way.</summary>
    public void Setup(int amount, Sprite? sprite)
    {
        if (amount == 0 && usesFree)
        {
            priceImage?.GameObject.SetActive(false);
            if (priceText != null) priceText.Content = FreeText;
        }
        else
        {
            if (priceText != null) priceText.Content = Format(amount);
            priceImage?.GameObject.SetActive(true);
        }
        if (sprite != null && priceImage != null) priceImage.Sprite = sprite;
    }

    public void Setup(int amount) => Setup(amount, null);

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

    /// <summary>No icon when the amount names no kind.</summary>
    public void Setup(ResourceAmount? amount) => Setup(amount?.amount ?? 0, amount?.resourceConfiguration?.GetSprite());

    public void Setup(Specification? specification) =>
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

    // A designer's format text is content: a broken one shows the bare number and is reported once.
    string Format(int amount)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, formatter ?? "{0}", amount);
        }
        catch (FormatException)
        {
            if (_reportedFormatter != formatter)
            {
                _reportedFormatter = formatter;
                Debug.LogError($"{Name}: the amount format \"{formatter}\" is not a valid format text; the bare number is shown");
            }
            return amount.ToString(CultureInfo.CurrentCulture);
        }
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
