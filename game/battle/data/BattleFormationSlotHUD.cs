/*
 * Fills in the hint and shows or hides it by switching its canvas component, leaving the object
 * itself active.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle;

/// <summary>A slot's bonus hint over the field: the boosted property's icon and its "+20%".</summary>
public class BattleFormationSlotHUD : Component
{
    public Image? image;
    public Text? text;
    public Canvas? canvas;

    protected override void Awake() => FetchCanvas();

    void FetchCanvas()
    {
        // Runs before each switch as well as in Awake, so Show and Hide do not depend on Awake
        // having run, and a destroyed canvas is looked up again.
        if (canvas == null || canvas.IsDestroyed) canvas = GetComponent<Canvas>();
    }

    public void Setup(Sprite? sprite, string message)
    {
        if (image != null) image.Sprite = sprite;
        if (text != null) text.Content = message;
        Hide();
    }

    public void Show()
    {
        FetchCanvas();
        if (canvas != null) canvas.Enabled = true;
    }

    public void Hide()
    {
        FetchCanvas();
        if (canvas != null) canvas.Enabled = false;
    }
}
