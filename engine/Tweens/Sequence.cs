using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// A timeline of tweens, gaps and callbacks played as one tween: its loops, yoyo and ease apply to the whole.
/// A tween placed in it is driven by it alone. Build it before it starts; later additions are refused.
/// </summary>
public sealed class Sequence : Tween
{
    sealed class Item
    {
        public float At;
        public Tween? Tween;
        public Action? Callback;
        public float Length;
        public float End => At + Length;
    }

    readonly List<Item> _items = new();
    float _lastStart;
    int _pass = -1;
    double _head = -1; // where the play head was last shown; before the start until the first frame

    internal Sequence() : base(0f)
    {
        Ease = Ease.Linear;
    }

    /// <summary>Places a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places a tween to start with the one placed last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    public Sequence Insert(float atTime, Tween tween) => Place(Math.Max(0f, atTime), tween);

    /// <summary>Places a tween at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanPlace(tween)) return this;
        Shift(Span(tween));
        return Place(0f, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        if (CanBuild()) Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (CanBuild()) Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (!CanBuild()) return this;
        if (callback == null)
        {
            Debug.LogWarning("A sequence was given no callback");
            return this;
        }
        atTime = Math.Max(0f, atTime);
        AddSorted(new Item { At = atTime, Callback = callback });
        Duration = Math.Max(Duration, atTime);
        return this;
    }

    Sequence Place(float at, Tween tween)
    {
        if (!CanPlace(tween)) return this;
        if (tween.Loops < 0)
        {
            Debug.LogWarning($"{tween} loops for ever and cannot sit in a sequence; it plays once there");
            tween.LimitToOneLoop();
        }
        tween.Sequence = this;
        float length = Span(tween);
        AddSorted(new Item { At = at, Tween = tween, Length = length });
        Duration = Math.Max(Duration, at + length);
        _lastStart = at;
        return this;
    }

    static float Span(Tween t) => t.Delay + t.Duration * t.Loops;

    bool CanBuild()
    {
        if (!IsActive) return false;
        string? problem = Started ? "it has started" : Sequence != null ? "it sits in another sequence" : null;
        if (problem == null) return true;
        Debug.LogWarning($"A sequence cannot change once {problem}");
        return false;
    }

    bool CanPlace(Tween? tween)
    {
        if (!CanBuild()) return false;
        string? problem = null;
        if (tween == null) problem = "no tween";
        else if (!tween.IsActive) problem = $"{tween}, which was already killed";
        else if (tween.Sequence != null) problem = $"{tween}, which is already in a sequence";
        else if (tween.Started) problem = $"{tween}, which has already started";
        else
            for (Tween? s = this; s != null; s = s.Sequence)
                if (s == tween) { problem = "itself"; break; }
        if (problem == null) return true;
        Debug.LogWarning($"A sequence was given {problem}; it is left out");
        return false;
    }

    void AddSorted(Item item)
    {
        int i = _items.Count;
        while (i > 0 && _items[i - 1].At > item.At) i--;
        _items.Insert(i, item);
    }

    void Shift(float seconds)
    {
        foreach (var item in _items) item.At += seconds;
        Duration += seconds;
        _lastStart += seconds;
    }

    private protected override void Render(double local, int loop)
    {
        double d = Duration;
        double t = LoopType == LoopType.Yoyo && (loop & 1) == 1 ? d - local : local;
        if (Ease != Ease.Linear && d > 0) t = Math.Clamp(EaseFunctions.Evaluate(Ease, (float)(t / d)) * d, 0.0, d);

        if (loop != _pass)
        {
            // A restarting loop first winds its tweens back, last first, and plays its callbacks again.
            if (_pass >= 0 && LoopType != LoopType.Yoyo) RewindItems();
            _pass = loop;
        }

        // Stops at every start, end and callback on the way, so everything fires in time order however far one frame goes.
        double cursor = _head;
        _head = t;
        bool forwards = t >= cursor;
        do
        {
            double next = forwards ? NextEvent(cursor, t) : PreviousEvent(cursor, t);
            if (forwards)
                for (int i = 0; i < _items.Count && IsActive; i++) Visit(_items[i], cursor, next);
            else
                for (int i = _items.Count - 1; i >= 0 && IsActive; i--) Visit(_items[i], cursor, next);
            cursor = next;
        }
        while (cursor != t && IsActive && _head == t);
    }

    double NextEvent(double after, double until)
    {
        double next = until;
        foreach (var item in _items)
        {
            if (item.At > after && item.At < next) next = item.At;
            if (item.Tween == null) continue;
            double start = item.At + item.Tween.Delay;
            if (start > after && start < next) next = start;
            if (item.End > after && item.End < next) next = item.End;
        }
        return next;
    }

    double PreviousEvent(double before, double until)
    {
        double previous = until;
        foreach (var item in _items)
        {
            if (item.At < before && item.At > previous) previous = item.At;
            if (item.Tween == null) continue;
            double start = item.At + item.Tween.Delay;
            if (start < before && start > previous) previous = start;
            if (item.End < before && item.End > previous) previous = item.End;
        }
        return previous;
    }

    /// <summary>Moves one item for a play head going from <paramref name="from"/> to <paramref name="t"/>.</summary>
    void Visit(Item item, double from, double t)
    {
        if (item.Callback != null)
        {
            // Once each time the play head crosses it, either way.
            bool crossed = t >= from ? from < item.At && item.At <= t : t <= item.At && item.At < from;
            if (crossed) Fire(item.Callback, "A sequence callback");
            return;
        }
        var tween = item.Tween!;
        if (!tween.IsActive) return;
        if (tween.TargetGone) { tween.End(); return; }
        double childTime = t - item.At - tween.Delay;
        // A tween starts once the play head is past its start (or at it, when that is the very end).
        if (!tween.Started && (childTime < 0 || (childTime == 0 && t < Duration))) return;
        tween.GoTo(childTime);
    }

    void RewindItems()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var tween = _items[i].Tween;
            if (tween != null && tween.IsActive) tween.Rewind();
        }
        _head = -1;
    }

    private protected override void RewindRender()
    {
        RewindItems();
        _pass = -1;
    }

    private protected override void OnEnded()
    {
        foreach (var item in _items) item.Tween?.End();
    }

    /// <summary>Kills the tweens inside (at any depth) that match; the count killed.</summary>
    internal int KillMatching(object target, bool complete)
    {
        int killed = 0;
        foreach (var item in _items)
        {
            var tween = item.Tween;
            if (tween == null || !tween.IsActive) continue;
            if (tween.Matches(target)) { tween.Kill(complete); killed++; }
            else if (tween is Sequence inner) killed += inner.KillMatching(target, complete);
        }
        return killed;
    }

    internal bool HasMatching(object target)
    {
        foreach (var item in _items)
        {
            var tween = item.Tween;
            if (tween == null || !tween.IsActive) continue;
            if (tween.Matches(target)) return true;
            if (tween is Sequence inner && inner.HasMatching(target)) return true;
        }
        return false;
    }
}
