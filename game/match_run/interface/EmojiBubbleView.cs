using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>One emoji bubble: the face it shows.</summary>
public class EmojiBubbleView : Component
{
    public SpriteRenderer? _emojiImage;

    public void SetImage(Sprite newSprite)
    {
        if (_emojiImage != null) _emojiImage.Sprite = newSprite;
    }
}
