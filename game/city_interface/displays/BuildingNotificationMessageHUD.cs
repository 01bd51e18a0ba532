/*
 * Plays a message by moving its text from the start placeholder to the target while a second tween
 * fades it. Show can be called again at any time: it stops both tweens and restarts from the
 * beginning with the new text. The end of the move switches the text object off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>A short text ("Ready!") that rises from one place to another over the building and fades on the way.</summary>
public class BuildingNotificationMessageHUD : Component
{
    public Transform? startPlaceholder;
    public Transform? targetPlaceholder;
    public TextMesh? canvasGroup;
    public TextMesh? notificationText;
    public float animationTime = 0.3f;

    Tween? _move;
    Tween? _fade;

    public void Show(string text)
    {
        if (notificationText == null) return;
        var t = notificationText.Transform;
        notificationText.GameObject.SetActive(true);
        _move?.Kill();
        _fade?.Kill();
        notificationText.Text = text;
        if (startPlaceholder != null) t.Position = startPlaceholder.Position;
        // Without a target there is no move, so the text fades in place and its object stays
        // active.
        if (targetPlaceholder != null)
            _move = t.TweenMove(targetPlaceholder.Position, animationTime).OnComplete(() =>
            {
                if (IsAlive(notificationText)) notificationText.GameObject.SetActive(false);
            });
        var group = canvasGroup ?? notificationText;
        group.Alpha = 1f;
        // The fade takes the second half of the move: with an animationTime of 1.6 the text stays
        // opaque for 0.8 seconds, then fades over the last 0.8.
        _fade = group.TweenFade(0f, animationTime / 2f).SetDelay(animationTime / 2f);
    }

    /// <summary>Moves the message to a horizontal position, keeping its own height.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = new Vector3(position.X, Transform.Position.Y, position.Z);

    public string Text => notificationText?.Text ?? "";

    public bool IsShowing => notificationText != null && notificationText.GameObject.ActiveInHierarchy;
}
