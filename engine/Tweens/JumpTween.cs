using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Moves to a point in a number of hops of a given height.</summary>
internal sealed class JumpTween : Tween
{
    readonly Transform _transform;
    readonly Vector3 _given;
    readonly float _power;
    readonly int _jumps;
    Vector3 _start, _end;

    public JumpTween(Transform transform, Vector3 to, float power, int jumps, float duration) : base(duration)
    {
        _transform = transform;
        _given = to;
        _power = power;
        _jumps = Math.Max(1, jumps);
        Ease = Ease.Linear;
    }

    private protected override void Startup()
    {
        _start = _transform.Position;
        _end = IsRelative ? _start + _given : _given;
    }

    private protected override void Render(double local, int loop)
    {
        float e = Progress(local, loop);
        var step = (_end - _start) * Increments(loop);
        if (e == 1f) { _transform.Position = _end + step; return; }
        if (e == 0f) { _transform.Position = _start + step; return; }
        // Each hop is a parabola peaking at the power, halfway through the hop.
        float hops = e * _jumps;
        float f = hops - MathF.Floor(hops);
        float height = _power * 4f * f * (1f - f);
        _transform.Position = Vector3.Lerp(_start, _end, e) + step + new Vector3(0f, height, 0f);
    }
}
