/*
 * Shows one collected reward and serves as the start point of its flying icons. ClaimHUD
 * instantiates the element and calls Setup, which fills in icon and amount, restarts the pop and
 * hands over to DelayedHide. That starts a coroutine which waits, fades the ClaimFadeGroup to zero
 * and then reports back. The element does not destroy itself: it only sets isFaded, which ClaimHUD
 * reads to decide when its surface can go off.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// One popped reward over a building: its icon and "+amount", scaled in with a bounce and faded out a moment later.
/// It is also where that reward's flying icons start.
/// </summary>
public class ClaimElementController : Component, IGUITravelersOrigin
{
    public SpriteRenderer? visibleImage;
    public TextMesh? visibleAmount;
    public int currencyToGive;
    public Transform? rectTransform;
    public float scale = 1f;
    public Camera? mainCamera;
    public ClaimFadeGroup? canvasGroup;
    /// <summary>
    /// Counted from Setup, not from the end of the pop; at 0.6 it equals PopSeconds, so the fade
    /// begins as the bounce settles and ends at about 0.9 seconds.
    /// </summary>
    public float delayedHideTime = 0.6f;

    public const float PopSeconds = 0.6f;
    public const float FadeSeconds = 0.3f;

    /// <summary>True once its fade has ended; it stays in place, invisible, until the display clears it.</summary>
    [NonSaved] public bool isFaded;

    public virtual void SetCurrency(int amount) => currencyToGive = amount;

    /// <summary>
    /// Falls back to the world position when there is no main camera.
    /// </summary>
    public virtual Vector3 GetScreenPosition()
    {
        FetchMissing();
        var at = rectTransform != null ? rectTransform.Position : Transform.Position;
        return mainCamera != null ? mainCamera.WorldToScreenPoint(at) : at;
    }

    public virtual Vector3 GetScreenScale() => Vector3.One * scale;

    public virtual int GetCurrency() => currencyToGive;

    void FetchMissing()
    {
        rectTransform ??= Transform;
        if (mainCamera == null || !IsAlive(mainCamera)) mainCamera = Camera.Main;
    }

    public void Setup(Specification entry, Action? onFinish)
    {
        // An entry without a sprite leaves icon, text and currencyToGive as they were, but the
        // element still pops and fades.
        if (entry.GetIVisibleSpecification()?.GetSprite() is { } sprite)
        {
            if (visibleImage != null) visibleImage.Sprite = sprite;
            // Drops the fraction, so 12.9 shows as "+12" and gives 12.
            int amount = (int)MathF.Truncate(entry.specificationNumber);
            if (visibleAmount != null) visibleAmount.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
            currencyToGive = amount;
        }
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale, PopSeconds).SetEase(Ease.OutBounce);
        DelayedHide(onFinish);
    }

    public void DelayedHide(Action? onFinish)
    {
        isFaded = false;
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
        if (GameObject.ActiveInHierarchy) StartCoroutine(HideLater(onFinish));
        else Debug.LogWarning("A claim element that is not shown cannot fade; it is left as it is");
    }

    IEnumerator HideLater(Action? onFinish)
    {
        yield return new WaitForSeconds(delayedHideTime);
        void Faded()
        {
            // Set before the callback, because ClaimHUD checks this flag on its elements there;
            // the last one to fade must already count.
            isFaded = true;
            onFinish?.Invoke();
        }
        if (canvasGroup == null)
        {
            Faded();
            yield break;
        }
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenFade(0f, FadeSeconds).OnComplete(Faded);
    }
}

/// <summary>Fades the world sprites and texts of one claim element together.</summary>
public class ClaimFadeGroup : Component, IHasAlpha
{
    public List<SpriteRenderer> sprites = new();
    public List<TextMesh> texts = new();

    float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        // Writes through to the listed renderers, so one tween on the group fades them in step.
        set
        {
            _alpha = value;
            foreach (var s in sprites)
                if (s != null) s.Alpha = value;
            foreach (var t in texts)
                if (t != null) t.Alpha = value;
        }
    }
}
