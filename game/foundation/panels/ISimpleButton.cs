/*
 * Wraps a button so that a click reaches both outside listeners and a subclass override, and
 * offers null-tolerant setters for its lock, picture and badge. The click is wired once in Awake,
 * so the button field has to be set by then. The static CopyRectTransformInto stands apart and
 * uses no state of the wrapper.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>A button wrapper with a lock and a notification badge; screens override <see cref="OnButtonClicked"/>.</summary>
public class ISimpleButton : Component
{
    public Button? button;
    public GameEvent OnButtonClickedEvent = new();
    public Text? notificationText;
    public GameObject? notificationContainer;
    public Image? buttonImage;

    protected override void Awake()
    {
        button?.OnClick.AddListener(() =>
        {
            // Listeners run before the override, so OnButtonClicked sees whatever they changed.
            OnButtonClickedEvent.Invoke();
            OnButtonClicked();
        });
    }

    public virtual void OnButtonClicked() { }

    public void SetLocked()
    {
        if (button != null) button.Interactable = false;
    }

    public void SetUnlocked()
    {
        if (button != null) button.Interactable = true;
    }

    public void SetupSprite(Sprite? sprite)
    {
        if (buttonImage != null) buttonImage.Sprite = sprite;
    }

    /// <summary>
    /// Zero is shown like any other number; a caller with nothing to report calls HideNotification
    /// instead.
    /// </summary>
    public void SetupNotification(int number)
    {
        if (notificationText != null) notificationText.Content = number.ToString(CultureInfo.InvariantCulture);
        notificationContainer?.SetActive(true);
    }

    public void HideNotification() => notificationContainer?.SetActive(false);

    /// <summary>
    /// Lays a widget over a target: at the target's position (a world object seen through the main camera when
    /// <paramref name="isScreenSpace"/>), with the target rectangle's size and the target's local scale.
    /// </summary>
    public static void CopyRectTransformInto(RectTransform? originRect, Transform? targetTransform, bool isScreenSpace)
    {
        if (originRect == null || targetTransform == null) return;
        Vector3 point;
        if (isScreenSpace)
        {
            var camera = Camera.Main;
            if (camera == null)
            {
                Debug.LogWarning($"No main camera to place \"{originRect.Name}\" over \"{targetTransform.Name}\"");
                // Without a camera the widget keeps its old place, size and scale.
                return;
            }
            point = camera.WorldToScreenPoint(targetTransform.Position);
        }
        else point = UiPositions.GetWorld(targetTransform);
        // Only a target with a rectangle passes on its size; for a plain world object the widget
        // keeps its own.
        if (targetTransform.GameObject.GetComponent<RectTransform>() is { } target)
        {
            var size = target.LayoutRect.Size;
            originRect.SetSizeWithCurrentAnchors(Axis.Horizontal, size.X);
            originRect.SetSizeWithCurrentAnchors(Axis.Vertical, size.Y);
        }
        // Depth is dropped: a projected point of (300, 200, 15) places the widget at (300, 200,
        // 0).
        UiPositions.SetWorld(originRect.Transform, new Vector3(point.X, point.Y, 0f));
        originRect.Transform.LocalScale = targetTransform.LocalScale;
    }
}
