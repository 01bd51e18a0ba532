using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The one full-screen cover of the game, over every other canvas. While it shows it catches every tap, writes a
/// random loading tip and runs its decorations; fades are linear and run on real time, so a paused game still changes scenes.
/// </summary>
public class FaderController : PersistentSingleton<FaderController>
{
    public FaderTipSystem? tipSystem;
    public CanvasGroup? canvasGroup;
    public bool fading;
    public List<FaderEffect> faderEffects = new();

    public float Alpha => canvasGroup?.Alpha ?? 0f;
    public bool BlocksTaps => canvasGroup?.BlocksRaycasts ?? false;
    public string CurrentTip => tipSystem?.CurrentTip ?? "";

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate) return;
        canvasGroup ??= GetComponent<CanvasGroup>();
        tipSystem ??= GetComponent<FaderTipSystem>();
        if (canvasGroup == null)
        {
            Debug.LogWarning($"The fader \"{Name}\" has no cover; fades will end at once");
            return;
        }
        canvasGroup.Alpha = 0f;
        canvasGroup.BlocksRaycasts = false;
    }

    public bool IsFading() => fading;

    /// <summary>
    /// Covers the screen. A later fade stops this one and its <paramref name="onFinish"/> never runs; a caller that
    /// must go on either way listens to the returned tween's kill (null when the fade ended at once).
    /// </summary>
    public Tween? FadeIn(float fadeTime, Action? onFinish = null, float delay = 0)
    {
        tipSystem?.ShowTipRandom();
        ActivateFaderEffects();
        var cover = canvasGroup;
        if (cover == null) { onFinish?.Invoke(); return null; }
        cover.BlocksRaycasts = true;
        fading = true;
        Tweens.Kill(cover);
        cover.Alpha = 0f;
        return cover.TweenFade(1f, fadeTime).SetEase(Ease.Linear).SetDelay(delay).SetUpdate(true).OnComplete(() =>
        {
            fading = false;
            onFinish?.Invoke();
        });
    }

    /// <summary>Uncovers the screen; stopped by a later fade like <see cref="FadeIn"/>.</summary>
    public Tween? FadeOut(float fadeTime, Action? onFinish = null, float delay = 0)
    {
        var cover = canvasGroup;
        if (cover == null)
        {
            onFinish?.Invoke();
            DeactivateFaderEffects();
            return null;
        }
        fading = true;
        cover.Enabled = true;
        cover.BlocksRaycasts = true;
        Tweens.Kill(cover);
        cover.Alpha = 1f;
        return cover.TweenFade(0f, fadeTime).SetEase(Ease.Linear).SetDelay(delay).SetUpdate(true).OnComplete(() =>
        {
            onFinish?.Invoke();
            fading = false;
            cover.BlocksRaycasts = false;
            DeactivateFaderEffects();
        });
    }

    public void InmeadiateFadeIn()
    {
        ActivateFaderEffects();
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
    }

    public void ActivateFaderEffects()
    {
        foreach (var effect in faderEffects)
            if (effect != null) effect.ActivateEffect();
    }

    public void DeactivateFaderEffects()
    {
        foreach (var effect in faderEffects)
            if (effect != null) effect.DeactivateEffect();
    }
}
