/*
 * Writes a resource amount into a text and restarts a short bounce on every update, even when the
 * number is the same.
 */
using System.Globalization;
using System.Numerics;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>One resource as a number that bounces when it changes.</summary>
public class IntegerResourceDisplayRepresentationPanel : ResourceDisplayRepresentationPanel
{
    public Text? resourceText;

    public override void UpdateResource(float amount)
    {
        if (resourceText == null) return;
        var t = resourceText.Transform;
        // The bounce is relative, so an interrupted one must be stopped and reset to 1 first;
        // otherwise quick updates would start from a swollen scale.
        Tweens.Kill(t);
        t.LocalScale = Vector3.One;
        t.TweenScale(new Vector3(0.3f), 0.15f).SetRelative().SetLoops(2, LoopType.Yoyo);
        resourceText.Content = amount.ToString("G", CultureInfo.CurrentCulture);
    }
}
