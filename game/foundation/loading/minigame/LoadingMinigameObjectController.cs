using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>One breakable object of the loading toy: it shakes on each tap before the last, then breaks and fades.</summary>
public sealed class LoadingMinigameObjectController : Component
{
    public RectTransform? rectTransform;
    public Image? selfImage;
    public Sprite? brokenSprite;
    public Sprite? normalSprite;
    public int necessaryClickCount;
    public int clickCount;
    public bool isFree = true;

    // Each copy answers its own button.
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Select);

    protected override void Start() => rectTransform ??= GetComponent<RectTransform>();

    public void Initialize(Vector2 anchoredPosition, int neededClicks)
    {
        rectTransform ??= GetComponent<RectTransform>();
        if (rectTransform != null) rectTransform.AnchoredPosition = anchoredPosition;
        isFree = false;
        necessaryClickCount = neededClicks;
        clickCount = 0;
        if (selfImage == null) return;
        selfImage.Sprite = normalSprite;
        selfImage.Alpha = 1f;
    }

    public void Select()
    {
        clickCount++;
        if (clickCount < necessaryClickCount) Vibrate();
        else if (clickCount == necessaryClickCount) Disable();
    }

    /// <summary>A short fading shake (0.1 s, one swing) of a tenth of the object's size: a tenth of a pixel could not be seen.</summary>
    public void Vibrate()
    {
        if (rectTransform == null) return;
        var rect = rectTransform;
        var start = rect.AnchoredPosition;
        float angle = GameRandom.Range(0f, MathF.Tau);
        var swing = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.1f * rect.SizeDelta.X;
        Tweens.Value(0f, 1f, 0.1f, t => rect.AnchoredPosition = start + swing * MathF.Sin(t * MathF.Tau) * (1f - t))
            .OnComplete(() => rect.AnchoredPosition = start);
    }

    public void Disable()
    {
        if (selfImage == null)
        {
            isFree = true;
            return;
        }
        selfImage.Sprite = brokenSprite;
        selfImage.TweenFade(0f, 0.2f).OnComplete(() => isFree = true);
    }

    public bool IsFree() => isFree;
}
