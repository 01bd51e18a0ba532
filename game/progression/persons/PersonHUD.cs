/*
 * Shows and hides a person's bubble by scaling it, and reports taps through onSelected. Both
 * directions animate the same transform, so each stops the running tween before it starts its own.
 * The bubble's normal size is read once and is the target of later showings.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Progression;

/// <summary>The bubble over a person with a mission to offer; a tap on it selects the person.</summary>
public class PersonHUD : Component
{
    public GameObject? personHUDContainer;
    public Button? eventTrigger;
    [NonSaved] public GameEvent onSelected = new();
    public Vector3 originalScale = Vector3.One;
    public bool originalScaleConfigured;

    protected override void Start()
    {
        eventTrigger?.OnClick.AddListener(() => onSelected.Invoke());
        RememberScale();
    }

    void RememberScale()
    {
        // Read once, because during an animation the current scale is some value between zero and
        // full size.
        if (originalScaleConfigured || personHUDContainer == null) return;
        originalScale = personHUDContainer.Transform.LocalScale;
        originalScaleConfigured = true;
    }

    public void ShowNotification()
    {
        if (personHUDContainer == null) return;
        // Must come before the scale is set to zero below, or zero would be remembered as the
        // normal size.
        RememberScale();
        // A hide still in progress would otherwise go on shrinking the bubble and switch it off
        // after it was shown again.
        Tweens.Kill(personHUDContainer.Transform);
        personHUDContainer.SetActive(true);
        personHUDContainer.Transform.LocalScale = Vector3.Zero;
        personHUDContainer.Transform.TweenScale(originalScale, 0.3f);
    }

    public void HideNotification()
    {
        if (personHUDContainer == null) return;
        var bubble = personHUDContainer;
        Tweens.Kill(bubble.Transform);
        // The object is switched off after the shrink has ended, so the animation stays visible
        // for its 0.3 s.
        bubble.Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() => bubble.SetActive(false));
    }
}
