/*
 * Plays a shake that is worked out in advance: Startup records the local pose and fills a list of
 * random offsets, Render interpolates between neighbours in that list, and Apply adds the result
 * to the recorded pose. The list is built once, so loops and rewinds replay the same shake. Each
 * write starts from the recorded pose, so other changes to the shaken channel are overwritten.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

internal enum ShakeChannel { Position, Rotation, Scale }

/// <summary>Jitters position, rotation or scale around the start and settles back on it exactly.</summary>
internal sealed class ShakeTween : Tween
{
    readonly Transform _transform;
    readonly ShakeChannel _channel;
    readonly float _strength;
    readonly float _vibrato;
    readonly float _randomness;
    readonly bool _fadeOut;
    Vector3 _startPosition, _startScale;
    Quaternion _startRotation;
    Vector3[] _offsets = Array.Empty<Vector3>();

    public ShakeTween(Transform transform, ShakeChannel channel, float duration, float strength, int vibrato, float randomness, bool fadeOut)
        : base(duration)
    {
        _transform = transform;
        _channel = channel;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        Ease = Ease.Linear;
    }

    private protected override void Startup()
    {
        _startPosition = _transform.LocalPosition;
        _startRotation = _transform.LocalRotation;
        _startScale = _transform.LocalScale;

        // Vibrato is shakes per second; each new direction turns back from the last by up to the randomness.
        int shakes = Math.Max(2, (int)MathF.Round(_vibrato * Duration));
        // The first and last entries stay zero, so the shake leaves from and lands on the start.
        // Vibrato 10 over 0.5 s gives 5 shakes, 6 entries and fades of 0.8, 0.6, 0.4 and 0.2.
        _offsets = new Vector3[shakes + 1];
        var direction = RandomDirection();
        for (int i = 1; i < shakes; i++)
        {
            direction = Deviate(-direction, _randomness);
            float fade = _fadeOut ? 1f - i / (float)shakes : 1f;
            _offsets[i] = direction * (_strength * fade);
        }
    }

    static Vector3 RandomDirection()
    {
        var v = GameRandom.InsideUnitSphere;
        return v.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    static Vector3 Deviate(Vector3 direction, float maxDegrees)
    {
        var axis = Vector3.Cross(direction, RandomDirection());
        // Parallel directions give no usable axis, and normalizing a zero one would yield NaN.
        if (axis.LengthSquared() < 1e-6f) return direction;
        float angle = GameRandom.Range(-maxDegrees, maxDegrees) * Mathf.Deg2Rad;
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
    }

    private protected override void Render(double local, int loop)
    {
        float e = Progress(local, loop);
        var offset = Vector3.Zero;
        if (e > 0f && e < 1f)
        {
            float f = e * (_offsets.Length - 1);
            // The cap keeps i + 1 in range if f rounds up to the last index. With 6 entries, e =
            // 0.5 gives f = 2.5, halfway between entries 2 and 3.
            int i = Math.Min((int)f, _offsets.Length - 2);
            offset = Vector3.Lerp(_offsets[i], _offsets[i + 1], f - i);
        }
        Apply(_channel, offset);
    }

    void Apply(ShakeChannel channel, Vector3 offset)
    {
        // A zero offset writes the recorded value itself, so no rounding error is left behind.
        bool still = offset == Vector3.Zero;
        switch (channel)
        {
            case ShakeChannel.Position: _transform.LocalPosition = still ? _startPosition : _startPosition + offset; break;
            case ShakeChannel.Rotation: _transform.LocalRotation = still ? _startRotation : _startRotation * Mathf.Euler(offset); break;
            case ShakeChannel.Scale: _transform.LocalScale = still ? _startScale : _startScale + offset; break;
        }
    }
}
