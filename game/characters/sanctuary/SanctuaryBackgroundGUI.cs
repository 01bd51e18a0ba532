/*
 * Swaps the picture on the assigned image, and does nothing when no image is assigned.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>The sanctuary's background picture.</summary>
public class SanctuaryBackgroundGUI : Component
{
    public Image? background;

    public void SetBackground(Sprite? sprite)
    {
        if (background != null) background.Sprite = sprite;
    }
}
