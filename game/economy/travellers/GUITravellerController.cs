/*
 * Holds the image of a flying icon and swaps its sprite; without an image nothing happens.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Economy;

/// <summary>One flying reward icon.</summary>
public class GUITravellerController : Component
{
    public Image? travellerImage;

    public void SetTravellerImage(Sprite? sprite)
    {
        if (travellerImage != null) travellerImage.Sprite = sprite;
    }
}
