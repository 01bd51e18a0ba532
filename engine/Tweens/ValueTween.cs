namespace Engine.Tweens;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
internal abstract class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly T _given;
    T _start, _end;
    bool _fromResolved;

    protected ValueTween(Func<T> get, Action<T> set, T to, float duration) : base(duration)
    {
        _get = get;
        _set = set;
        _given = to;
    }

    protected abstract T Lerp(T a, T b, float t);
    protected abstract T Add(T value, T change);
    protected abstract T Change(T from, T to);
    protected abstract T Times(T change, int count);

    /// <summary>Lets a tween pick an equivalent end nearer the start (rotations).</summary>
    protected virtual T NearestEnd(T start, T end) => end;

    private protected override void Startup()
    {
        if (_fromResolved) return;
        _start = _get();
        _end = IsRelative ? Add(_start, _given) : NearestEnd(_start, _given);
    }

    // From() fixes both ends at once and shows the start, so a delayed tween does not show its end first.
    private protected override void ApplyFrom()
    {
        _end = _get();
        _start = IsRelative ? Add(_end, _given) : _given;
        _fromResolved = true;
        _set(_start);
    }

    private protected override void OnRelativeChanged()
    {
        if (!_fromResolved || Started) return;
        _start = IsRelative ? Add(_end, _given) : _given;
        _set(_start);
    }

    private protected override void Render(double local, int loop)
    {
        float e = Progress(local, loop);
        T a = _start, b = _end;
        int k = Increments(loop);
        if (k > 0)
        {
            var step = Times(Change(_start, _end), k);
            a = Add(a, step);
            b = Add(b, step);
        }
        _set(e == 1f ? b : e == 0f ? a : Lerp(a, b, e));
    }
}
