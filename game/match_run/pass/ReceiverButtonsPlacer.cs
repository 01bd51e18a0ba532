using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// Keeps each receiver button over the head of the receiver it throws to, so A, B and C read as names of the
/// players on the field and the pass bonus shows where the receiver is.
/// </summary>
public class ReceiverButtonsPlacer : Component
{
    public SuperpassAction? chooser;
    public List<Button> buttons = new();
    /// <summary>How far above the receiver's feet the button's lower edge stands.</summary>
    public float heightAboveReceiver = 2.6f;
    public float screenMargin = 100f;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (chooser == null || camera == null) return;
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var receiver = chooser.Receiver(i);
            if (button == null || receiver == null || !button.GameObject.ActiveInHierarchy) continue;
            var screen = camera.WorldToScreenPoint(receiver.Transform.Position + new Vector3(0f, heightAboveReceiver, 0f));
            if (screen.Z <= 0f) continue;
            button.RectTransform.AnchoredPosition = ScreenPlace(new Vector2(screen.X, screen.Y), Screen.Width, Screen.Height, screenMargin);
        }
    }

    /// <summary>The point kept inside the screen by the margin, so a receiver near an edge keeps a button that can be pressed.</summary>
    public static Vector2 ScreenPlace(Vector2 point, int width, int height, float margin) =>
        new(Math.Clamp(point.X, margin, MathF.Max(margin, width - margin)), Math.Clamp(point.Y, margin * 2f, MathF.Max(margin * 2f, height - margin)));
}
