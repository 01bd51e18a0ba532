/*
 * Keeps a table of content positions, one per page, and moves the scroll content between them.
 * Setup finds the parts and starts SetupPagePositions, which over several frames sizes the pages,
 * fills _pagePositions and items and shows startingPage; LerpToPage does nothing before that has
 * finished once. The end of a drag turns a page, glides to the nearest one, or leaves Update to
 * wait until the inertia has faded. LerpToPage only sets the target, and Update moves the content
 * there. InvokeScrollEvents publishes position and progress, which the page items and FATabBar
 * follow.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Turns a scroll view whose content has one child per page into a pager: it glides to the nearest page when the
/// finger lifts, jumps a page on a fast swipe and reports its position, its progress and the page reached.
/// Sits on the scroll view's own object so it gets the same drags.
/// </summary>
public class FAScrollSnapBehaviour : Component, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 50;
    public float decelerationRate = 5f;
    public bool snapToFirst;
    public float decelarationLimit = 10f;
    public bool centerSelectedItem = true;
    public bool forceSize;
    public float widthMultiplier = 0.6f;
    public float heightMultiplier = 0.6f;
    public GameObject? prevButton;
    public GameObject? nextButton;
    public List<FAScrollRect> innerScrolls = new();

    public GameEvent<Vector2> onScrolled = new();
    public GameEvent<float> onScrolledPercentage = new();
    public GameEvent<int> onScrollToPage = new();
    public GameEvent onScrollStarted = new();
    public GameEvent<int> onScrollEnded = new();
    public GameEvent onMouseDown = new();
    public GameEvent onMouseUp = new();

    /// <summary>
    /// The view's length along the paging axis; a drag at least this long does not count as a fast
    /// swipe.
    /// </summary>
    [NonSaved] public int _fastSwipeThresholdMaxLimit;
    [NonSaved] public ScrollRect? _scrollRectComponent;
    [NonSaved] public RectTransform? _scrollRectRect;
    [NonSaved] public RectTransform? _container;
    [NonSaved] public bool _horizontal;
    [NonSaved] public int _pageCount;
    /// <summary>
    /// Changes as soon as a glide starts, so during a glide it already names the target page.
    /// </summary>
    [NonSaved] public int _currentPage;
    [NonSaved] public bool _lerp;
    [NonSaved] public bool _didFindNearest;
    [NonSaved] public bool _isDecelarating;
    [NonSaved] public Vector2 _lerpTo;
    /// <summary>
    /// Content positions that bring each page into place, by child index. Horizontal values fall
    /// from page to page, vertical ones rise.
    /// </summary>
    [NonSaved] public List<Vector2> _pagePositions = new();
    [NonSaved] public List<FAScrollSnapItem> items = new();
    [NonSaved] public bool _dragging;
    [NonSaved] public float _timeStamp;
    [NonSaved] public Vector2 _startPosition;
    [NonSaved] public int padding;
    [NonSaved] public bool startedTouching;
    [NonSaved] bool _buttonsWired;

    public bool DidInit { get; private set; }
    public bool IsLerping => _lerp;
    public Vector2 Velocity => _scrollRectComponent?.Velocity ?? Vector2.Zero;
    public bool IsHorizontal => _horizontal;
    public List<FAScrollSnapItem> Items => items;

    /// <summary>
    /// Without a container this reads as zero and writes are dropped, so callers need no check.
    /// </summary>
    Vector2 ContentPosition
    {
        get => _container?.AnchoredPosition ?? Vector2.Zero;
        set { if (_container != null) _container.AnchoredPosition = value; }
    }

    float Axis(Vector2 v) => _horizontal ? v.X : v.Y;

    protected override void Start()
    {
        WireButtons();
        Setup();
    }

    void WireButtons()
    {
        // Wiring twice would make one press turn two pages.
        if (_buttonsWired) return;
        _buttonsWired = true;
        prevButton?.GetComponent<Button>()?.OnClick.AddListener(PreviousScreen);
        nextButton?.GetComponent<Button>()?.OnClick.AddListener(NextScreen);
    }

    protected override void OnDisable()
    {
        // The items listen again at the next set-up.
        onScrolled.RemoveAllListeners();
    }

    public void Setup()
    {
        _scrollRectComponent = GetComponent<ScrollRect>();
        _scrollRectRect = RectTransform.Of(GameObject);
        // Vertical only when the scroll view scrolls vertically and not horizontally; both axes,
        // or no scroll view at all, count as horizontal.
        _horizontal = _scrollRectComponent == null || !(_scrollRectComponent.Vertical && !_scrollRectComponent.Horizontal);
        foreach (var inner in innerScrolls)
        {
            if (inner == null) continue;
            inner.mOutterScroll = _scrollRectComponent;
            inner.mOutterScrollRect = this;
        }
        _container = _scrollRectComponent?.Content;
        _pageCount = _container?.Transform.ChildCount ?? 0;
        _lerp = false;
        // A coroutine needs an active object; on an inactive one the positions stay as they were
        // until Setup is called again.
        if (GameObject.ActiveInHierarchy && IsActiveAndEnabled) StartCoroutine(SetupPagePositions());
    }

    IEnumerator SetupPagePositions()
    {
        yield return null;
        if (_pageCount == 0 || _container == null || _scrollRectRect == null) yield break;
        var view = _scrollRectRect.Size;
        var first = RectTransform.Of(_container.Transform.GetChild(0).GameObject);
        if (_horizontal)
        {
            var group = _container.GetComponent<HorizontalLayoutGroup>() ?? _container.AddComponent<HorizontalLayoutGroup>();
            if (centerSelectedItem)
            {
                // The side padding lets the first and last page reach the middle of the view. With
                // a view 1000 wide and a forced width of 0.6, a page is 600 wide and each side
                // gets (1000 - 600) / 2 = 200.
                float pageWidth = forceSize ? view.X * widthMultiplier : LayoutUtility.GetPreferredSize(first, Engine.UI.Axis.Horizontal);
                int side = (int)(((int)view.X - pageWidth) / 2f);
                group.Padding = new RectOffset(side, side, 0, 0);
            }
            padding = (int)group.Padding.Left;
            _fastSwipeThresholdMaxLimit = (int)view.X;
        }
        else
        {
            var group = _container.GetComponent<VerticalLayoutGroup>() ?? _container.AddComponent<VerticalLayoutGroup>();
            if (centerSelectedItem)
            {
                float pageHeight = forceSize ? view.Y * heightMultiplier : LayoutUtility.GetPreferredSize(first, Engine.UI.Axis.Vertical);
                int side = (int)(((int)view.Y - pageHeight) / 2f);
                group.Padding = new RectOffset(0, 0, side, side);
            }
            padding = (int)group.Padding.Top;
            _fastSwipeThresholdMaxLimit = (int)view.Y;
        }
        _pagePositions.Clear();
        items.Clear();
        // The new padding moves the pages only when the layout group runs, so their positions are
        // read a frame later.
        yield return null;

        for (int i = 0; i < _container.Transform.ChildCount; i++)
        {
            var page = RectTransform.Of(_container.Transform.GetChild(i).GameObject);
            if (forceSize)
            {
                var element = page.GetComponent<LayoutElement>() ?? page.AddComponent<LayoutElement>();
                var size = page.Size;
                if (_horizontal)
                {
                    element.PreferredWidth = view.X * widthMultiplier;
                    page.SizeDelta = new Vector2(element.PreferredWidth, size.Y);
                }
                else
                {
                    element.PreferredHeight = view.Y * heightMultiplier;
                    page.SizeDelta = new Vector2(size.X, element.PreferredHeight);
                }
                // Lets the layout take in the forced size before this page is measured; a forced
                // set-up therefore takes one more frame per page.
                yield return null;
            }
            items.Add(page.GetComponent<FAScrollSnapItem>() ?? page.AddComponent<FAScrollSnapItem>());
            var s = page.Size;
            // Pages 600 wide with a centred pivot, padding 200 and no spacing lie at X 500 and
            // 1100, which gives 300 - 500 + 200 = 0 and 300 - 1100 + 200 = -600. The vertical form
            // has its signs turned, since pages further down have a lower Y while the content
            // moves up.
            _pagePositions.Add(_horizontal
                ? new Vector2(s.X * page.Pivot.X - page.AnchoredPosition.X + padding, 0f)
                : new Vector2(0f, -page.AnchoredPosition.Y - s.Y * page.Pivot.Y - padding));
        }

        // The step between neighbouring pages, taken from the first two and used for all items; 0
        // with a single page, which makes the items ignore positions other than their own.
        float distance = _pagePositions.Count < 2 ? 0f : MathF.Abs(MathF.Abs(Axis(_pagePositions[1])) - MathF.Abs(Axis(_pagePositions[0])));
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.hasAnimations) continue;
            item.Setup(new FAScrollSnapItemSettings { Position = Axis(_pagePositions[i]), Difference = distance, IsHorisontal = _horizontal });
            onScrolled.AddListener(item.OnScrollHandler);
        }
        if (items.Count > 0)
        {
            // Comes after the items subscribed, because SetPage sends out the position that gives
            // them their first state.
            SetPage(startingPage);
            items[Math.Clamp(startingPage, 0, items.Count - 1)].SetSelected();
            DidInit = true;
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        _lerp = false;
        _didFindNearest = false;
        _dragging = false;
        onScrollStarted.Invoke();
    }

    public void OnDrag(PointerEventData e)
    {
        // The first drag event only records time and position as the swipe's start; progress is
        // reported from the second one on.
        if (!_dragging)
        {
            _timeStamp = Time.UnscaledTime;
            _startPosition = ContentPosition;
            _dragging = true;
        }
        else InvokeScrollEvents();
    }

    public void OnEndDrag(PointerEventData e)
    {
        startedTouching = false;
        var now = ContentPosition;
        // Positive means towards the next page on both axes: content moved left, or moved up.
        float delta = _horizontal ? _startPosition.X - now.X : now.Y - _startPosition.Y;
        float held = Time.UnscaledTime - _timeStamp;
        // With the default limits and a view 1000 wide, 120 units in 0.2 seconds turn a page,
        // while 40 units, or 120 in half a second, do not.
        if (_dragging && held < fastSwipeThresholdTime && MathF.Abs(delta) > fastSwipeThresholdDistance && MathF.Abs(delta) < _fastSwipeThresholdMaxLimit)
        {
            if (delta > 0) NextScreen();
            else PreviousScreen();
        }
        else if (snapToFirst)
        {
            int page = GetNearestPage();
            onScrollToPage.Invoke(page);
            // Without waiting for the inertia: LerpToPage stops the view's movement and the glide
            // starts from here.
            LerpToPage(page);
        }
        else _isDecelarating = true;
        _dragging = false;
    }

    protected override void Update()
    {
        if (Engine.Input.Input.GetMouseButtonDown(0) && !startedTouching)
        {
            startedTouching = true;
            onMouseDown.Invoke();
        }
        else if (Engine.Input.Input.GetMouseButtonUp(0) && startedTouching)
        {
            startedTouching = false;
            onMouseUp.Invoke();
        }

        if (_lerp)
        {
            // Covers a share of the remaining distance each frame, about 5 / 60 = 0.08 at 60
            // frames a second, so the glide slows towards its end. The clamp keeps a long frame
            // from overshooting.
            float t = Math.Clamp(decelerationRate * Time.DeltaTime, 0f, 1f);
            ContentPosition = Vector2.Lerp(ContentPosition, _lerpTo, t);
            InvokeScrollEvents();
            // Such a glide only creeps up on its target, so it is cut off at about 3 units (the
            // distance is squared) and placed exactly. The last progress was sent just before
            // that; onScrollEnded is the signal for the final state.
            if (Vector2.DistanceSquared(ContentPosition, _lerpTo) < 10f)
            {
                _scrollRectComponent?.StopMovement();
                ContentPosition = _lerpTo;
                _lerp = false;
                onScrollEnded.Invoke(_currentPage);
            }
        }
        else if (_isDecelarating)
        {
            InvokeScrollEvents();
            // Only the speed along the paging axis counts; once it is below the limit, the nearest
            // page takes over from the inertia.
            if (MathF.Abs(Axis(Velocity)) < decelarationLimit && !_didFindNearest)
            {
                _isDecelarating = false;
                int page = GetNearestPage();
                onScrollToPage.Invoke(page);
                LerpToPage(page);
            }
        }
    }

    public void LerpToPage(int page)
    {
        if (!DidInit || _pagePositions.Count == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        // _pageCount is set at once by Setup while the positions are filled in over later frames,
        // so the index is held to both.
        page = Math.Min(page, _pagePositions.Count - 1);
        _lerpTo = _pagePositions[page];
        _lerp = true;
        _isDecelarating = false;
        // The view's own inertia would fight the glide.
        _scrollRectComponent?.StopMovement();
        _currentPage = page;
    }

    /// <summary>
    /// Jumps without a glide: listeners get position and progress, but neither onScrollToPage nor
    /// onScrollEnded. They run before _currentPage changes, so GetCurrentPage still gives them the
    /// old page.
    /// </summary>
    public void SetPage(int page)
    {
        if (_pagePositions.Count == 0) return;
        page = Math.Clamp(page, 0, Math.Min(_pageCount, _pagePositions.Count) - 1);
        ContentPosition = _pagePositions[page];
        InvokeScrollEvents();
        _currentPage = page;
    }

    public void NextScreen()
    {
        if (_currentPage >= _pageCount - 1) return;
        int page = _currentPage + 1;
        LerpToPage(page);
        onScrollStarted.Invoke();
        onScrollToPage.Invoke(page);
    }

    public void PreviousScreen()
    {
        if (_currentPage <= 0) return;
        int page = _currentPage - 1;
        LerpToPage(page);
        onScrollStarted.Invoke();
        onScrollToPage.Invoke(page);
    }

    /// <summary>
    /// With pages at 0, -600 and -1200 and the content at -350, the distances are 350, 250 and 850,
    /// so page 1 wins. On a tie the lower index stays; without positions the current page is
    /// returned.
    /// </summary>
    public int GetNearestPage()
    {
        if (_pagePositions.Count == 0) return _currentPage;
        var at = ContentPosition;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float d = Vector2.DistanceSquared(_pagePositions[i], at);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    public int GetCurrentPage() => _currentPage;

    /// <summary>
    /// Moves the content silently: no events are raised and the current page stays the same.
    /// </summary>
    public void SetScrollPosition(float pos) =>
        ContentPosition = _horizontal ? new Vector2(pos, ContentPosition.Y) : new Vector2(ContentPosition.X, pos);

    public void InvokeScrollEvents()
    {
        var at = ContentPosition;
        onScrolled.Invoke(at);
        float fraction = 1f;
        if (_pagePositions.Count >= 2)
        {
            float first = Axis(_pagePositions[0]), last = Axis(_pagePositions[^1]);
            // With pages from 0 to -1200 and the content at -300 this gives 0.25. The clamp holds
            // overscroll at the ends, and the first test avoids dividing by zero when both ends
            // coincide. With fewer than two pages the progress stays 1.
            fraction = MathF.Abs(last - first) < 1e-6f ? 0f : Math.Clamp((Axis(at) - first) / (last - first), 0f, 1f);
        }
        onScrolledPercentage.Invoke(fraction);
    }
}
