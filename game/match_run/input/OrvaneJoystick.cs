/*
 * Draws a stick under the pointer by polling the mouse in Update. A press places the container,
 * records the start point and shows both images; while the button is held the knob follows the
 * drag, and the release hides them again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// A joystick picture that appears where the finger goes down and follows it; nothing reads its direction, the
/// steering comes from the joystick controller.
/// </summary>
public class OrvaneJoystick : Component
{
    public Image? jsContainer;
    public Image? joystick;
    public Vector2 inputDirection;
    public Vector3 startPos;
    public bool isPressingDown;
    /// <summary>
    /// The furthest the knob may move from the container's centre.
    /// </summary>
    public float offset = 4f;

    protected override void Awake()
    {
        // An unassigned knob is looked for on the container's first child, before Show needs it.
        joystick ??= jsContainer?.Transform.Children.FirstOrDefault()?.GameObject.GetComponent<Image>();
        Show(false);
        inputDirection = Vector2.Zero;
    }

    protected override void Update()
    {
        var pointer = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            if (jsContainer != null) PlaceAt(jsContainer.RectTransform, pointer);
            startPos = new Vector3(pointer.X, pointer.Y, 0f);
            isPressingDown = true;
            Show(true);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            isPressingDown = false;
            Show(false);
        }
        // After the release inputDirection keeps the last drag, since nothing below runs until the
        // next press.
        if (!Input.GetMouseButton(0)) return;
        inputDirection = new Vector2(pointer.X - startPos.X, pointer.Y - startPos.Y);
        // A long drag keeps its direction but is cut to offset: (30, 40) has length 50 and becomes
        // (2.4, 3.2). Short drags pass unchanged, which also keeps a zero vector away from
        // Normalize.
        var knob = inputDirection.Length() > offset ? Vector2.Normalize(inputDirection) * offset : inputDirection;
        if (jsContainer != null && joystick != null) PlaceAt(joystick.RectTransform, jsContainer.RectTransform.Rect.Center + knob);
    }

    static void PlaceAt(RectTransform rect, Vector2 screenPoint)
    {
        // With both anchors at zero the position counts from the parent's corner, so that corner
        // is subtracted after the conversion.
        var parent = rect.ParentRect;
        var local = parent != null ? parent.ToLayout(screenPoint) - parent.LayoutRect.Position : screenPoint;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = local;
    }

    void Show(bool visible)
    {
        jsContainer?.GameObject.SetActive(visible);
        joystick?.GameObject.SetActive(visible);
    }
}
