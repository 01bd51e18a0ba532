/*
 * Shows the level number, tints its image with the element's colour and pulses the number on a
 * level-up.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>The creature panel's level, tinted with the creature's element.</summary>
public class SanctuaryCharacterViewLevelPanel : Component
{
    public Text? levelNumber;
    public ParticleSystem? upgradeParticleSystem;
    public Image? levelImage;

    public void SetLevel(int level, ElementSO? element)
    {
        if (levelNumber != null) levelNumber.Content = level.ToString(CultureInfo.InvariantCulture);
        // Without an element the image keeps its last colour.
        if (levelImage != null && element != null) levelImage.Color = element.GetColor();
    }

    public void MakeUpgradeLevelEffect()
    {
        // A pulse cut off halfway would leave the number enlarged, and the next would grow from
        // there. After the reset each pulse goes from 1 to 1.5 and back, 0.15 s each way.
        KillAndRestartAnimation();
        upgradeParticleSystem?.Play();
        if (levelNumber == null) return;
        var number = levelNumber.Transform;
        number.TweenScale(number.LocalScale + new Vector3(0.5f), 0.15f).SetLoops(2, LoopType.Yoyo);
    }

    public void KillAndRestartAnimation()
    {
        if (levelNumber == null) return;
        Tweens.Kill(levelNumber.Transform);
        levelNumber.Transform.LocalScale = Vector3.One;
    }
}
