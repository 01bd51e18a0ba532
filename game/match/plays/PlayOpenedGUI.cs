/*
 * Fills the card with a play's name and picture, and bounces it in from nothing or switches it off
 * at once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>The card of an opened play: its picture and name, bouncing in.</summary>
public class PlayOpenedGUI : Component
{
    public GameObject? panel;
    public Text? _playName;
    public Image? _playImage;

    public void Setup(SuperpassPlaySO play)
    {
        if (_playName != null) _playName.Content = play.GetName();
        if (_playImage != null) _playImage.Sprite = play.GetSprite();
    }

    public void Activate()
    {
        if (panel == null) return;
        // The size to grow to is read before the scale is zeroed; a card found at zero grows to
        // one.
        var size = panel.Transform.LocalScale == Vector3.Zero ? Vector3.One : panel.Transform.LocalScale;
        panel.Transform.LocalScale = Vector3.Zero;
        panel.Transform.TweenScale(size, 0.3f).SetEase(Ease.OutBounce);
        panel.SetActive(true);
    }

    public void Deactivate()
    {
        if (panel == null) return;
        panel.SetActive(false);
        // Completing the bounce leaves the card at full size, so the next Activate doesn't read a
        // half-grown scale as its target.
        Tweens.Kill(panel.Transform, complete: true);
    }
}
