using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>Experience as a bar towards the next player level.</summary>
public class SliderExperienceResourceDiisplayRepresentationPanel : ResourceDisplayRepresentationPanel
{
    public const float FillDuration = 0.5f;

    public Image? filledImage;
    public ILevelExperienceTable? levelUpProgression;
    public ResourceConfigurationSO? levelResourceConfiguration;
    public int minLevel = 1;

    /// <summary>The fraction last asked for; it may pass 1, the drawn fill stops at full.</summary>
    public float LastFraction { get; private set; }

    public override void UpdateResource(float amount)
    {
        int level = Math.Max(resourceDisplay?.GetResourceAmount(levelResourceConfiguration) ?? 0, minLevel);
        float needed = levelUpProgression?.GetExperienceForNextLevel(level) ?? 0f;
        if (needed <= 0f) needed = 1f;
        LastFraction = amount / needed;
        if (filledImage == null) return;
        if (!GameObject.ActiveInHierarchy)
        {
            filledImage.FillAmount = LastFraction;
            return;
        }
        Tweens.Kill(filledImage, complete: true);
        filledImage.TweenFill(LastFraction, FillDuration);
    }
}
