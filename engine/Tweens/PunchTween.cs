using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Kicks position or scale towards a direction and lets it wobble back to the start.</summary>
internal sealed class PunchTween : Tween
{
    readonly Transform _transform;
    readonly bool _scale;
    readonly Vector3 _punch;
    readonly int _vibrato;
    readonly float _elasticity;
    Vector3 _start;

    public PunchTween(Transform transform, bool scale, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        _transform = transform;
        _scale = scale;
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        Ease = Ease.Linear;
    }

    private protected override void Startup() => _start = _scale ? _transform.LocalScale : _transform.LocalPosition;

    private protected override void Render(double local, int loop)
    {
        float e = Progress(local, loop);
        var value = _start;
        if (e > 0f && e < 1f)
        {
            // A fading wave of vibrato swings; the swings back past the start are cut by the elasticity.
            float wave = MathF.Sin(e * _vibrato * MathF.PI);
            if (wave < 0f) wave *= _elasticity;
            value = _start + _punch * (wave * (1f - e));
        }
        if (_scale) _transform.LocalScale = value;
        else _transform.LocalPosition = value;
    }
}
