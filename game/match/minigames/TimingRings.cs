using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>What the timing circles share: how far apart the two rings are, their pop-in and fade, and their effects.</summary>
public static class TimingRings
{
    /// <summary>The rings are compared by their x scale only.</summary>
    public static float Difference(Image? dynamic, Image? target) =>
        MathF.Abs((dynamic?.Transform.LocalScale.X ?? 0f) - (target?.Transform.LocalScale.X ?? 0f));

    /// <summary>The shrinking ring has passed well inside the target: too late to tap.</summary>
    public static bool PassedInside(Image? dynamic, Image? target, float threshold) =>
        (target?.Transform.LocalScale.X ?? 0f) > (dynamic?.Transform.LocalScale.X ?? 0f) + 1.75f * threshold;

    public static void PopIn(Image? image, Vector3 scale, float seconds)
    {
        if (image == null) return;
        image.GameObject.SetActive(true);
        image.Transform.TweenScale(scale, seconds).SetEase(Ease.OutElastic);
    }

    public static Tween Fade(Image image, float seconds) => image.TweenFade(0f, seconds).SetEase(Ease.InSine);

    public static void FadeOut(float seconds, params Image?[] images)
    {
        foreach (var image in images)
            if (image != null) Fade(image, seconds);
    }

    /// <summary>An effect plays at its circle, as its child, and goes once it has faded.</summary>
    public static void Spawn(GameObject? effect, Transform parent)
    {
        if (effect == null) return;
        var copy = EngineObject.Instantiate(effect, parent);
        copy.SetActive(true);
        var image = copy.GetComponent<Image>();
        if (image == null)
        {
            EngineObject.Destroy(copy);
            return;
        }
        image.Transform.LocalScale = new Vector3(0.6f);
        Tweens.Sequence()
            .Append(image.Transform.TweenScale(new Vector3(1.6f), 0.5f).SetEase(Ease.OutCubic))
            .Join(image.TweenFade(0f, 0.5f).SetEase(Ease.InSine))
            .OnComplete(() => EngineObject.Destroy(copy))
            .SetTarget(copy);
    }
}
