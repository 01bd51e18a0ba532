/*
 * Shows one floating number and then destroys its own object. SetupDisplay sets text, colour and
 * position before PlaySequence, which reads the current position and scale as its starting point.
 * SetElementalData only fills the message line and can follow while the animation runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Battle;

/// <summary>A number that floats up over a hit unit and fades, with the damage category's line under it; it goes when it has faded.</summary>
public class NumberDisplayController : Component
{
    public NumberDisplayAnimation numberAnimation = new();
    public Text? textDisplay;
    public Text? messageText;

    public void SetupDisplay(string newNumber, Vector3 newPosition, Color newColor)
    {
        UpdateNumber(newNumber);
        UpdateColor(newColor);
        UpdatePosition(newPosition);
        PlaySequence();
    }

    public void SetElementalData(Color color, ElementMultiplierUIData elementalData)
    {
        if (messageText == null) return;
        messageText.GameObject.SetActive(true);
        messageText.Content = elementalData.message;
        messageText.Color = color;
    }

    public void UpdateNumber(string number)
    {
        if (textDisplay != null) textDisplay.Content = number;
    }

    public void UpdateColor(Color color)
    {
        if (textDisplay != null) textDisplay.Color = color;
    }

    public void UpdatePosition(Vector3 position) => Transform.Position = position;

    public void PlaySequence()
    {
        var a = numberAnimation;
        var group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        // Enlarges at once, then shrinks back to the caller's size: with 1.6 a scale of 1 jumps to
        // 1.6 and settles at 1 after 0.2 s. A popScale of zero would break the division.
        Transform.LocalScale *= a.popScale;
        Transform.TweenScale(Transform.LocalScale / a.popScale, a.popTime).SetEase(Ease.OutBack).SetTarget(this);
        Transform.TweenMove(Transform.Position + new Vector3(0f, a.rise, 0f), a.duration).SetEase(Ease.OutCubic).SetTarget(this);
        // The fade waits 0.55 s and runs 0.65 s, ending with the rise at 1.2 s; only then is the
        // object destroyed.
        Tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, a.duration - a.fadeDelay).SetDelay(a.fadeDelay).SetTarget(this)
            .OnComplete(() => Destroy(GameObject));
    }

    public void RemoveNumber() => GameObject.SetActive(false);
}

/// <summary>How a floating number moves: a pop, a rise and a fade.</summary>
public class NumberDisplayAnimation
{
    public float popScale = 1.6f;
    public float popTime = 0.2f;
    public float rise = 0.9f;
    public float duration = 1.2f;
    /// <summary>
    /// Must stay below duration, as the difference is the length of the fade.
    /// </summary>
    public float fadeDelay = 0.55f;
}
