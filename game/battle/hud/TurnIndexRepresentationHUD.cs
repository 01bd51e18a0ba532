using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle;

/// <summary>A unit's turn badge: the number of its place in the battle turn.</summary>
public class TurnIndexRepresentationHUD : Component
{
    public Canvas? canvas;
    public Image? image;
    public Sprite? enabledTurnSprite;
    public Sprite? disabledTurnSprite;
    public Text? turnIndexText;
}
