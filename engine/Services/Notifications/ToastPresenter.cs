/*
 * Queues title and text pairs and plays them as banners from one coroutine. Show adds a pair and
 * starts Run if it is not going; Run takes a pair, has Build make the banner, waits through fade
 * in, hold and fade out, then calls Hide. The _running flag is what Show and OnEnable check before
 * starting the routine. Disabling clears the flag and the banner but keeps the queue, which
 * OnEnable picks up again.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Services;

/// <summary>
/// Shows notifications inside the game as a small rounded banner at the top of the screen, one after
/// another: each fades in, stays, fades out, and the next one follows. Toasts never catch taps.
/// </summary>
public sealed class ToastPresenter : Component
{
    /// <summary>
    /// The whole time of one toast, both fades included: 0.3 in, 2.4 held, 0.3 out. It has to stay
    /// above twice FadeSeconds for any hold to remain.
    /// </summary>
    public const float ShowSeconds = 3f;
    public const float FadeSeconds = 0.3f;
    public const int SortingOrder = 30000;
    const float BannerHeight = 190f, TopMargin = 40f, SideMargin = 60f, MaxWidth = 960f;

    readonly Queue<(string Title, string Text)> _queue = new();
    Canvas? _canvas;
    GameObject? _banner;
    bool _running;

    /// <summary>A presenter on its own screen canvas that survives scene changes.</summary>
    public static ToastPresenter Create()
    {
        var canvas = UiFactory.Canvas("NotificationToasts", SortingOrder);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        var presenter = canvas.AddComponent<ToastPresenter>();
        presenter._canvas = canvas;
        return presenter;
    }

    /// <summary>
    /// The second test covers a banner destroyed from elsewhere while the field still refers to it.
    /// </summary>
    public bool IsShowing => _banner != null && !_banner.IsDestroyed;
    public int QueuedCount => _queue.Count;
    /// <summary>The title on screen now; null when no toast is showing.</summary>
    public string? CurrentTitle { get; private set; }
    public CanvasGroup? CurrentGroup { get; private set; }

    public void Show(string title, string text)
    {
        _queue.Enqueue((title ?? "", text ?? ""));
        // While the component is disabled the pair only waits; OnEnable starts the routine later.
        if (!_running && IsActiveAndEnabled) StartCoroutine(Run());
    }

    /// <summary>
    /// A toast cut off by disabling is not shown again, because Run had already taken it off the
    /// queue.
    /// </summary>
    protected override void OnEnable()
    {
        if (_queue.Count > 0 && !_running) StartCoroutine(Run());
    }

    /// <summary>
    /// The flag must be reset here: a stopped routine never reaches its own last line, and OnEnable
    /// would then refuse to start a new one.
    /// </summary>
    protected override void OnDisable()
    {
        // Routines stop with the component; the toast on screen goes too and the queue waits.
        _running = false;
        if (GameObject.IsDestroyRequested) return; // the banner goes with this object
        Hide();
    }

    IEnumerator Run()
    {
        _running = true;
        // The queue is checked again after each toast, so pairs added meanwhile are played by this
        // same routine.
        while (_queue.Count > 0)
        {
            var (title, text) = _queue.Dequeue();
            var group = Build(title, text);
            yield return group.TweenFade(1f, FadeSeconds).SetUpdate(true).SetEase(Ease.OutQuad);
            yield return new WaitForSecondsRealtime(ShowSeconds - 2f * FadeSeconds);
            yield return group.TweenFade(0f, FadeSeconds).SetUpdate(true).SetEase(Ease.InQuad);
            Hide();
        }
        _running = false;
    }

    /// <summary>
    /// Runs at the end of a toast and on disabling, so it accepts a missing banner or one already
    /// being destroyed. Clearing the field turns IsShowing false at once.
    /// </summary>
    void Hide()
    {
        if (_banner != null && !_banner.IsDestroyRequested) Destroy(_banner);
        _banner = null;
        CurrentTitle = null;
        CurrentGroup = null;
    }

    /// <summary>
    /// Overwrites _banner, so the previous banner must have been hidden first or nothing here would
    /// destroy it.
    /// </summary>
    CanvasGroup Build(string title, string text)
    {
        // Keeps the known canvas while it lives; otherwise finds or adds one on this object, as
        // when the component was not made by Create.
        var canvas = _canvas != null && !_canvas.IsDestroyed ? _canvas : _canvas = GameObject.GetComponent<Canvas>() ?? GameObject.AddComponent<Canvas>();
        var root = canvas.GameObject;
        var safe = Screen.SafeArea;
        // A safe area 1000 wide gives 880; from 1080 up the 960 cap applies.
        float width = MathF.Min(MaxWidth, safe.width - 2f * SideMargin);

        var banner = UiFactory.Node(root, "Toast");
        // The margin is added to the safe area's top: with safe.y at 50 the offset is 90.
        banner.Place(new Vector2(0.5f, 0f), new Vector2(0f, safe.y + TopMargin), new Vector2(width, BannerHeight));
        var group = banner.AddComponent<CanvasGroup>();
        // Starts invisible, because Run fades it up from here.
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        group.Interactable = false;

        var panel = UiFactory.Panel(banner.GameObject, "Background", UiTheme.PanelDark, outline: false);
        panel.RaycastTarget = false;

        var badge = UiFactory.Image(banner.GameObject, "Badge", UiTheme.Accent,
            new Sprite { Shape = SpriteShape.Circle, Fill = Color.White, Glyph = "!", GlyphColor = UiTheme.TextOnDark });
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(88f, 88f));

        // The left inset covers the badge's 32 offset and 88 width, with 28 to spare.
        const float textLeft = 148f, textRight = 36f;
        var titleText = UiFactory.Label(banner.GameObject, title, UiTheme.FontSize, TextAnchor.LowerLeft, UiTheme.TextOnDark, bold: true, name: "Title");
        titleText.RectTransform.Stretch(textLeft, 22f, textRight, BannerHeight * 0.52f);
        titleText.Overflow = TextOverflow.Truncate;
        titleText.Wrap = false;
        var body = UiFactory.Label(banner.GameObject, text, UiTheme.SmallFontSize, TextAnchor.UpperLeft,
            Color.Lerp(UiTheme.TextOnDark, UiTheme.TextMuted, 0.35f), name: "Text");
        // The body starts at 95 of the 190 height, just under the title, whose bottom inset of
        // 98.8 ends it at 91.2.
        body.RectTransform.Stretch(textLeft, BannerHeight * 0.5f, textRight, 18f);
        body.Overflow = TextOverflow.Truncate;

        _banner = banner.GameObject;
        CurrentTitle = title;
        CurrentGroup = group;
        return group;
    }
}
