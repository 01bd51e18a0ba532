using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The full-screen cover of scene changes. A stand-in until the interface brings the drawn cover: it keeps the
/// cover's alpha, tap blocking and tip, and times fades with the unscaled clock.
/// </summary>
public class FaderController : PersistentSingleton<FaderController>
{
    public FaderTipListSO? tipList;
    public bool fading;

    Routine? _fade;

    public float Alpha { get; private set; }
    public bool BlocksTaps { get; private set; }
    public string CurrentTip { get; private set; } = "";

    public bool IsFading() => fading;

    public void FadeIn(float fadeTime, Action? onFinish = null, float delay = 0)
    {
        ShowTipRandom();
        BlocksTaps = true;
        fading = true;
        StopFade();
        Alpha = 0;
        _fade = StartCoroutine(Fade(0, 1, fadeTime, delay, () =>
        {
            fading = false;
            onFinish?.Invoke();
        }));
    }

    public void FadeOut(float fadeTime, Action? onFinish = null, float delay = 0)
    {
        fading = true;
        BlocksTaps = true;
        StopFade();
        Alpha = 1;
        _fade = StartCoroutine(Fade(1, 0, fadeTime, delay, () =>
        {
            onFinish?.Invoke();
            fading = false;
            BlocksTaps = false;
        }));
    }

    void StopFade()
    {
        _fade?.Stop();
        _fade = null;
    }

    IEnumerator Fade(float from, float to, float seconds, float delay, Action done)
    {
        if (delay > 0) yield return new WaitForSecondsRealtime(delay);
        float t = 0;
        while (t < seconds)
        {
            yield return null;
            t += Time.UnscaledDeltaTime;
            Alpha = Mathf.Lerp(from, to, seconds <= 0 ? 1 : t / seconds);
        }
        if (seconds <= 0) yield return null;
        Alpha = to;
        _fade = null;
        done();
    }

    void ShowTipRandom()
    {
        var tips = tipList?.tips;
        if (tips == null || tips.Count == 0) return;
        CurrentTip = "Tip: " + tips[GameRandom.Range(0, tips.Count)].message;
    }
}
