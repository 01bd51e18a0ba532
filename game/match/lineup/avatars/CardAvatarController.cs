/*
 * Turns mouse presses on a creature's figure into selected and unselected events. Update casts a
 * ray from the shared picking camera through the pointer and selects the figure only if its own
 * box is hit. The flag isSelected then holds until the button is released, wherever the pointer is
 * by then. Calls for the display are handed to the HUD.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.Economy;

namespace Game.Match;

/// <summary>A creature's small 3D figure on a line-up field; a press on it lifts its card again.</summary>
public class CardAvatarController : Component
{
    /// <summary>The camera the line-up field is seen through; set by the screen's avatar positioner.</summary>
    public static Camera? pickingCamera;

    public bool isSelected;
    public CardAvatarHUD? cardAvatarHUD;
    public CharacterAvatarPlaceholder? cardAvatar;
    public Vector3 targetScale = Vector3.One;
    public CardAvatarControllerEvent OnCardAvatarSelected = new();
    public CardAvatarControllerEvent OnCardAvatarUnselected = new();
    public bool _isSelectable = true;

    public void ActivateIsSelectable() => _isSelectable = true;

    public void DeactivateIsSelectable() => _isSelectable = false;

    /// <summary>
    /// Scales the inner model only; this component's own transform is left to the card, which
    /// tweens it to show and hide the figure.
    /// </summary>
    public void SetScale(Vector3 scale)
    {
        targetScale = scale;
        if (cardAvatar != null) cardAvatar.Transform.LocalScale = scale;
    }

    public void ShowCharacterInstance(CharacterInstance character) => cardAvatarHUD?.ShowCharacterInstance(character);

    public void ShowNumber(int number, Color colour) { }

    public void ShowSpecification(List<Specification> specifications) { }

    public void ShowSpeech() { }

    public void DisableCollider() => cardAvatar?.DisableColliders();

    protected override void Update()
    {
        // Pointer presses over the interface are ignored, so a card lying in front of a figure
        // does not lift it too.
        if (_isSelectable && !isSelected && Input.GetMouseButtonDown(0) && !EventSystem.IsPointerOverInterface() && IsPointerOver())
        {
            isSelected = true;
            OnCardAvatarSelected.Invoke(this);
        }
        else if (isSelected && Input.GetMouseButtonUp(0))
        {
            isSelected = false;
            OnCardAvatarUnselected.Invoke(this);
        }
    }

    bool IsPointerOver()
    {
        var box = cardAvatar?.boxCollider;
        var camera = pickingCamera;
        if (box == null || !box.IsActiveAndEnabled || camera == null || !IsAlive(camera)) return false;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        // The mask holds the box's layer alone: layer 8 gives 1 << 8 = 256. Another collider on
        // that layer can still be hit first, hence the comparison with the box.
        return Physics.Raycast(ray, out var hit, camera.FarClipPlane, 1 << box.GameObject.Layer) && hit.Collider == box;
    }
}
