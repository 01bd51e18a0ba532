/*
 * Fills one unlockable's panel from its asset: Setup copies the name and sprite, shows the bonus
 * mark only when isBonus is set and starts the particles, skipping any part left unassigned.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Progression;

/// <summary>One unlockable on the level-up panel: its name, picture and bonus mark.</summary>
public class LevelUpGUIUnlockablesPanel : Component
{
    public Text? unlockableText;
    public Image? unlockableImage;
    public GameObject? bonusTransform;
    public ParticleSystem? levelUpParticles;

    public void Setup(LevelUpUnlockableSO unlockable)
    {
        if (unlockableText != null) unlockableText.Content = unlockable.levelUnlockableName;
        if (unlockableImage != null) unlockableImage.Sprite = unlockable.levelUnlockableSprite;
        bonusTransform?.SetActive(unlockable.isBonus);
        levelUpParticles?.Play();
    }
}
