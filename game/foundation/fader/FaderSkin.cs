/*
 * Gives the fader image the sprite of the first list entry whose skin equals `currentFaderSkin`,
 * each time the effect is activated.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

public enum FaderSkinEnum { SPACE, DRAGON, NORMAL }

public class FaderSkinToSprite
{
    public FaderSkinEnum faderSkin;
    public Sprite? faderSprite;
}

/// <summary>The fader's picture, chosen by the skin in use.</summary>
public class FaderSkin : FaderEffect
{
    public List<FaderSkinToSprite> faderSkinToSprite = new();
    public Image? faderImage;
    public FaderSkinEnum currentFaderSkin;

    public override void ActivateEffect()
    {
        var match = faderSkinToSprite.FirstOrDefault(s => s != null && s.faderSkin == currentFaderSkin);
        // Without a matching entry the image keeps the sprite it had.
        if (match != null && faderImage != null) faderImage.Sprite = match.faderSprite;
    }

    /// <summary>
    /// Nothing to undo: the picture stays until the next activation.
    /// </summary>
    public override void DeactivateEffect() { }
}
