using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Match;

/// <summary>One star widget: the filled star pops in over the empty one when its kind is earned and shrinks away when lost.</summary>
public class StarsGUIController : Component
{
    public GameObject? starFilled;
    public ParticleSystem? particlesStarPicked;
    public StarTypeSO? _starType;
    /// <summary>The state last asked for.</summary>
    public bool picked;

    public StarTypeSO? GetStarType() => _starType;

    public void SetPickedStar(bool state)
    {
        picked = state;
        if (starFilled == null) return;
        var star = starFilled.Transform;
        Tweens.Kill(star);
        // Real time: a star can be earned while a pass has slowed the play.
        if (state)
        {
            star.LocalScale = Vector3.Zero;
            starFilled.SetActive(true);
            Tweens.Sequence()
                .Append(star.TweenScale(new Vector3(1.5f), 0.3f).SetEase(Ease.OutElastic))
                .Append(star.TweenScale(Vector3.One, 0.3f).SetEase(Ease.InSine))
                .SetTarget(star).SetUpdate(true);
            particlesStarPicked?.Play();
        }
        else
        {
            var filled = starFilled;
            star.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.OutCubic).SetUpdate(true).OnComplete(() => filled.SetActive(false));
        }
    }
}
